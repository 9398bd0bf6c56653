/*
 * Tests the relay over real loopback connections: pairing, forwarding, bad input, deadlines and
 * shutdown. A test starts a relay, has Pair open two lines and match them, then sends on one line
 * and reads the other with Next, where null means that the connection was closed. Open records
 * every line it gets so that Dispose can close those left over. Waits that take the shared
 * patience token end after a minute, so a lost message fails a test and does not hang it.
 */
using System.Net;
using System.Net.Sockets;
using Craterfall.Relay;
using Craterfall.Tools;
using static Craterfall.Game.ServerPackets;

namespace Craterfall.Tests;

public sealed partial class RelayServerTests : IDisposable
{
    /// <summary>
    /// A frame's length covers three integers and the text, but not the length field itself.
    /// </summary>
    const int LongestText = FrameCutter.MaxFrameLength - 3 * sizeof(int);

    readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(60));
    readonly List<RelayLine> lines = [];

    public void Dispose()
    {
        // Tests close some lines themselves, so a line has to bear being disposed twice.
        lines.ForEach(line => line.Dispose());
        patience.Dispose();
    }

    [Fact]
    public async Task Messages_reach_only_the_senders_own_opponent_whatever_id_they_name()
    {
        await using var relay = await Start();
        var (ann, bob) = await Pair(relay);
        var (cat, dan) = await Pair(relay);
        var longest = new string('x', LongestText);

        await ann.Search("asking twice changes nothing");
        // Names a player of the other pair, yet Bob must get it, marked with Ann's own id.
        await ann.Say(longest, to: dan.Id);
        Assert.Equal((ReadMessage, ann.Id, longest), await Next(bob));
        await cat.Say("ready:StartGame", to: dan.Id);
        Assert.Equal((ReadMessage, cat.Id, "ready:StartGame"), await Next(dan));
    }

    [Fact]
    public async Task A_leavers_last_words_arrive_before_the_news_even_byte_by_byte()
    {
        await using var relay = await Start();
        var (ann, bob) = await Pair(relay);

        // Little-endian: a length of 14, three four-byte fields, the last of them the text's size,
        // and the two bytes of "gg". Sent singly, so the relay has to put the frame together.
        foreach (var part in Convert.FromHexString("0E000000" + "02000000" + "00000000" + "02000000" + "6767"))
            await ann.Send([part]);
        ann.Dispose();

        Assert.Equal((ReadMessage, ann.Id, "gg"), await Next(bob));
        Assert.Equal(Disconnected, (await Next(bob))?.Kind);
    }

    [Fact]
    public async Task A_name_can_neither_add_fields_to_the_pairing_nor_overflow_it()
    {
        await using var relay = await Start();
        var (ann, bob) = (await Open(relay), await Open(relay));

        // Colons part the fields of a pairing, so those in a name must go: "Ann:A:" becomes
        // "AnnA".
        await ann.Search("Ann:A:");
        // With an id and a side added this would no longer fit in a frame, so the name has to be
        // cut; the pattern accepts any length.
        await bob.Search(new string('b', LongestText));

        Assert.Matches($"^{ann.Id}:AnnA:[AB]$", (await Next(bob))?.Text);
        Assert.Matches($"^{bob.Id}:b+:[AB]$", (await Next(ann))?.Text);
    }

    [Theory]
    [InlineData("01000100")] // one byte over the limit
    [InlineData("00000000")]
    [InlineData("FFFFFFFF")]
    [InlineData("04000000 02000000")] // no fields
    [InlineData("0C000000 09000000 00000000 00000000")] // an unknown id
    [InlineData("0D000000 02000000 00000000 02000000 61")] // a text shorter than its count
    [InlineData("0C000000 02000000 00000000 FFFFFFFF")]
    public async Task Bad_input_closes_that_connection_alone(string bytes)
    {
        await using var relay = await Start();
        var (ann, bob) = await Pair(relay);
        var (vandal, victim) = await Pair(relay);

        // The spaces are for the reader only; FromHexString would refuse them.
        await vandal.Send(Convert.FromHexString(bytes.Replace(" ", "")));

        Assert.Null(await Next(vandal));
        Assert.Equal(Disconnected, (await Next(victim))?.Kind);
        await ann.Say("still:here");
        Assert.Equal("still:here", (await Next(bob))?.Text);
    }

    [Fact]
    public async Task A_player_who_gave_up_waiting_is_not_paired()
    {
        // Any line in the relay's log counts as word that it saw the leaver go. Continuations run
        // asynchronously so that the test does not carry on inside the relay's logging call.
        TaskCompletionSource gone = new(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var relay = await Start(new() { Log = _ => gone.TrySetResult() });
        var impatient = await Open(relay);

        await impatient.Search("impatient");
        impatient.Dispose();
        await gone.Task.WaitAsync(patience.Token);

        // Pair checks both ids, so it fails if either newcomer is matched with the one who left.
        await Pair(relay);
    }

    [Fact]
    public async Task Only_a_connection_that_never_asks_for_a_game_runs_out_of_time()
    {
        await using var relay = await Start(new() { SearchDeadline = TimeSpan.FromSeconds(2) });
        var early = await Open(relay);
        await early.Search("early");
        var idle = await Open(relay);

        await idle.Say("talking:is not asking");
        // Early was opened before idle, so its own two seconds are over too by the time idle is
        // cut off.
        Assert.Null(await Next(idle));

        var late = await Open(relay);
        await late.Search("late");
        Assert.Equal($"{late.Id}:late:A", (await Next(early))?.Text);
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_dropped_without_holding_up_the_opponent()
    {
        await using var relay = await Start();
        // The opponent's line is never read but stays open, held in the list of lines.
        var (ann, _) = await Pair(relay);

        var news = Next(ann);
        while (!news.IsCompleted)
            await ann.Say(new string('x', LongestText));

        Assert.Equal(Disconnected, (await news)?.Kind);
    }

    [Fact]
    public async Task Stopping_the_relay_hands_nobody_a_win()
    {
        var relay = await Start();
        var (ann, bob) = await Pair(relay);

        await relay.DisposeAsync();

        // Null, not Disconnected: a player told that the opponent left could take it for a win.
        Assert.Null(await Next(ann));
        Assert.Null(await Next(bob));
        // Nothing listens any more, so connecting itself fails; a full relay gives an IOException
        // instead.
        await Assert.ThrowsAsync<SocketException>(() => Open(relay));
    }

    /// <summary>
    /// Port 0 is allowed, localhost becomes an address, and 65536 is one above the highest port.
    /// </summary>
    [Theory]
    [InlineData("0.0.0.0:80", "0.0.0.0:80")]
    [InlineData("[::1]:0", "[::1]:0")]
    [InlineData("localhost:47615", "127.0.0.1:47615")]
    [InlineData("127.0.0.1", null)]
    [InlineData("47615", null)]
    [InlineData(":47615", null)]
    [InlineData("127.0.0.1:65536", null)]
    public void The_listen_address_needs_a_host_and_a_port(string text, string? expected)
    {
        if (expected is null)
            Assert.Throws<FormatException>(() => ListenAddress.Parse(text));
        else
            Assert.Equal(expected, ListenAddress.Parse(text).ToString());
    }

    /// <summary>
    /// Port 0 lets the system pick a free one, which Open reads from the relay's Address.
    /// </summary>
    static Task<RelayServer> Start(RelayOptions? options = null) => RelayServer.StartAsync(new(IPAddress.Loopback, 0), options);

    Task<(ServerPackets Kind, int Id, string Text)?> Next(RelayLine line) => line.Receive(patience.Token).AsTask();

    async Task<RelayLine> Open(RelayServer relay, IPAddress? from = null, int? receiveBuffer = null)
    {
        lines.Add(await RelayLine.Open(relay.Address, patience.Token, from, receiveBuffer));
        return lines[^1];
    }

    /// <summary>
    /// Nobody else may be waiting for a game, or one of the two could be matched with a stranger.
    /// </summary>
    async Task<(RelayLine, RelayLine)> Pair(RelayServer relay, IPAddress? from = null, int? receiveBuffer = null)
    {
        var one = await Open(relay, from);
        RelayLine other;
        try
        {
            other = await Open(relay, from, receiveBuffer);
        }
        catch (IOException)
        {
            // Turned away: the half of the pair that got in would otherwise keep its place from the next try.
            one.Dispose();
            throw;
        }

        await one.Search("one");
        await other.Search("other");

        // The two requests race, so either may be the host.
        var pairings = $"{(await Next(one))?.Text} {(await Next(other))?.Text}";
        // Each must hear the other's id and name, and the sides must differ: with ids 3 and 4,
        // "4:other:A 3:one:B" passes and two A's do not.
        Assert.Matches($"^{other.Id}:other:(A {one.Id}:one:B|B {one.Id}:one:A)$", pairings);
        return (one, other);
    }
}
