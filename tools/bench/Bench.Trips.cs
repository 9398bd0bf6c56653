using System.Diagnostics;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

// Into the game, into a battle, and out again.
public sealed partial class Bench
{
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
