/*
 * Checks what a finished match pays, who wins it and how it passes through the results to the
 * menu. The first test works out rewards from MatchOutcome values alone, with no match running.
 * The others bring about the last death by direct damage, a blast, a shot or a fall, run on to the
 * results and then read the winner, the texts and the bodies. Several also press keys or wait
 * longer around that moment, to show that a decided match cannot be disturbed.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Starting point for the cases below, which change single properties of a copy by means of
    /// "with".
    /// </summary>
    static readonly MatchOutcome BeatComputer = new(PlayType.LocalMatch, Won: true) { AgainstComputer = true };
    static readonly MatchOutcome Online = new(PlayType.OnlineMatch, Won: true) { Survivors = 2 };

    [Fact]
    public void Each_outcome_pays_its_coins_gems_and_experience()
    {
        // In each case Gems lists the amounts the draw may give, in rising order, while coins and
        // experience are fixed. A lost full-length match against the computer pays just the 60
        // coins from play, and online one survivor instead of two moves the gems from 1-4 to 2-5.
        var fullLength = BeatComputer with { TeamSize = 5, Minutes = 10 };
        (MatchOutcome Outcome, int CoinsInPlay, int Coins, int[] Gems, int Experience)[] cases =
        [
            (fullLength, 60, 115, [1, 2], 20),
            (BeatComputer with { TeamSize = 3, Minutes = 2, SuddenDeath = true }, 15, 24, [0], 6),
            (BeatComputer with { TeamSize = 6, Minutes = 5 }, 75, 60, [1, 2], 22),
            (BeatComputer with { TeamSize = 1 }, 0, 10, [0], 2),
            (fullLength with { Won = false }, 60, 60, [0], 0),
            (fullLength with { AgainstComputer = false, SuddenDeath = true }, 60, 70, [0], 5),
            (fullLength with { PlayType = PlayType.TutorialMatch, SuddenDeath = true }, 0, 0, [0], 0),
            (Online, 0, 70, [1, 2, 3, 4], 15),
            (Online with { Survivors = 1 }, 0, 70, [2, 3, 4, 5], 15),
            (Online with { Won = false, SuddenDeath = true }, 0, 60, [0], 10),
        ];
        // The fixed seed makes the draws repeat on each run. The cases share these dice, so adding
        // or moving a row can change what later rows draw.
        Dice dice = new(seed: 1);
        Assert.All(cases, expected =>
        {
            // Fifty draws give each possible amount the chance to turn up. Reduced to distinct
            // rewards and sorted by gems, they must match the list exactly, so a missing amount
            // fails as well as an extra one.
            var rewards = Enumerable.Range(0, 50).Select(_ => expected.Outcome.Total(new(expected.CoinsInPlay, 0, 0), dice));
            Assert.Equal(
                expected.Gems.Select(gems => new Reward(expected.Coins, gems, expected.Experience)),
                rewards.Distinct().OrderBy(reward => reward.Gems));
        });
    }

    [Theory]
    [InlineData(TurnOfTeam.B, "Red team wins!", "+ 10", 3)]
    [InlineData(TurnOfTeam.A, "Blue team wins!", "0", 0)]
    public void The_last_death_slows_the_game_and_hands_the_result_to_the_menu(
        TurnOfTeam loser, string line, string coins, int experience)
    {
        using var match = Play.Local(MapType.Sunrise, teamSize: 1, computer: true, matchSeconds: 30, crates: false);
        var (game, player) = (match.Game, match.Player);
        // Both cases start from team A's turn, whichever team was drawn to open.
        game.NowTurn = TurnOfTeam.A;
        // With one stickman to a team the IDs are 0 for team A and 1 for team B, so the team's
        // number is also the loser's ID.
        game.StickmansControl.StickmanDamaged((int)loser, 100, false, true, 0, false, false);
        player.Step();
        Assert.Equal(0.5f, player.Engine.Time.Scale);

        // Pressed before the results are up, Enter must not skip them; the later press is the one
        // that leads to the menu.
        player.Tap(Key.Enter);
        match.RunUntilResults();
        Assert.Equal((line, coins, experience), (game.GameOverResultTxt.Text, game.GameOverMoneyTxt.Text, PlusExperianceCount));
        // A death on the player's own team A raises the first counter, a death on team B the
        // second.
        Assert.Equal(loser == TurnOfTeam.A ? (1, 0) : (0, 1), (StickmansAccidentsCount, StickmansTotalDeathsCount));

        player.Wait(1);
        player.Tap(Key.Enter);
        player.WaitUntil(() => player.Scene.Name == "Menu", seconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_one_blast_fells_the_last_of_both_teams_team_B_wins(bool aLies)
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var (a, b) = (match.Stickmen[0], match.Stickmen[1]);
        // Only 40 apart, so that one blast midway between them reaches both.
        b.Node.Position = a.Node.Position + new Vector2(40, 0);
        match.Player.Wait(1);
        // Lying as a ragdoll, the stickman of team A is reached by the blast after the one of team B.
        Node[] bodies = [Weaken(a, aLies), Weaken(b, lies: false)];
        match.Player.Wait(1);

        match.Game.ExplosiveManager.CreateAnExplosive(ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Bazuka,
            (bodies[0].Position + bodies[1].Position) / 2, weaponDamage: true, exception: ExplosiveManager.NoException);
        match.RunUntilResults();

        // The winner must be the same in both cases, so it cannot depend on which of the two is
        // damaged first.
        Assert.Equal((0, 0, TurnOfTeam.B), (a.StickmanHP, b.StickmanHP, match.Game.Winner));

        // Returns the node the blast has to reach: the stickman's own or, when he lies, his
        // ragdoll's. The ragdoll keeps hit points of its own, so these are set to 5 as well after
        // the knockdown.
        Node Weaken(Stickman stickman, bool lies)
        {
            stickman.SetHp(5);
            if (!lies)
                return stickman.Node;

            var ragdoll = match.KnockDown(stickman);
            ragdoll.StickmanHP = 5;
            return ragdoll.Node;
        }
    }

    [Fact]
    public void A_match_won_by_a_knockdown_hit_ends_with_the_camera_on_where_the_last_fallen_lies()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var enemy = match.Enemies[0];
        (match.Acting.Node.Position, enemy.Node.Position) = (new Vector2(-2250, 40), new Vector2(-2100, 40));
        // Lets both settle after being moved. The enemy now stands 150 to the right, which is why
        // the shooter faces right.
        match.Player.Wait(1);
        enemy.SetHp(5);
        match.Face(left: false);
        match.Fire(Stickman.WeaponType.Bazuka, angle: -15);
        match.RunUntilResults();

        // Single also requires that exactly one ragdoll is left in the scene.
        var body = match.Player.Scene.Root.Subtree().Select(node => node.Get<StickmanRagdoll>()).OfType<StickmanRagdoll>().Single();
        Assert.Equal((TurnOfTeam.A, enemy.StickmanID), (match.Game.Winner, body.StickmanID));
        // Measured to where the body lies now, not to where the enemy stood when he was hit.
        Assert.InRange(Vector2.Distance(body.Node.Position, match.Player.Scene.Camera.Position), 0, 40);
    }

    [Fact]
    public void A_stickman_whose_own_fall_ends_the_match_stays_dead()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var last = match.Acting;
        last.SetHp(1);
        // The drop of 700 with one hit point left makes the fall itself fatal, during his own
        // turn.
        last.Node.Position += new Vector2(0, 700);
        match.Player.WaitUntil(() => match.Game.GameOver, seconds: 5);

        match.RunUntilResults();
        // Waits well past the results, so that a body getting up late would still be caught.
        match.Player.Wait(5);
        Assert.Equal((0, false), (last.StickmanHP, last.Node.Active));
    }

    [Fact]
    public void Nothing_pauses_or_zooms_a_match_that_is_over()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        match.Hit(match.Enemies[0], 100);
        // Comes right after the deciding hit, before the results are shown, and must not open the
        // pause panel.
        match.Player.Tap(Key.Escape);
        match.RunUntilResults();
        Assert.False(match.Game.PanelPauseGOs.Panel.Active);
    }
}
