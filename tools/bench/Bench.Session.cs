using System.Diagnostics;
using System.Globalization;
using Craterfall.Desktop;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

// The game as a player has it: its own executable on its first day, with an audio device, at sixty frames a second.
public sealed partial class Bench
{
    // The menu's first second is spent making its art and its music, which a player waits through once.
    static readonly TimeSpan MenuSettles = TimeSpan.FromSeconds(1);
    static readonly TimeSpan MenuMeasured = TimeSpan.FromSeconds(5);
    static readonly TimeSpan SettingsOpen = TimeSpan.FromSeconds(2);
    static readonly TimeSpan BattleSettles = TimeSpan.FromSeconds(9);
    static readonly TimeSpan BattleMeasured = TimeSpan.FromSeconds(20);

    static string Program => Path.Combine(AppContext.BaseDirectory, "craterfall");

    /// <summary>The driver that the game is to play through: the machine's own, or one that plays to nobody.</summary>
    static string? ChooseAudioDriver()
    {
        using var own = AudioDevice.Open(new Mixer());
        return own is null ? AudioDevice.SilentDriver : null;
    }

    /// <summary>Where the map's button is on the settings panel, in layout units.</summary>
    static Vector2 MapButton(MapType map)
    {
        using var look = Player.InBattle(PlayType.LocalMatch, Player.NewHost());
        return ((Control)look.Scene.Root.Find($"{map}")).ScreenPosition;
    }

    /// <summary>
    /// Starts the game with a fresh data folder, stays on the menu, then presses Enter, picks the map and Enter again
    /// for the fight, and leaves the battle alone. Each figure is the median of the sessions.
    /// </summary>
    static void PlaySessions(MapType map, int sessions, string? audioDriver)
    {
        var button = MapButton(map);
        List<Session> played = [.. Enumerable.Range(0, sessions).Select(_ => PlayOnce(button, audioDriver))];
        double Median(Func<Session, double> figure) => Percentile(played.Select(figure), 50);

        Console.WriteLine($"audio_driver={audioDriver ?? "default"}");
        Print("start_to_menu_ms", Median(session => session.FirstFrameMs));
        Print("menu_cores", Median(session => session.MenuCores));
        Print("menu_cpu_ms_per_frame", Median(session => session.MenuCores) * 1000 / GameTime.FramesPerSecond);
        Print("battle_still_cores", Median(session => session.BattleCores));
        Print("battle_still_cpu_ms_per_frame", Median(session => session.BattleCores) * 1000 / GameTime.FramesPerSecond);
        Print("peak_rss_through_menu_mb", Median(session => session.PeakMegabytes));
    }

    static Session PlayOnce(Vector2 mapButton, string? audioDriver)
    {
        var data = Directory.CreateTempSubdirectory("craterfall-");
        var start = new ProcessStartInfo(Program, ["--data-dir", data.FullName]) { RedirectStandardError = true };
        if (audioDriver is not null)
            start.Environment["SDL_AUDIO_DRIVER"] = audioDriver;

        using var game = new Process { StartInfo = start };
        using var shown = new ManualResetEventSlim();
        var firstFrame = 0L;
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data == GameLoop.FirstFrameShown && !shown.IsSet)
            {
                firstFrame = Stopwatch.GetTimestamp();
                shown.Set();
            }
        };
        var began = Stopwatch.GetTimestamp();
        game.Start();
        game.BeginErrorReadLine();
        try
        {
            while (!shown.Wait(10))
            {
                if (game.HasExited)
                    throw new StartupException("the game closed before it showed its menu. Is there a display?");
            }

            var firstFrameMs = Stopwatch.GetElapsedTime(began, firstFrame).TotalMilliseconds;
            Thread.Sleep(MenuSettles);
            var menu = CoresOver(game, MenuMeasured);

            var window = Xdo("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[^1];
            Xdo("key", "--window", window, "Return");
            Thread.Sleep(SettingsOpen);
            var (x, y) = WindowPixel(window, mapButton);
            Xdo("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            Thread.Sleep(SettingsOpen / 4);
            Xdo("key", "--window", window, "Return");
            Thread.Sleep(BattleSettles);
            var battle = CoresOver(game, BattleMeasured);

            game.Refresh();
            return new Session(firstFrameMs, menu, battle, Megabytes(game.PeakWorkingSet64));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static double CoresOver(Process game, TimeSpan span)
    {
        game.Refresh();
        var (used, began) = (game.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(span);
        game.Refresh();
        return (game.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(began);
    }

    /// <summary>A point of the layout in the window's pixels, the way the window letterboxes it.</summary>
    static (int X, int Y) WindowPixel(string window, Vector2 layoutPoint)
    {
        var geometry = Xdo("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var scale = MathF.Min(width / Camera.Layout.X, height / Camera.Layout.Y);
        return ((int)MathF.Round(width / 2f + layoutPoint.X * scale), (int)MathF.Round(height / 2f - layoutPoint.Y * scale));
    }

    /// <summary>Keys and clicks for another program's window, through the X server, as a person's would arrive.</summary>
    static string Xdo(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        try
        {
            using var xdotool = Process.Start(start)!;
            var output = xdotool.StandardOutput.ReadToEnd().Trim();
            xdotool.WaitForExit();
            return xdotool.ExitCode == 0 ? output : throw new StartupException($"xdotool {string.Join(' ', arguments)} failed.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartupException("playing the game as a player needs xdotool.");
        }
    }

    /// <param name="FirstFrameMs">From the start of the program to its first frame on screen.</param>
    /// <param name="MenuCores">Processor time over real time, on the menu.</param>
    /// <param name="BattleCores">The same, in a battle that nobody touches.</param>
    /// <param name="PeakMegabytes">The most resident memory of the whole session.</param>
    readonly record struct Session(double FirstFrameMs, double MenuCores, double BattleCores, double PeakMegabytes);
}
