using System.Net;
using Craterfall.Relay;

namespace Craterfall.Tools;

/// <summary>Two windowless games, paired by a relay of their own. Each frame that one plays, the other plays too.</summary>
public sealed class OnlineMatch : IDisposable
{
    /// <summary>Three tenths of a second.</summary>
    public const int BadNetworkFrames = 18;

    /// <summary>The relay makes the first to ask the host, and never says that it has heard him.</summary>
    static readonly TimeSpan HeadStart = TimeSpan.FromMilliseconds(100);

    readonly RelayServer relay = RelayServer.StartAsync(new(IPAddress.Loopback, 0)).GetAwaiter().GetResult();
    readonly List<(Match Match, SlowLine Line)> seats = [];
    readonly Random chance;
    long frame;
    bool stepping;

    /// <param name="prepare">Runs in each game before it looks for an opponent.</param>
    public OnlineMatch(int seed = 1, bool testMode = false, Action<Match>? prepare = null)
    {
        chance = new Random(seed);
        Host = Join("Ann", testMode, prepare);
        Thread.Sleep(HeadStart);
        Guest = Join("Bob", testMode, prepare);
        foreach (var (match, line) in seats)
        {
            line.Expect(packets: 1, frame);
            match.Player.Stepped += () => KeepUpWith(match);
        }
    }

    public Match Host { get; }
    public Match Guest { get; }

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

    Match Join(string name, bool testMode, Action<Match>? prepare)
    {
        SlowLine line = new(relay.Address, chance.Next());
        var host = Player.NewHost(chance.Next()) with { Relay = line.Address, TestMode = testMode };
        var match = Play.Open(ORVManager.PlayType.OnlineMatch, host);
        seats.Add((match, line));
        ORVManager.Username = match.Game.PlayerName = name;
        prepare?.Invoke(match);

        line.AcceptGame();
        line.Expect(packets: 1, frame);
        line.Deliver(frame, ClientOf(match));
        match.Player.Step();
        line.Forward(ClientOf(match));
        return match;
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
