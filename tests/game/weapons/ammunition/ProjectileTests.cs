/*
 * Fires shots and throws charges in a local match and checks how each one ends: with a blast, with
 * a knock-down, or quietly back in its pool. Launch grants the weapon, fires it and waits for a
 * running projectile, which a test may then move or speed up to stage a meeting. Game.CCount is
 * the thread through most tests: it is above zero while something is in flight and must come back
 * to 0, or the turn would not pass on.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so every case has its own match and pools, and
    /// Dispose ends that match.
    /// </summary>
    readonly Match match = Play.Local(ORVManager.MapType.TestWorld, crates: false);

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(WeaponType.Bazuka)]
    [InlineData(WeaponType.Kunai)]
    [InlineData(WeaponType.PinkRevolver)]
    public void A_shot_off_the_map_ends_without_a_blast_and_gives_the_turn_and_the_view_back(WeaponType weapon)
    {
        // At a negative X he faces left, otherwise right, so the shot flies away from X = 0 and
        // leaves the map instead of crossing it.
        match.Face(left: match.Acting.Node.Position.X < 0);
        Launch(weapon, angle: 45);
        match.Player.WaitUntil(() => match.Game.CCount == 0, seconds: 12);

        Assert.Empty(match.Player.Scene.All<Explosive>());
        match.RunUntilNextTurn();
        Assert.Equal(0, match.Game.CCount);
        Assert.True(match.Game.CameraManager.WorldScrollRect.Interactable);
    }

    [Theory]
    [InlineData(WeaponType.RocketLauncher)]
    [InlineData(WeaponType.Minigun)]
    [InlineData(WeaponType.PinkRevolver)]
    [InlineData(WeaponType.Cannon)]
    public void A_shot_that_kills_its_thrower_leaves_nothing_pending(WeaponType weapon)
    {
        // Both values are read before firing: once the turn has passed, match.Acting may be
        // someone else, and the wait below needs the old turn number to compare with.
        var (thrower, turn) = (match.Acting, match.Game.TurnNumber);
        thrower.SetHp(1);
        match.Grant(weapon);
        // An angle of -85 points almost straight down, so the shot lands at the feet of a thrower
        // who has one hit point left.
        match.Fire(weapon, angle: -85, charge: 20);

        match.Player.WaitUntil(() => match.Game.TurnNumber != turn, seconds: 60);

        Assert.Equal((0, 0), (thrower.StickmanHP, match.Game.CCount));
    }

    [Fact]
    public void A_cannonball_that_meets_nothing_goes_off_in_the_air_when_its_life_is_over()
    {
        match.Face(left: match.Acting.Node.Position.X < 0);
        var ball = Launch(WeaponType.Cannon, angle: 45);
        var launched = match.Player.Engine.Time.Frame;
        match.Player.WaitUntil(() => ball.Node.IsDestroyed, seconds: 20);

        // The ball lives for about 1000 frames. Counting starts when Launch returns, not at the
        // exact moment of firing, hence the slack of five frames either way.
        Assert.InRange(match.Player.Engine.Time.Frame - launched, 995, 1005);
        Assert.Single(match.Player.Scene.All<Explosive>());
        match.RunUntilNextTurn();
        Assert.Equal(0, match.Game.CCount);
    }

    [Fact]
    public void A_rocket_comes_back_from_above_the_map()
    {
        var rocket = Launch(WeaponType.Bazuka, angle: 85);
        // Puts the rocket far above an enemy and still rising, so it has to fall all the way back.
        // Being high over the map must not end it: the one blast proves that it came down and hit.
        rocket.Node.Position = match.Enemies[0].Node.Position + new Vector2(0, 6000);
        rocket.thisRigidbody.Velocity = new Vector2(0, 100);

        match.Player.WaitUntil(() => match.Game.CCount == 0);

        Assert.Single(match.Player.Scene.All<Explosive>());
    }

    [Theory]
    [InlineData(WeaponType.Grenade)]
    [InlineData(WeaponType.Dynamite)]
    public void A_fuse_counts_down_on_show_and_stands_still_in_a_pause(WeaponType weapon)
    {
        var charge = (ThrownCharge)Launch(weapon, angle: 80, charge: 50);
        // Counted time is 1.2 s before the pause and 3.7 s after it, 4.9 s in all, and the charge
        // is still whole. Another 0.3 s makes 5.2 s and it has gone off, so the fuse is about five
        // seconds long. The ten paused seconds would have used it up twice over.
        match.Player.Wait(1.2f);
        match.Player.Tap(Key.Escape);
        match.Player.Wait(10);
        // After 1.2 of five seconds about 3.8 remain, which the label rounds up to 4.
        Assert.Equal("4", ((Label)match.Player.Scene.Root.Find("txtBeforeExplode")).Text);

        match.Player.Tap(Key.Escape);
        match.Player.Wait(3.7f);
        Assert.False(charge.Node.IsDestroyed);
        match.Player.Wait(0.3f);
        Assert.Single(match.Player.Scene.All<Explosive>());
        Assert.Null(match.Player.Scene.Root.Find(node => node.Name == "txtBeforeExplode"));
    }

    [Theory]
    [InlineData(WeaponType.Grenade)]
    [InlineData(WeaponType.Dynamite)]
    public void A_fuse_leaving_the_hand_does_not_cover_the_throwers_name(WeaponType weapon)
    {
        var thrower = match.Acting;
        match.Face(left: false);
        match.Grant(weapon);
        match.Fire(weapon, angle: 40, charge: 60);
        match.Player.WaitUntil(() => match.Player.Scene.Root.Find(node => node.Name == "txtBeforeExplode") is not null);
        var seconds = match.Player.Scene.Root.Find("txtBeforeExplode");

        // Half the height of the seconds' figures, which are 60 high with capitals 0.71 of that.
        const float HalfFigure = 21;
        for (var step = 1; step <= 12; step++)
        {
            match.Player.Step(1);
            // Points from the seconds to the name plate. The two are clear of each other if they
            // are more than 60 apart sideways, or if the plate is higher than the upper half of
            // the figures.
            var plate = thrower.NamePlate.Position - seconds.Position;
            var beside = MathF.Abs(plate.X) > 60;
            Assert.True(beside || plate.Y > HalfFigure, $"The seconds sit {plate} from the plate {step} steps after the throw.");
        }
    }

    [Theory]
    [InlineData(WeaponType.Grenade, 1)]
    [InlineData(WeaponType.Cannon, 15)]
    public void A_thrown_body_knocks_down_whom_it_meets(WeaponType weapon, int damage)
    {
        // The body is set 90 to the left of the victim and sent right at 900 a second, so it
        // arrives in about a tenth of a second. The grenade's fuse is far from over by then, so
        // its 1 damage comes from the touch alone. A victim who is knocked down has an inactive
        // node.
        var (thrown, victim) = (Launch(weapon, angle: 45), match.Enemies[0]);
        (thrown.Node.Position, thrown.thisRigidbody.Velocity) = (victim.Node.Position - new Vector2(90, 0), new Vector2(900, 0));

        match.Player.Step(10);

        Assert.Equal((false, 100 - damage), (victim.Node.Active, victim.StickmanHP));
    }

    [Fact]
    public void A_pink_ball_comes_back_from_the_pool_fresh()
    {
        Launch(WeaponType.PinkRevolver, angle: 70, charge: 60);
        match.Player.WaitUntil(() => match.Game.CCount == 0);
        // Peek shows the ball that the next GetPinkballs call will hand out. Setting destTimer on
        // it by hand leaves a stale mark that the pool has to clear.
        var last = match.Game.AmmunitionPool.Pinkballs.Peek();
        last.destTimer = true;

        Assert.Same(last, match.Game.AmmunitionPool.GetPinkballs());
        Assert.Equal((true, false, Vector2.Zero), (last.Node.Active, last.destTimer, last.thisRigidbody.Velocity));
    }

    [Fact]
    public void A_charge_cleared_away_in_mid_countdown_can_be_armed_again()
    {
        var pool = match.Game.AmmunitionPool;
        var charge = pool.GetC4();
        charge.ActivateC4();

        // Ends the charge while its countdown runs. Unless Finish or the pool resets Active, the
        // charge would come out again as if already armed.
        charge.Finish();

        // The GetC4 call in this assertion also takes the charge out again, and the next assertion
        // relies on that: the active list must hold this same charge once, with no leftover entry
        // from its first use.
        Assert.False(pool.GetC4().Active);
        Assert.Equal([charge], pool.C4sActive);
    }

    [Fact]
    public void Kunai_from_the_pool_meet_nothing_on_their_way_back_to_the_hand()
    {
        // The first throw goes into the ground at his feet and fills the pool with used kunai,
        // which the second throw takes out again.
        Launch(WeaponType.Kunai, angle: -80);
        match.RunUntilNextTurn();

        Launch(WeaponType.Kunai, angle: 80);
        match.Player.Step(10);

        // All three are still in flight after ten steps, so none ended against something while
        // being moved from its old resting place to the hand. The empty pool shows that used ones
        // were taken.
        Assert.Equal((3, 0), (match.Game.CCount, match.Game.AmmunitionPool.Kunais.Count));
    }

    /// <summary>
    /// Returns a single projectile even when the weapon fires several, so callers that need all of
    /// a volley look at CCount or the pool instead.
    /// </summary>
    Projectile Launch(WeaponType weapon, int angle, int charge = WeaponTable.FullCharge)
    {
        match.Grant(weapon);
        match.Fire(weapon, angle, charge);
        // The projectile need not be running as soon as Fire returns. Without this wait a caller
        // could move one that is still to be launched.
        match.Player.WaitUntil(() => match.Player.Scene.All<Projectile>().Any(projectile => projectile.IsRunning));
        return match.Player.Get<Projectile>();
    }
}
