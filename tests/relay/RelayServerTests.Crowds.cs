/*
 * Covers the relay's limits: connections in all, connections per address, bytes queued for slow
 * readers, and the system's file limit. The tests fill a relay with lines from two loopback
 * addresses, check who is refused or dropped, and check that the others still get their messages.
 * Places come free a little after a line closes, so tests that wait for room go through
 * Eventually.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Craterfall.Relay;
using Craterfall.Tools;
using static Craterfall.Game.ServerPackets;

namespace Craterfall.Tests;

public sealed partial class RelayServerTests
{
    /// <summary>
    /// A second loopback address, so that the relay counts these lines apart from the rest.
    /// </summary>
    static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task A_full_relay_turns_newcomers_away_at_once_and_takes_them_again_once_there_is_room()
    {
        await using var relay = await Start(new() { MaxConnections = 3 });
        var (ann, bob) = await Pair(relay);
        var idle = await Open(relay);

        // Tried from both addresses, since this limit counts everybody together.
        foreach (var from in (IPAddress?[])[null, Elsewhere])
            await Assert.ThrowsAsync<IOException>(() => Open(relay, from));
        await ann.Say("still:here");
        Assert.Equal("still:here", (await Next(bob))?.Text);

        idle.Dispose();
        await Eventually(async () => await Open(relay));
    }

    [Fact]
    public async Task One_address_cannot_take_every_place()
    {
        await using var relay = await Start(new() { MaxConnectionsPerAddress = 2 });
        var (ann, bob) = await Pair(relay);

        await Assert.ThrowsAsync<IOException>(() => Open(relay));
        var (cat, dan) = await Pair(relay, Elsewhere);
        await cat.Say("from:elsewhere");
        Assert.Equal("from:elsewhere", (await Next(dan))?.Text);

        // Both must go: a new pair needs two places, and the address has only two.
        bob.Dispose();
        Assert.Equal(Disconnected, (await Next(ann))?.Kind);
        ann.Dispose();
        await Eventually(() => Pair(relay));
    }

    [Fact]
    public async Task When_slow_readers_hold_too_much_in_all_the_one_who_holds_most_goes_and_the_rest_get_everything()
    {
        ConcurrentQueue<string> log = [];
        await using var relay = await Start(new() { MaxQueuedBytes = 512 * 1024, Log = log.Enqueue });
        // Only the second line of a pair gets the small buffer. It keeps little in the system, so
        // the backlog grows in the relay.
        var (hoarder, greedy) = await Pair(relay, receiveBuffer: 4096);
        var (patient, slow) = await Pair(relay, Elsewhere, receiveBuffer: 4096);
        var message = new string('x', LongestText);

        // Less than the total allows, so that whoever tips it over holds more.
        for (var i = 0; i < 2; i++)
            await patient.Say(message);
        // The greedy player never speaks, so the first thing to arrive here is the news of the
        // drop.
        var news = Next(hoarder);
        for (var sent = 0; !news.IsCompleted && sent < 1000; sent++)
            await hoarder.Say(message);

        Assert.Equal(Disconnected, (await news)?.Kind);
        Assert.Contains($"Player {greedy.Id} fell too far behind while the relay was short of room", log);
        for (var i = 0; i < 2; i++)
            Assert.Equal((ReadMessage, patient.Id, message), await Next(slow));
    }

    /// <summary>
    /// 1024 files less 128 kept back leaves 896. A limit below that reserve still gives 1, and a
    /// smaller wish is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(1024, 10_000, 896)]
    [InlineData(1_048_576, 10_000, 10_000)]
    [InlineData(100, 10_000, 1)]
    [InlineData(int.MaxValue, 64, 64)]
    public void The_file_limit_leaves_room_for_the_relays_own_files(long fileLimit, int wanted, int taken) =>
        Assert.Equal(taken, FileLimit.Connections(fileLimit, wanted));

    [Fact]
    public void The_limit_is_read_where_the_system_has_one() =>
        Assert.InRange(FileLimit.Read(), FileLimit.Headroom, int.MaxValue);

    /// <summary>
    /// An IPv4 address mapped into IPv6 counts as the IPv4 one; other IPv6 addresses keep their
    /// first four groups, 64 bits.
    /// </summary>
    [Theory]
    [InlineData("192.0.2.7", "192.0.2.7")]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    public void An_ipv6_home_counts_as_one_address(string address, string household) =>
        Assert.Equal(IPAddress.Parse(household), Household.Of(IPAddress.Parse(address)));

    /// <summary>The relay notices a leaver a moment after the leaver is gone.</summary>
    async Task Eventually(Func<Task> act)
    {
        // Fifty retries, 20 ms apart, give the relay about a second; after that the error goes
        // through. A failed assertion is not retried.
        for (var tries = 0; ; tries++)
        {
            try
            {
                await act();
                return;
            }
            catch (Exception error) when (error is IOException or SocketException && tries < 50)
            {
                await Task.Delay(20, patience.Token);
            }
        }
    }
}
