/*
 * Checks that a pause freezes a match, that play goes on from the same state, and that leaving for
 * the menu needs a second click. The tests open the panel by key or by button, let time pass and
 * compare positions, clock texts and scene names from before and after.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_stands_still_in_a_pause_and_the_clocks_come_out_as_they_went_in(bool duringTurn)
    {
        using var match = Play.Local(MapType.Sunrise, turnSeconds: 10, crates: false);
        var (game, player) = (match.Game, match.Player);
        // Covers the other state a pause can meet: the panel between turns, whose own countdown
        // must stand still too.
        if (!duringTurn)
            match.RunUntilNextPanel();
        player.Tap(Key.W);
        player.Tap(Key.Escape);
        var before = (match.Acting.Node.Position, game.txtGlobalTime.Text, game.txtNewTurnTimeLeft.Text);

        player.Wait(10);
        Assert.Equal(before, (match.Acting.Node.Position, game.txtGlobalTime.Text, game.txtNewTurnTimeLeft.Text));

        player.Tap(Key.Escape);
        player.Wait(2);
        Assert.False(game.PanelPauseGOs.Panel.Active);
        // After resuming, the match clock moves only if a turn was being played; between turns it
        // stays stopped.
        Assert.Equal(duringTurn, game.txtGlobalTime.Text != before.Item2);
    }

    [Fact]
    public void A_body_in_mid_air_hangs_there_through_a_long_pause_and_gets_up_only_after_landing()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var (victim, player) = (match.Enemies[0], match.Player);
        // CopySign gives 60 the sign of the victim's x, so 60 at x = 800 and -60 at x = -800.
        match.BlastBeside(victim, float.CopySign(60, victim.Node.Position.X));
        var ragdoll = Assert.Single(match.Roster.StickmansRagdolls);
        // A negative vertical speed means he is past the top of his flight and still falling when
        // the pause comes.
        player.WaitUntil(() => ragdoll.ThisRigibody.Velocity.Y < 0);
        player.Tap(Key.Escape);
        var height = ragdoll.Node.Position.Y;

        // Longer than any rest test, and than the turn's end could wait for it.
        player.Wait(10);
        Assert.Equal((height, false), (ragdoll.Node.Position.Y, victim.Node.Active));

        player.Tap(Key.Escape);
        match.WaitForRagdolls();
        // Ending over 100 below the paused height shows that he fell on after the pause and did
        // not get up in the air.
        Assert.True(victim.Node.Position.Y < height - 100, $"He got up at {victim.Node.Position.Y}, paused at {height}.");
    }

    [Fact]
    public void Leaving_asks_first_and_reaches_a_running_menu_with_no_reward()
    {
        using var match = Play.Local(MapType.Sunrise);
        var player = match.Player;
        // The first LeaveMatch only asks and Resume withdraws the question, so the second one asks
        // anew and the scene is still the game. Only the click after this loop confirms.
        foreach (var button in new[] { "Pause", "Sounds", "LeaveMatch", "Resume", "LeaveMatch" })
        {
            player.Click(button);
            player.Wait(1);
        }
        Assert.Equal(("Game", "Off", 0), (player.Scene.Name, match.Game.txtSettingsChange.Sounds.Text, SoundVolume));

        player.Click("LeaveMatch");
        player.WaitUntil(() => player.Scene.Name == "Menu", seconds: 1);
        // The time scale must be back at 1, or the menu would stand as still as the paused match.
        Assert.Equal((1, 0), (player.Engine.Time.Scale, PlusCoinsCount));
    }

    [Fact]
    public void A_match_that_ends_as_the_panel_opens_leaves_it_closed()
    {
        using var match = Play.Local(MapType.Sunrise);
        match.Player.Tap(Key.Escape);
        // Ends the match straight after the key press, before another frame is stepped.
        match.Game.EndGameWithGameResult(GameManager.TurnOfTeam.A, "");
        match.RunUntilResults();
        Assert.False(match.Game.PanelPauseGOs.Panel.Active);
    }
}
