/*
 * Plays the skill tree panel by holding its ability buttons, and checks the points, the offers and
 * the bonuses that result. Points and OnOffer read the live panel state for the team whose turn it
 * is, so their answers change with each purchase and each turn. Buy with indexes makes purchases,
 * while Buy with none only opens the branch, after which a test presses the buttons itself. A
 * completed hold spends the price and opens further abilities; a broken one must leave no trace.
 */
using static Craterfall.Game.SkillTreeManager;
using static Craterfall.Game.SkillTreeManager.SkillTreeMode;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class SkillTreeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so purchases never carry over from one case
    /// to the next.
    /// </summary>
    readonly Match match = Play.Local(ORVManager.MapType.TestWorld, crates: false);

    SkillTreeManager Skills => match.Skills;
    Player Player => match.Player;

    /// <summary>
    /// The purse follows match.NowTurn: after a change of turn the same property reads and writes
    /// the other team's points.
    /// </summary>
    int Points
    {
        get => Skills.TeamDamagePoints[(int)match.NowTurn];
        set => Skills.TeamDamagePoints[(int)match.NowTurn] = value;
    }

    /// <summary>
    /// The query is lazy and looks at the buttons anew whenever it is enumerated, so it can be
    /// asserted again after each purchase.
    /// </summary>
    IEnumerable<int> OnOffer => Enumerable.Range(0, Ability.Count).Where(index => Skills.SkillTreeAbilitys[index].Interactable);

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_hold_buys_with_the_exact_price_and_not_with_a_point_less(int spare, bool bought)
    {
        // The chained assignment keeps the starting sum in purse. With spare -1 the team is one
        // point short, and that sum must still be there afterwards.
        var purse = Points = Skills.PriceOf(ModeDestroyer, 0) + spare;

        match.Buy(ModeDestroyer, 0);

        Assert.Equal(bought, Skills.DestroyerStarter[(int)match.NowTurn]);
        Assert.Equal(bought ? 0 : purse, Points);
        Assert.Equal($"DP: {Points}", Skills.CurrentDPAtPanel.Text);
    }

    [Fact]
    public void Letting_go_or_sliding_off_buys_nothing()
    {
        Points = 500;
        match.Buy(ModeDestroyer);
        var starter = Skills.SkillTreeAbilitys[0];

        Player.Press(starter);
        Player.Wait(0.5f);
        // Half a second into the hold the label is already counting down, though nothing is bought
        // yet. Letting go must bring it back to 500.
        Assert.NotEqual("DP: 500", Skills.CurrentDPAtPanel.Text);
        Player.Release();
        Player.Wait(2);

        Player.Press(starter);
        // The finger stays down but is 70 from the middle of the button. The two seconds that
        // follow are enough for a purchase in the next test, so here the slide must have cancelled
        // the hold.
        Player.MoveTo(starter.ScreenPosition + new Vector2(70, 0));
        Player.Wait(2);

        Assert.Equal((500, "DP: 500"), (Points, Skills.CurrentDPAtPanel.Text));
        Assert.Equal([0], OnOffer);
    }

    [Fact]
    public void A_finger_lifted_just_beside_the_button_lets_the_hold_run_on_and_buy()
    {
        Points = 500;
        match.Buy(ModeDestroyer);
        var starter = Skills.SkillTreeAbilitys[0];
        // This point is 6 inside the right edge, so the move by 16 ends 10 outside it. Lifting
        // there must not cancel the hold, unlike the slide by 70 above.
        var edge = starter.ScreenPosition + new Vector2(starter.Size.X / 2 - 6, 0);

        Player.Press(edge);
        Player.MoveTo(edge + new Vector2(16, 0));
        Player.Release();
        Player.Wait(2);

        Assert.Equal((true, 500 - Skills.PriceOf(ModeDestroyer, 0)), (Skills.DestroyerStarter[(int)match.NowTurn], Points));
    }

    [Fact]
    public void Each_purchase_opens_the_next_and_a_whole_line_opens_the_ultimate_once()
    {
        // Each step pairs a purchase with the full list on offer afterwards. Buying 2 removes it
        // and adds 5, while 1 and 3 stay open; buying 10 adds nothing more.
        Points = 5000;
        (int Buy, int[] ThenOffered)[] steps = [(0, [1, 2, 3]), (2, [1, 3, 5]), (5, [1, 3, 8]), (8, [1, 3, 10]), (10, [1, 3])];

        foreach (var (index, offered) in steps)
        {
            match.Buy(ModeDestroyer, index);
            Assert.Equal(offered, OnOffer);
        }

        // Only the five prices may be missing from the purse. The refused unlock and the single
        // revolver show that the reward is given once.
        Assert.Equal(5000 - steps.Sum(step => Skills.PriceOf(ModeDestroyer, step.Buy)), Points);
        Assert.False(Skills.UnlockAbility(ModeDestroyer, Ability.Ultimate));
        Assert.Equal(1, match.Weapons.CountOf(match.NowTurn, WeaponType.PinkRevolver));
    }

    [Fact]
    public void Bonuses_serve_only_the_team_that_bought_them()
    {
        // These values are static and belong to no team, so they have to be set again at each
        // turn. The radius is rounded to keep float error out of the comparison.
        static (float, float, int, int, int) Bonuses() =>
            (MathF.Round(DestroyerRadiousUpg, 2), DestroyerPowerUpg, DestroyerDamageUpg, ToxicDamageUpg, ToxicTimeUpg);
        var (controls, buyer) = (match.Game.ControlManager, match.NowTurn);
        var locked = match.Weapons.LockOf(buyer, WeaponType.AirStrike);
        Points = 5000;
        // A newcomer has only the first branch, so the other two are opened by hand before
        // anything is bought from them.
        Skills.ButSetPackDodger.Interactable = Skills.ButSetPackChemist.Interactable = true;

        match.Buy(ModeDestroyer, 0, 1, 2, 3, 6);
        match.Buy(ModeDodger, 0, 1, 2, 3);
        match.Buy(ModeChemist, 0, 2, 3);
        Assert.Equal((0.15f, 2950, 9, 6, 3), Bonuses());
        Assert.Equal((2.22f, 425), (MathF.Round(controls.MoveSpeed, 2), controls.JumpPower));
        Assert.Equal(locked - 1, match.Weapons.LockOf(buyer, WeaponType.AirStrike));

        // The clock ends this turn with the panel still open.
        match.RunUntilNextTurn();
        Assert.False(Skills.SkillTreePanel.Active);
        // These are the plain values without purchases: the buyer had 200 more power, 0.22 more
        // speed and 75 more jump. The label shows 0 because only the buyer's purse was filled.
        Assert.Equal((0, 2750, 0, 0, 0), Bonuses());
        Assert.Equal((2, 350, "0"), (controls.MoveSpeed, controls.JumpPower, Skills.CurrentDP.Text));
    }

    [Fact]
    public void Info_mode_describes_any_ability_and_sells_none()
    {
        Points = 5000;
        match.Buy(ModeDestroyer);
        Player.Click(Skills.ButSetInfoMode);

        // Ability 5 is not on offer yet, since nothing has been bought, but it can still be
        // described. The press lasts as long as one that would buy.
        Player.Press(Skills.SkillTreeAbilitys[5]);
        Player.Wait(2);
        Player.Release();
        Assert.Equal(("Shockwave II", 5000), (Skills.InfoName.Text, Points));
        Assert.Contains("2", Skills.InfoLvl.Text);

        Player.Click(Skills.ButInfoClose);
        Player.Click(Skills.ButSetInfoMode);
        Player.Wait(1);
        Assert.Equal([0], OnOffer);
        Assert.All(Skills.SkillTreeLocks, shut => Assert.True(shut.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_panel_shut_straight_after_a_hold_opens_clean(int spare)
    {
        // The resting colour and place are taken before the panel is first opened, so that no
        // animation has touched them.
        var purse = Skills.CurrentDPAtPanel;
        var atRest = (purse.Color, purse.LocalPosition);
        Points = Skills.PriceOf(ModeDestroyer, 0) + spare;

        match.Buy(ModeDestroyer, 0);
        // Dismissing at once cuts off whatever the hold set moving: a purchase with spare 0, a
        // refusal with -1. The second opening must show nothing left over from either.
        Skills.Dismiss();
        match.Buy(ModeDestroyer);
        Player.Wait(1);

        Assert.Equal(atRest, (purse.Color, purse.LocalPosition));
        Assert.DoesNotContain(Skills.SkillTreeFills, fill => fill is { Active: true, Opacity: > 0 });
    }

    /// <summary>
    /// Naming the enemies' team as the player's makes the team now on turn the computer's, and then
    /// even the first ability must not be offered.
    /// </summary>
    [Fact]
    public void The_computers_points_are_not_the_players_to_spend()
    {
        (ORVManager.AIEnabled, match.Game.YourTeam) = (true, match.Enemies[0].StickmanTeam);

        match.Buy(ModeDestroyer);

        Assert.Empty(OnOffer);
    }

    [Fact]
    public void A_newcomer_has_only_the_first_branch()
    {
        Assert.Equal([true, false, false], Skills.BranchButtons.Select(button => button.Interactable));
        Assert.Equal(["Level 7", "Level 15"], Skills.MainLockedTxts.Select(label => label.Text));
    }
}
