using System.Net;
using Craterfall.Relay;

namespace Craterfall.Tools;

/// <summary>Two windowless games, paired by a relay of their own. Each frame that one plays, the other plays too.</summary>
public sealed class OnlineMatch : IDisposable
{
    /// <summary>Three tenths of a second.</summary>
    public const int BadNetworkFrames = 18;

    readonly RelayServer relay = RelayServer.StartAsync(new(IPAddress.Loopback, 0)).GetAwaiter().GetResult();
    readonly List<(Match Match, SlowLine Line)> seats = [];
    readonly Random chance;
    long frame;
    bool stepping;

    /// <param name="prepare">Runs in each game before it looks for an opponent.</param>
    /// <param name="clock">The wall clock of both games: by default, one that moves only with the frames.</param>
    public OnlineMatch(int seed = 1, bool testMode = false, Action<Match>? prepare = null, TimeProvider? clock = null)
    {
        chance = new Random(seed);

        // Either may turn out to be the host, so the two start alike.
        var machine = Player.NewHost(chance.Next()) with { TestMode = testMode };
        machine = machine with { Clock = clock ?? machine.Clock };
        Join("Ann", machine, prepare);
        Join("Bob", machine, prepare);
        seats.ForEach(HearRelay);
        if (seats[0].Match.Game.YourTeam != GameManager.TurnOfTeam.A)
            seats.Reverse();
        foreach (var (match, _) in seats)
            match.Player.Stepped += () => KeepUpWith(match);
    }

    public Match Host => seats[0].Match;
    public Match Guest => seats[1].Match;

    /// <summary>The game whose turn it is, and the one that watches it.</summary>
    public Match Acting => Host.Game.NowTurn == Host.Game.YourTeam ? Host : Guest;

    public Match Watching => Acting == Host ? Guest : Host;

    /// <summary>The fewest and the most frames that a packet takes.</summary>
    public (int Least, int Most) Delay { get; set; } = (0, BadNetworkFrames);

    public void Step() => Host.Player.Step();

    /// <summary>Plays on until the next turn is live in both games.</summary>
    public void StartNextTurn()
    {
        Host.RunUntilNextPanel();
        Host.Player.WaitUntil(() => Guest.Game.TurnNumber == Host.Game.TurnNumber);
        Acting.StartTurn();
        Watching.StartTurn();
    }

    public void StopRelay()
    {
        relay.DisposeAsync().AsTask().GetAwaiter().GetResult();
        foreach (var (_, line) in seats)
            line.Expect(packets: 1, frame);
    }

    public void Dispose()
    {
        foreach (var (match, line) in seats)
        {
            match.Dispose();
            line.Dispose();
        }

        StopRelay();
    }

    void Join(string name, Host machine, Action<Match>? prepare)
    {
        SlowLine line = new(relay.Address, chance.Next());
        var match = Play.Open(ORVManager.PlayType.OnlineMatch, machine with { Relay = line.Address });
        seats.Add((match, line));
        ORVManager.Username = match.Game.PlayerName = name;
        prepare?.Invoke(match);

        line.AcceptGame();
        HearRelay((match, line));
        line.Forward(ClientOf(match));
    }

    /// <summary>Waits for the greeting or the pairing, and plays the frame that reads it.</summary>
    void HearRelay((Match Match, SlowLine Line) seat)
    {
        seat.Line.Expect(packets: 1, frame);
        seat.Line.Deliver(frame, ClientOf(seat.Match));
        seat.Match.Player.Step();
    }

    static ClientManager ClientOf(Match match) => match.Game.MultiplayerManager.Client;

    void KeepUpWith(Match leader)
    {
        if (stepping)
            return;

        stepping = true;
        (leader == Host ? Guest : Host).Player.Step();
        frame++;
        foreach (var (seat, (match, line)) in seats.Index())
            seats[1 - seat].Line.Expect(line.Forward(ClientOf(match)), frame + chance.Next(Delay.Least, Delay.Most + 1));
        foreach (var (match, line) in seats)
            line.Deliver(frame, ClientOf(match));
        leader.Player.Engine.MakeCurrent();
        stepping = false;
    }
}
