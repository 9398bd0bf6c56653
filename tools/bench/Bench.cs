using System.CommandLine;
using System.Diagnostics;
using Craterfall.Desktop;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

/// <summary>Times the game in its real window, as fast as it will go, and prints one figure a line.</summary>
public sealed partial class Bench
{
    const int Seed = 7;

    readonly GameWindow window;
    readonly Player player;
    readonly MapType map;
    readonly List<Frame> frames = [];
    long frameBegan = Stopwatch.GetTimestamp();
    bool drawing = true;

    Bench(GameWindow window, Player player, MapType map)
    {
        (this.window, this.player, this.map) = (window, player, map);
        player.Stepped += Present;
    }

    public static Command Command()
    {
        Option<MapType> map = new("--map") { Description = "Where to play.", DefaultValueFactory = _ => MapType.Sunrise };
        Option<int> seconds = new("--seconds") { Description = "How much of the match to play.", DefaultValueFactory = _ => 120 };
        Option<int> trips = new("--trips") { Description = "From the menu to a battle and back.", DefaultValueFactory = _ => 20 };
        Option<int> sessions = new("--sessions")
        {
            Description = "Times to start the game and play through its menu into a still battle.",
            DefaultValueFactory = _ => 3,
        };
        Command command = new("bench", "Times the game as a player has it, then a match of six against six, uncapped.")
        {
            map, seconds, trips, sessions,
        };
        command.SetAction(arguments => Launcher.Try(() => Run(
            arguments.GetValue(map), arguments.GetValue(seconds), arguments.GetValue(trips), arguments.GetValue(sessions))));
        return command;
    }

    static void Run(MapType map, int seconds, int trips, int sessions)
    {
        var audioDriver = ChooseAudioDriver();
        if (sessions > 0)
            PlaySessions(map, sessions, audioDriver);

        using var window = Launcher.OpenWindow(waitsForDisplay: false);
        using var player = new Player(Player.NewHost(Seed));
        using var audio = AudioDevice.Open(player.Engine.Mixer, audioDriver);
        var bench = new Bench(window, player, map);
        bench.TimeMatch(bench.EnterBattle(out var load), seconds);
        Print("battle_load_ms", load);
        Print("peak_rss_mb", Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));

        bench.LeaveBattle();
        bench.TimeTicks(bench.EnterBattle(out _), seconds);
        bench.LeaveBattle();
        var match = bench.EnterBattle(out _);
        Print("search_ms", bench.TimeSearch(match));
        if (bench.TimeBlasts(match) is [_, ..] blasts)
            Print("blast_frame_ms", Percentile(blasts, 50));

        bench.LeaveBattle();
        Print("rss_growth_mb", Megabytes(bench.GrowthOver(trips)));
    }

    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.###}"));

    static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024));

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(IEnumerable<double> values, int percent)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    void TimeMatch(Match match, int seconds)
    {
        var hands = PlaySeeded(match, seconds);
        Print("frames", frames.Count);
        Print("weapons_used", hands.WeaponsUsed.Count);
        Print("frame_median_ms", Percentile(frames.Select(frame => frame.Whole), 50));
        Print("frame_p99_ms", Percentile(frames.Select(frame => frame.Whole), 99));
        Print("frame_max_ms", frames.Max(frame => frame.Whole));
        Print("tick_drawn_mean_ms", frames.Average(frame => frame.Tick));
    }

    /// <summary>
    /// Plays a match without drawing it. The update in a drawn frame takes several times as long, because drawing
    /// leaves none of the game's data in the processor's caches; the frames above count that.
    /// </summary>
    void TimeTicks(Match match, int seconds)
    {
        drawing = false;
        PlaySeeded(match, seconds);
        drawing = true;
        Print("tick_mean_ms", frames.Average(frame => frame.Tick));
    }

    /// <summary>Plays the seeded match by its player's hands, timing every frame.</summary>
    RandomPlayer PlaySeeded(Match match, int seconds)
    {
        var hands = new RandomPlayer(player, Seed);
        frames.Clear();
        while (frames.Count < seconds * GameTime.FramesPerSecond && !match.Game.GameOver)
        {
            hands.Act();
            StepAlone();
        }

        return hands;
    }

    /// <summary>Plays and shows one frame, timing the game without whatever the bench did before it.</summary>
    Frame StepAlone()
    {
        frameBegan = Stopwatch.GetTimestamp();
        player.Step();
        return frames[^1];
    }

    void Present()
    {
        var tick = MillisecondsSince(frameBegan);
        if (drawing)
            window.Present(player.Engine);
        if (!window.HandleEvents(player.Engine))
            throw new StartupException("the window was closed.");

        frames.Add(new Frame(tick, MillisecondsSince(frameBegan)));
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>In milliseconds: playing the frame, and playing, drawing and presenting it.</summary>
    readonly record struct Frame(double Tick, double Whole);
}
