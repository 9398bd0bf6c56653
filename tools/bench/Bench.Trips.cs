using System.Diagnostics;
using Craterfall.Desktop;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

// Into the game, into a battle, and out again.
public sealed partial class Bench
{
    /// <summary>Starts the game's own executable, as on its first day, and waits for word of its first frame.</summary>
    static double TimeStartToMenu()
    {
        var data = Directory.CreateTempSubdirectory("craterfall-");
        var program = Path.Combine(AppContext.BaseDirectory, "craterfall");
        var began = Stopwatch.GetTimestamp();
        using var game = new Process { StartInfo = new(program, ["--data-dir", data.FullName]) { RedirectStandardError = true } };
        game.Start();
        try
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line == GameLoop.FirstFrameShown)
                    return MillisecondsSince(began);
            }

            throw new StartupException("the game closed before it showed its menu. Is there a display?");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <param name="load">From the press on the start button to the first frame of the world on screen.</param>
    Match EnterBattle(out double load)
    {
        player.Wait(seconds: 1);
        CurrentPlayType = PlayType.LocalMatch;
        player.Engine.LoadScene("Game");
        player.Step();
        var match = new Match(player);
        Play.ChooseSettings(player, map, LocalGameSettingsManager.LargestTeam);

        var began = Stopwatch.GetTimestamp();
        player.Click("StartMatch");
        player.WaitUntil(() => match.Stickmen.Count > 0);
        load = MillisecondsSince(began);
        return match;
    }

    void LeaveBattle()
    {
        player.Input.ReleaseAll();
        player.Get<GameManager>().LoadMenu();
        player.WaitUntil(() => player.Scene.Name == "Menu");
    }

    /// <summary>In bytes of the process's resident memory, native and managed, with no collection forced.</summary>
    long GrowthOver(int trips)
    {
        var before = Environment.WorkingSet;
        for (var trip = 0; trip < trips; trip++)
        {
            EnterBattle(out _);
            player.Wait(seconds: 1);
            LeaveBattle();
        }

        return Environment.WorkingSet - before;
    }
}
