using static Craterfall.Game.LocalGameSettingsManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

/// <summary>The ways into a match.</summary>
public static class Play
{
    /// <summary>Sets a match up on the settings panel, and plays on until its first turn is live.</summary>
    public static Match Local(
        MapType map,
        int teamSize = 2,
        int seed = 1,
        bool computer = false,
        int matchSeconds = 600,
        int turnSeconds = LongestTurnSeconds,
        bool crates = true,
        Host? host = null)
    {
        var match = Open(PlayType.LocalMatch, host ?? Player.NewHost(seed));
        var player = match.Player;
        if (computer)
            player.Click("AddBot");
        ChooseSettings(player, map, teamSize, matchSeconds, turnSeconds);
        if (!crates)
            match.Game.SpawnBoxChance = 0;
        player.Click("StartMatch");
        match.StartTurn();
        return match;
    }

    /// <summary>The battle scene's first frame: the settings panel, the search for an opponent, or the training.</summary>
    public static Match Open(PlayType playType, Host? host = null) => new(Player.InBattle(playType, host ?? Player.NewHost()));

    public static void ChooseSettings(
        Player player, MapType map, int teamSize, int matchSeconds = 600, int turnSeconds = LongestTurnSeconds)
    {
        player.Click($"{map}");
        Slide(player, "TeamSize", teamSize, 1, LargestTeam);
        Slide(player, "MatchTime", matchSeconds, 0, LongestMatchSeconds);
        Slide(player, "TurnTime", turnSeconds, ShortestTurnSeconds, LongestTurnSeconds);
    }

    /// <summary>Settings round down, so the click goes half a step past the value.</summary>
    static void Slide(Player player, string setting, int value, int least, int most)
    {
        var (track, slider) = (player.Scene.Root.Find(setting), player.Get<LocalGameSettingsManager>().SimpleSlider);
        var share = MathF.Min((value + 0.5f - least) / (most - least), 1.02f);
        player.Press(player.Scene.Camera.WorldToScreen(track.ToWorld(new Vector2(slider.CalculateFromScale(share), 0))));
        player.Release();
    }
}
