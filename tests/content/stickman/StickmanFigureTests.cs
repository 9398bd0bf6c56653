/*
 * Poses the stickman figure with animation clips and checks where his hands, feet, head and muzzle
 * end up in the world. The constructor puts one figure and one animator under a root node and
 * shows it in a player; xUnit builds these afresh for each case. A test plays a clip or moves the
 * root, steps the player so that the pose is worked out, and then measures. EndOf turns a limb
 * into the world position of its tip, on which the checks of hands and feet rest.
 */
using static Craterfall.Content.StickmanParts;

namespace Craterfall.Tests;

public sealed class StickmanFigureTests : IDisposable
{
    readonly StickmanFigure figure = new();
    readonly Animator animator = new();
    readonly Node root;
    readonly Player player;

    public StickmanFigureTests()
    {
        root = new Node { Children = [figure], Components = [animator] };
        player = Player.Showing(() => root);
    }

    /// <summary>
    /// Passes names and not guns, because this figure exists just to list them; the test looks the
    /// name up in its own figure.
    /// </summary>
    public static TheoryData<string> Guns => [.. new StickmanFigure().Children.OfType<Gun>().Select(gun => gun.Name)];

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Guns))]
    public void His_hands_stay_on_a_gun_at_every_aim_facing_either_way(string name)
    {
        var gun = (Gun)figure.Find(name);
        var picture = gun.Children[0];
        gun.Active = true;
        animator.Play(StickmanClips.BazukaAnimPack[1]);

        foreach (var facing in new[] { 1, -1 })
        {
            // From steeply down to steeply up in steps of 5 degrees: 35 aims for each facing.
            for (var aim = -85; aim <= 85; aim += 5)
            {
                root.LocalScale = new Vector2(facing, 1);
                // Facing left mirrors the figure, so the angle changes sign to keep the same aim.
                // An aim of 30 degrees up becomes -30.
                gun.Angle = aim * facing;
                player.Step();

                // The step must leave the aim alone, or the hands would be checked at another
                // angle than the one meant.
                Assert.Equal(aim * facing, gun.Angle, 0.01);
                AssertHolds(figure.RightHand, picture.ToWorld(gun.RightGrip));
                // A gun without a left grip is held in one hand, and the other is free to be
                // anywhere.
                if (gun.LeftGrip is { } grip)
                    AssertHolds(figure.LeftHand, picture.ToWorld(grip));
            }
        }
    }

    [Fact]
    public void The_sniper_shoots_from_the_rifle_that_the_view_has_turned_to_the_left()
    {
        var (rifle, target) = (figure.SniperRifleGO, new Vector2(-900, 400));
        rifle.Active = true;
        animator.Play(StickmanClips.SniperRifleAnimPack[5]);
        (root.LocalScale, rifle.LocalScale) = (new Vector2(-1, 1), new Vector2(-1, -1));
        rifle.PointAt(target);
        player.Wait(0.5f);

        AssertHolds(figure.RightHand, rifle.Children[0].ToWorld(rifle.RightGrip));
        // The muzzle must lie in the direction of the target as seen from the rifle, to a tenth of
        // a degree, in spite of both flips.
        Assert.Equal((target - rifle.Position).Angle, (figure.MainSpawnPoint.Position - rifle.Position).Angle, 0.1);

        rifle.LocalScale = Vector2.One;
        animator.Play(StickmanClips.SniperRifleAnimPack[6]);
        // He faces left here, so a point ahead on the rifle's own axis must have a smaller X than
        // the rifle itself.
        Assert.True(rifle.ToWorld(Vector2.UnitX).X < rifle.Position.X, "The lowered rifle points the way he faces.");
    }

    [Fact]
    public void A_pistol_fired_at_the_ground_clears_his_own_feet()
    {
        figure.DeagleGO.Active = true;
        // As a child of the pistol, MainToRotate turns with the angle set next.
        figure.DeagleGO.AddChild(figure.MainToRotate).LocalPosition = new Vector2(-30, 4);
        figure.DeagleGO.Angle = -85;
        player.Step();

        // The root stands at the origin, so his soles are half his height below zero.
        Assert.True(figure.MainSpawnPoint.Position.Y < -StickmanFigure.Height / 2);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3.5f)]
    public void He_walks_with_one_foot_always_planted(float speed)
    {
        Vector2[] Soles() => [EndOf(figure.LeftFoot, LegLength), EndOf(figure.RightFoot, LegLength)];
        animator.Play(StickmanClips.StandartAnimPack[1]);
        player.Wait(0.2f);
        // One moving step comes before the measuring, so the first pair of positions is already
        // taken in mid-walk.
        root.LocalPosition += new Vector2(speed, 0);
        player.Step();

        for (var frame = 0; frame < 90; frame++)
        {
            var before = Soles();
            root.LocalPosition += new Vector2(speed, 0);
            player.Step();

            // The smaller of the two distances belongs to the planted foot. At a speed of 2 it may
            // slip 0.8 units in a frame in which the body moves 2.
            Assert.InRange(before.Zip(Soles(), Vector2.Distance).Min(), 0, 0.4f * speed);
            // The tip of the leg is the centre of its round end, so the sole lies one limb radius
            // lower; the lowest must be at ground level.
            Assert.Equal(-StickmanFigure.Height / 2, Soles().Min(sole => sole.Y) - LimbRadius, 0.7);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void On_a_slope_both_feet_stand_on_the_ground(float degrees)
    {
        var slope = player.Scene.Root.AddChild(new Node().At(0, -StickmanFigure.Height / 2 - 2).Turned(degrees));
        // The box is 40 high and shifted down by 20, which puts its top face at height 0 in the
        // slope's own space.
        slope.Add(new BoxCollider { Size = new Vector2(200, 40), Offset = new Vector2(0, -20), Layer = Layers.Ground });
        root.LocalPosition += new Vector2(2, 0);
        player.Wait(0.5f);

        // Measured in the slope's own space, Y is the distance from its surface whatever the tilt,
        // and one limb radius means touching.
        Assert.All([figure.LeftFoot, figure.RightFoot], foot =>
            Assert.Equal(LimbRadius, slope.ToLocal(EndOf(foot, LegLength)).Y, tolerance: 2));
    }

    [Fact]
    public void Knocked_down_in_mid_throw_he_gets_up_standing()
    {
        animator.Play(StickmanClips.GrenadeAnimPack[0]);
        player.Wait(0.2f);
        var standing = figure.Head.Position;
        animator.Play(StickmanClips.GrenadeAnimPack[6]);
        player.Wait(0.15f);
        // Makes sure that he really went down, or finding the head back in place would prove
        // nothing.
        Assert.True(Vector2.Distance(standing, figure.Head.Position) > 20);

        // No clip is played after this: switching the root off and on must by itself bring back
        // the standing pose.
        root.Active = false;
        root.Active = true;
        player.Step();

        Assert.InRange(Vector2.Distance(standing, figure.Head.Position), 0, 4);
    }

    /// <summary>
    /// A bone hangs along its own negative Y, so its tip is the length below its origin, turned
    /// into world space.
    /// </summary>
    static Vector2 EndOf(Node bone, float length) => bone.ToWorld(new Vector2(0, -length));

    static void AssertHolds(Node forearm, Vector2 grip) =>
        Assert.InRange(Vector2.Distance(EndOf(forearm, ArmLength), grip), 0, LimbRadius);
}
