using System.CommandLine;
using System.Diagnostics;
using Craterfall.Desktop;
using static Craterfall.Game.ExplosiveManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

/// <summary>
/// An online match in which the acting game, between two honest moves, floods the watching one with well-formed lines,
/// through the real relay. Prints how the watching game's frames and memory bore it, and whether the match went on.
/// </summary>
public sealed class Flood : IDisposable
{
    const int Seed = 7;
    const int SlowFrameMs = 100;
    const int CalmFrames = 3 * GameTime.FramesPerSecond;
    const int WatchedFrames = 40 * GameTime.FramesPerSecond;

    /// <summary>How often the watching game takes in the opponent's blasts, once a few have come at once.</summary>
    const int FramesPerBlast = 6;

    readonly List<double> frames = [];
    /// <summary>On the real clock, as in the game's own window, for the time that a frame gives to reading.</summary>
    readonly OnlineMatch online = new(Seed, clock: TimeProvider.System);
    readonly GameWindow? window;
    long frameBegan;

    Flood(bool drawn)
    {
        if (drawn)
            window = Launcher.OpenWindow(waitsForDisplay: false);
    }

    public enum Kind
    {
        Blasts,
        Crates,
    }

    public static Command Command()
    {
        Option<Kind> kind = new("--kind") { Description = "What the lines bring.", DefaultValueFactory = _ => Kind.Blasts };
        Option<int> lines = new("--lines") { Description = "How many are sent at once.", DefaultValueFactory = _ => 2000 };
        Option<int> lots = new("--lots-of")
        {
            Description = "Sends the lines this many at a time instead, each lot as soon as the blasts before it have been "
                + "taken in, so that every lot comes at once.",
        };
        Option<bool> drawn = new("--window") { Description = "Draws the watching game in a real window." };
        Command command = new("flood", "Floods the watching game of an online match, and times what it does.")
        {
            kind, lines, lots, drawn,
        };
        command.SetAction(arguments => Launcher.Try(() =>
        {
            using var flood = new Flood(arguments.GetValue(drawn));
            flood.Run(arguments.GetValue(kind), arguments.GetValue(lines), arguments.GetValue(lots));
        }));
        return command;
    }

    /// <summary>The game that watches the flood, whoever has the turn after it.</summary>
    Match Watching { get; set; } = null!;

    public void Dispose()
    {
        online.Dispose();
        window?.Dispose();
    }

    void Run(Kind kind, int count, int lot)
    {
        // The host is to act, so that the frames of the guest, which is stepped inside the host's, can be told apart.
        online.StartNextTurn();
        if (online.Acting != online.Host)
        {
            online.Acting.Fire(WeaponType.AFK);
            online.StartNextTurn();
        }

        Watching = online.Watching;
        Watching.Player.Stepped += Timed;
        Timed();
        Steps(CalmFrames);
        GC.Collect();
        var (calm, calmHeap, calmNodes, calmFrames) =
            (Environment.WorkingSet, GC.GetTotalMemory(true), Nodes(Watching.Player.Scene.Root), frames.Max());
        frames.Clear();

        var lines = (kind == Kind.Blasts ? Blasts(count) : Crates(count)).ToList();
        var logged = Watching.Player.Log.Count;
        var lotFrames = lot > 0 ? lot * FramesPerBlast : 0;
        var lotsLeft = lines.Chunk(lot > 0 ? lot : lines.Count).ToList();
        var peak = calm;
        for (var frame = 0; frame < WatchedFrames + lotFrames * (lotsLeft.Count - 1); frame++)
        {
            if (lotsLeft.Count > 0 && (lotFrames == 0 || frame % lotFrames == 0))
            {
                lotsLeft[0].ToList().ForEach(online.Acting.Game.MultiplayerManager.Client.SendMessageToEnemy);
                lotsLeft.RemoveAt(0);
            }

            online.Step();
            peak = Math.Max(peak, Environment.WorkingSet);
        }

        var cratesOut = Watching.Game.BoxesManager.Crates.Count();

        // Playable: the acting game ends its turn, and both go on to the next once the flood has been read.
        var turn = Watching.Game.TurnNumber;
        online.Acting.Fire(WeaponType.AFK);
        online.StartNextTurn();
        GC.Collect();

        var refused = Watching.Player.Log.Skip(logged).Where(line => line.StartsWith("Dropped", StringComparison.Ordinal)).ToList();
        if (refused is [var first, ..])
            Console.WriteLine(first);
        Print("lines", lines.Count);
        Print("lines_refused", refused.Count);
        Print("calm_frame_max_ms", calmFrames);
        Print("frame_max_ms", frames.Max());
        Print("frame_p99_ms", Percentile(frames, 99));
        Print("frames_over_100ms", frames.Count(ms => ms > SlowFrameMs));
        Print("crates_out", cratesOut);
        Print("next_turn_live", Watching.Game.TurnNumber > turn && Watching.Game.TurnIsLive ? 1 : 0);
        Print("blasts_alive", Watching.Player.Scene.All<Explosive>().Count());
        Print("nodes_calm", calmNodes);
        Print("nodes_after", Nodes(Watching.Player.Scene.Root));
        Print("rss_calm_mb", Megabytes(calm));
        Print("rss_peak_mb", Megabytes(peak));
        Print("rss_after_mb", Megabytes(Environment.WorkingSet));
        Print("heap_calm_mb", Megabytes(calmHeap));
        Print("heap_after_mb", Megabytes(GC.GetTotalMemory(true)));
    }

    void Steps(int count)
    {
        for (var frame = 0; frame < count; frame++)
            online.Step();
    }

    /// <summary>Ends the watching game's frame, and starts timing the next at its first moment.</summary>
    void Timed()
    {
        if (window is not null)
        {
            window.Present(Watching.Player.Engine);
            window.HandleEvents(Watching.Player.Engine);
        }

        if (frameBegan != 0)
            frames.Add(Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds);
        Watching.Player.Engine.Post(() => frameBegan = Stopwatch.GetTimestamp());
    }

    /// <summary>Big blasts on the ground about the stickmen, as a rocket would make them.</summary>
    IEnumerable<string> Blasts(int count)
    {
        var chance = new Random(Seed);
        var stickmen = Watching.Stickmen;
        for (var line = 0; line < count; line++)
        {
            var near = stickmen[chance.Next(stickmen.Count)].Node.Position;
            var point = near + new Vector2(chance.Next(-400, 400), chance.Next(-200, 200));
            yield return PeerMessage.Format(
                "createExplosive", ExplosiveType.Big, WeaponType.Bazuka, point, true, 0, -1, 0);
        }
    }

    /// <summary>Crates of both kinds in the sky above the stickmen.</summary>
    IEnumerable<string> Crates(int count)
    {
        var chance = new Random(Seed);
        var stickmen = Watching.Stickmen;
        for (var line = 0; line < count; line++)
        {
            var above = stickmen[chance.Next(stickmen.Count)].Node.Position + new Vector2(chance.Next(-300, 300), 600);
            yield return PeerMessage.Format("initBox", above, (Box.BoxType)(line % 2));
        }
    }

    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.#}"));


    static int Nodes(Node node) => 1 + node.Children.Sum(Nodes);

    static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024));

    static double Percentile(List<double> values, int percent)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
