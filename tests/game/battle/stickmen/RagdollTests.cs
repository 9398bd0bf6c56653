/*
 * Follows stickmen from being knocked over until they stand up again or die. A knockdown switches
 * the stickman's node off and puts a ragdoll in the roster's list; when he gets up, the ragdoll
 * leaves the list and the node is active again. The tests disturb the ragdoll in between with
 * blasts, roofs, pushes and flashes. Many depend on waits that let a body settle first, so the
 * order of waiting and moving matters.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public class RagdollTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blast_throws_him_in_one_piece_and_he_gets_up(bool facingLeft)
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var victim = match.Enemies[0];
        var start = victim.Node.Position;
        victim.FlipFunc(facingLeft);

        // The blast takes the sign of his own x, so it goes off on the side away from the world's
        // middle and throws him towards it.
        match.BlastBeside(victim, float.CopySign(60, start.X));
        var ragdoll = Assert.Single(match.Roster.StickmansRagdolls);
        // The condition also carries an assertion, so the parts are checked at each poll of the
        // flight and not only at the end.
        match.Player.WaitUntil(() =>
        {
            Assert.All(ragdoll.Parts, part => Assert.InRange(Vector2.Distance(part.Position, ragdoll.Node.Position), 0, 60));
            return victim.Node.Active;
        }, seconds: 15);

        Assert.InRange(MathF.Abs(victim.Node.Position.X - start.X), 200, 1000);
        Assert.Equal(ragdoll.StickmanHP, victim.StickmanHP);
    }

    [Fact]
    public void He_never_gets_up_inside_a_low_roof()
    {
        using var match = Mishaps.Duel();
        var victim = match.Enemies[0];
        var ragdoll = match.KnockDown(victim);
        // The body has to come to rest first, since the roof is placed by where it lies.
        match.Player.Wait(2);
        var roof = new BoxCollider { Size = new Vector2(400, 40), Layer = Layers.Ground };
        match.Player.Scene.Root.AddChild(new Node { LocalPosition = ragdoll.Node.Position + new Vector2(0, 145) }).Add(roof);

        match.WaitForRagdolls();

        // The roof is 40 thick, so its underside is 20 below its centre. His head, half a figure
        // above his position, must not be higher.
        Assert.True(victim.Node.Position.Y + StickmanFigure.Height / 2 <= roof.Bounds.Center.Y - 20);
    }

    [Fact]
    public void A_body_that_keeps_creeping_along_gets_up_all_the_same_and_the_turn_goes_on()
    {
        using var match = Mishaps.Duel();
        var ragdoll = match.KnockDown(match.Enemies[0]);
        match.Player.Wait(2);

        // As on a swaying bridge: never still for long, never fast.
        match.Player.WaitUntil(() =>
        {
            // The small push at each poll keeps the body from ever resting, so getting up cannot
            // depend on complete stillness alone.
            ragdoll.Node.Position += new Vector2(0.15f, 0);
            return match.Roster.StickmansRagdolls.Count == 0;
        }, seconds: 30);

        Assert.True(match.Enemies[0].Node.Active);
    }

    [Fact]
    public void A_flying_ragdoll_fells_whomever_it_hits()
    {
        using var match = Mishaps.Duel(teamSize: 2);
        var (missile, bystander) = (match.Enemies[0], match.Enemies[1]);
        missile.Node.Position = bystander.Node.Position + new Vector2(-90, 20);

        // He starts 90 to the left of the bystander and a little above, so a velocity to the right
        // carries him straight into him.
        match.KnockDown(missile).ThisRigibody.Velocity = new Vector2(3000, 0);
        match.Player.Wait(0.5f);

        Assert.False(bystander.Node.Active);
        // The collision has to hurt, by 1 to 20 points, but not kill: the inactive node means only
        // that he is down.
        Assert.InRange(bystander.StickmanHP, 80, 99);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_flash_taken_lying_down_outlasts_the_fall(bool flashedStanding, bool flashedLying)
    {
        using var match = Mishaps.Duel();
        var victim = match.Enemies[0];
        // A flash he already had is lost in the fall, while one given to the ragdoll passes to him
        // when he gets up.
        victim.Flashed = flashedStanding;
        var ragdoll = match.KnockDown(victim);
        if (flashedLying)
            ragdoll.StickmanFlashed(true);

        match.WaitForRagdolls();

        Assert.Equal(flashedLying, victim.Flashed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ragdoll_that_is_hidden_or_lost_does_not_hold_the_turn(bool hidden)
    {
        using var match = Mishaps.Duel(teamSize: 2);
        // The victim is the one whose turn it is, so a ragdoll that never finished would keep the
        // turn from passing on.
        var victim = match.Acting;
        var ragdoll = match.KnockDown(victim);
        // Either way the body cannot come to rest in view: its node is off, or it is 200,000 away.
        // He counts as dead in both cases.
        if (hidden)
            ragdoll.Node.Active = false;
        else
            ragdoll.Node.Position = new Vector2(200_000, 0);

        match.RunUntilNextTurn();

        Assert.Equal(0, victim.StickmanHP);
    }

    /// <summary>
    /// At 500 even the gap of 250 is crossed in half a second, well within the wait. At 30 the
    /// bodies are near each other but too slow to fell anyone.
    /// </summary>
    [Theory]
    [InlineData(500, 45, true)]
    [InlineData(500, 250, true)]
    [InlineData(30, 45, false)]
    public void A_body_thrown_sideways_fells_whomever_it_hits_if_it_is_fast_enough(float speed, float gap, bool fells)
    {
        using var match = Mishaps.Duel(teamSize: 2);
        var (missile, bystander) = (match.Enemies[0], match.Enemies[1]);
        missile.Node.Position = bystander.Node.Position + new Vector2(gap, 5);

        var ragdoll = match.KnockDown(missile);
        // Each body gets the same velocity and no gravity, so the ragdoll flies level and whole.
        // The speed is negated because he starts on the bystander's right.
        foreach (var body in ragdoll.Node.Subtree().SelectMany(part => part.Components).OfType<Body>())
            (body.Velocity, body.GravityScale) = (new Vector2(-speed, 0), 0);
        match.Player.Wait(1);

        Assert.Equal(fells, !bystander.Node.Active);
    }

    [Fact]
    public void A_body_lying_still_that_a_blast_throws_into_a_stickman_beside_it_fells_him()
    {
        using var match = Mishaps.Duel(MapType.Sunrise, teamSize: 2);
        var (missile, bystander) = (match.Enemies[0], match.Enemies[1]);
        missile.Node.Position = bystander.Node.Position + new Vector2(-55, 0);
        var ragdoll = match.KnockDown(missile);

        // Long enough for the rest test to measure from where he has come to lie, and not so long that he is up again.
        match.Player.Wait(3);
        Assert.True(bystander.Node.Active && !missile.Node.Active, "He was up again before the blast.");
        var reach = ragdoll.Parts.Max(part => part.Position.X);
        // The bystander is put 25 beyond the centre of the rightmost part, at his old height, so
        // that he is close by wherever the body came to lie.
        bystander.Node.Position = bystander.Node.Position with { X = reach + 25 };
        match.Player.Step(2);
        // The blast is to the left of the body and below it, so it throws it right. The bystander
        // is exempt by his ID, which leaves the body as the thing that fells him.
        match.Game.ExplosiveManager.CreateAnExplosive(ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Bazuka,
            ragdoll.Node.Position + new Vector2(-70, -20), weaponDamage: true, exception: bystander.StickmanID);
        match.Player.Wait(0.5f);

        Assert.False(bystander.Node.Active);
    }

    [Fact]
    public void Two_bodies_lying_in_one_crater_get_up_in_the_end()
    {
        using var match = Mishaps.Duel(MapType.Sunrise, teamSize: 2);
        var (under, over) = (match.Enemies[0], match.Enemies[1]);
        // One starts almost on top of the other, and the blast right under the lower one throws
        // both, so that they can come down together.
        over.Node.Position = under.Node.Position + new Vector2(10, 60);
        match.BlastBeside(under, 0);

        // The wait needs the list to be empty, so two bodies that kept each other from resting
        // would not get through it.
        match.WaitForRagdolls();

        Assert.True(under.Node.Active && over.Node.Active);
    }
}
