/*
 * Checks how turns follow one another: who moves next, what the panel between turns shows and
 * allows, and what delays or cancels a turn. Most tests use QuickTurns and move on with
 * RunUntilNextTurn, or with RunUntilNextPanel when they need to act while the next turn is
 * announced but not yet started. A turn that has ended gives way to the next only after CCount is
 * zero and a settling time of SettleSteps has passed, and some tests act within that gap.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class TurnCycleTests
{
    /// <summary>
    /// Short turns keep the runs brief, and without crates nothing but the test itself changes hit
    /// points or delays a turn.
    /// </summary>
    static Match QuickTurns(int teamSize = 2, int seed = 1) =>
        Play.Local(MapType.Sunrise, teamSize, seed, turnSeconds: 10, crates: false);

    [Fact]
    public void Teams_alternate_and_each_goes_round_its_living_stickmen()
    {
        using var match = QuickTurns(teamSize: 3);
        // Plays one turn if team B opened, so that even turns in the loop belong to team A.
        if (match.NowTurn == TurnOfTeam.B)
            match.RunUntilNextTurn();
        // IDs 3 to 5 are team B; with 4 dead, only 3 and 5 may take its turns.
        match.Stickmen[4].SetHp(0);
        List<int> order = [];
        for (var turn = 0; turn < 8; turn++)
        {
            Assert.Equal((TurnOfTeam)(turn % 2), match.NowTurn);
            Assert.Equal(match.NowTurn, match.Game.YourTeam);
            order.Add(match.Acting.StickmanID);
            match.RunUntilNextTurn();
        }

        var teamB = order.Where(id => id >= 3).ToList();
        Assert.Equal([0, 1, 2], order.Where(id => id < 3).Distinct().Order());
        Assert.Equal([3, 5], teamB.Distinct().Order());
        // With two left alive, the same stickman must not move twice running.
        Assert.NotEqual(teamB[^1], teamB[^2]);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(3, 5)]
    [InlineData(3, 6)]
    public void Whoever_is_drawn_to_open_the_match_his_team_then_goes_round_in_roster_order(int teamSize, int seed)
    {
        using var match = QuickTurns(teamSize, seed);
        Dictionary<TurnOfTeam, List<int>> order = new() { [TurnOfTeam.A] = [], [TurnOfTeam.B] = [] };
        // Gives each team two full rounds, well within the four that the expected list holds.
        for (var turn = 0; turn < 4 * teamSize; turn++)
        {
            order[match.NowTurn].Add(match.Acting.StickmanID);
            match.RunUntilNextTurn();
        }

        foreach (var (team, ids) in order)
        {
            var roster = Enumerable.Range(team == TurnOfTeam.A ? 0 : teamSize, teamSize).ToList();
            // Only the first round starts with the drawn stickman; later ones follow the roster.
            // If 4 opens for a team of 3, 4 and 5, the order is 4, 3, 5, then 3, 4, 5.
            int[] rounds = [ids[0], .. roster.Where(id => id != ids[0]), .. roster, .. roster, .. roster];
            Assert.Equal(rounds.Take(ids.Count), ids);
        }
    }

    [Fact]
    public void The_panel_counts_down_and_starts_the_turn_by_itself_and_nobody_moves_before()
    {
        using var match = QuickTurns();
        match.RunUntilNextPanel();
        match.Player.WaitUntil(() => match.Game.WaitingForAcceptNextTurn);
        var (began, x) = (match.Player.Engine.Time.Frame, match.Acting.Node.Position.X);
        Assert.Equal("00.05", match.Game.txtNewTurnTimeLeft.Text);
        Assert.Equal(NumberedPlayer((int)match.NowTurn + 1), match.Game.txtNewTurnTeam.Text);

        // Tries to walk while the panel is still counting; his x is checked once the turn has
        // begun.
        match.Walk(seconds: 1);
        match.Player.WaitUntil(() => !match.Game.WaitingForAcceptNextTurn);

        Assert.Equal(305, match.Player.Engine.Time.Frame - began);
        // The turn starts as the last second runs out, so the text never gets to 00.00.
        Assert.Equal("00.01", match.Game.txtNewTurnTimeLeft.Text);
        Assert.Equal(x, match.Acting.Node.Position.X, tolerance: 1f);
    }

    [Fact]
    public void Against_the_computer_the_panel_names_whose_turn_it_is_and_offers_its_start_button_only_to_the_player()
    {
        using var match = Play.Local(MapType.Sunrise, computer: true, turnSeconds: 10, crates: false);
        var game = match.Game;
        HashSet<bool> seen = [];
        // Goes on until a panel has been seen for the player and one for the computer, whichever
        // side opens.
        while (seen.Count < 2)
        {
            match.RunUntilNextPanel();
            var players = game.NowTurn == TurnOfTeam.A;
            Assert.Equal(
                (players, match.Acting.StickmanName, players ? game.PlayerName : game.EnemyName),
                (game.StartTurnButtonGO.Active, game.txtNewTurnStickmanName.Text, game.txtNewTurnTeam.Text));
            // Stays team A on the computer's turns too, whereas with two players it follows the
            // team that moves.
            Assert.Equal(TurnOfTeam.A, game.YourTeam);
            seen.Add(players);
            match.StartTurn();
        }
    }

    [Fact]
    public void A_turn_that_has_ended_waits_for_what_is_under_way_and_its_clocks_stay_stopped()
    {
        using var match = QuickTurns();
        var game = match.Game;
        // Stands for something still under way, such as a falling crate, and keeps the next turn
        // from starting.
        game.CCount++;
        game.WaitForNextTurn();
        // Asks for the clocks to run although the turn is over; the match clock must still read
        // 10.00 after the wait.
        game.SetTimeMoveing(true);
        match.Player.Wait(20);
        Assert.Equal((1, "10.00"), (game.TurnNumber, game.txtGlobalTime.Text));

        game.CCount--;
        match.Player.Step(SettleSteps + 1);
        Assert.Equal(2, game.TurnNumber);
    }

    [Fact]
    public void A_flashed_stickman_loses_his_turn_and_poison_ticks_for_the_lost_turn_too()
    {
        using var match = QuickTurns(teamSize: 1);
        var (first, enemy) = (match.Acting, match.Enemies[0]);
        (enemy.Flashed, enemy.PoisonedEffect, enemy.PoisonedEffectDuration) = (true, 7, 2);

        match.RunUntilNextTurn();
        // The flashed enemy is passed over, so the first stickman moves again. Poison has ticked
        // twice by now, for 100 - 2 * 7 = 86.
        Assert.Equal((first, 86, 7), (match.Acting, enemy.StickmanHP, enemy.PoisonedEffect));

        match.RunUntilNextTurn();
        // Both ticks are used up, so his hit points stay at 86, the effect is cleared and he gets
        // his turn.
        Assert.Equal((enemy, 86, 0), (match.Acting, enemy.StickmanHP, enemy.PoisonedEffect));
    }

    [Fact]
    public void Locked_weapons_come_a_round_nearer_at_every_second_change_of_turn()
    {
        using var match = QuickTurns();
        var locks = match.Game.WeaponScript.GameWeaponTimeRulesTeamB;
        var longest = locks.Max();
        // Rounds gone by after each change of turn: none after the first, one after the second and
        // third, two after the fourth.
        foreach (var rounds in new[] { 0, 1, 1, 2 })
        {
            match.RunUntilNextTurn();
            Assert.Equal(longest - rounds, locks.Max());
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(150)]
    public void A_turn_whose_stickman_drowns_under_its_panel_cannot_be_started(int framesIntoPanel)
    {
        using var match = QuickTurns();
        var game = match.Game;
        match.RunUntilNextPanel();
        match.Player.Step(framesIntoPanel);
        // Puts him 100 below the water line, so that he drowns while his own panel is showing.
        match.Acting.Node.Position = new Vector2(3500, game.Water!.DeathZoneUp.Position.Y - 100);

        match.Player.Wait(1);
        match.Player.Tap(Key.Enter);
        Assert.Equal((false, false), (game.NewTurnGO.Active, game.UIControl.ReceivesTouches));

        match.RunUntilNextTurn();
        // Turn 2 was lost with the drowned stickman, so the next one played is turn 3, with an
        // unhurt stickman.
        Assert.Equal((3, 100), (game.TurnNumber, match.Acting.StickmanHP));
    }

    [Fact]
    public void A_last_jump_does_not_set_the_next_stickman_flying()
    {
        using var match = QuickTurns();
        match.Game.WaitForNextTurn();
        // Leaves two steps of the settling time, so the jump comes at the very end of the old
        // turn.
        match.Player.Step(SettleSteps - 2);
        match.Player.Tap(Key.W);
        match.RunUntilNextPanel();
        // Checks each frame, because a jump carried over to the next stickman could show only
        // briefly.
        for (var frame = 0; frame < 60; frame++)
        {
            match.Player.Step();
            Assert.Equal(ControlManager.State.Stay, match.Control.AnimationState);
        }
    }
}
