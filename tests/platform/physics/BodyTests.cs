/*
 * Runs bodies, joints and ground in a Sandpit for a set number of frames and checks where they end
 * and how fast they move. Expected values follow from the builders' sizes: a ball rests 10 above
 * the ground and a walker 55. Sixty frames make one second at time scale 1, and a gravity scale of
 * 1 pulls at 9.81 units per second squared. Each case has its own pit, because xUnit builds the
 * class anew.
 */
namespace Craterfall.Tests;

public class BodyTests
{
    readonly Sandpit pit = new();

    [Fact]
    public void Each_body_falls_by_its_own_gravity_scale_from_where_its_node_was_put()
    {
        var (light, heavy) = (pit.Ball(Vector2.Zero), pit.Ball(new Vector2(100, 0)));
        (heavy.GravityScale, heavy.Mass) = (90, 5);
        pit.Run(30);
        heavy.Node.Position = new Vector2(700, 0);
        pit.Run(30);

        // After one second 9.81 × 30 gives 294.3 and 9.81 × 90 gives 882.9. The mass of 5 plays no
        // part, and the move halfway leaves the speed alone.
        Assert.Equal(-294.3f, light.Velocity.Y, 0.1f);
        Assert.Equal(-882.9f, heavy.Velocity.Y, 0.1f);
        Assert.Equal(700, heavy.Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_push_given_before_a_body_enters_the_scene_acts_once_at_any_time_scale(float timeScale)
    {
        var body = new Body { GravityScale = 0 };
        body.AddImpulse(new Vector2(6000, 0));
        body.AddForce(new Vector2(0, 600));
        body.AddTorque(600);
        pit.Put("grenade", Vector2.Zero, body, new CapsuleCollider { Size = new Vector2(13, 23) });
        pit.Time.Scale = timeScale;
        pit.Run(60);

        Assert.Equal(6000 * timeScale, body.Node.Position.X, 1f);
        // The force acts for one step only: 600 / 60 = 10 at a mass of 1. Were it kept, the speed
        // would grow with each step.
        Assert.Equal(10, body.Velocity.Y, 0.01f);
        Assert.Equal(720, body.AngularVelocity, 10f);
    }

    [Fact]
    public void A_pinned_body_stays_and_an_unsimulated_one_waits_unseen()
    {
        var (pinned, waiting) = (pit.Ball(Vector2.Zero), pit.Ball(new Vector2(100, 0)));
        // This ball drops onto the pinned one, which must not give way.
        pit.Ball(new Vector2(0, 50));
        pit.Run(1);
        (pinned.FreezePosition, waiting.Simulated) = (true, false);
        var places = (pinned.Node.Position, waiting.Node.Position);
        pit.Run(60);

        Assert.Equal(places, (pinned.Node.Position, waiting.Node.Position));
        Assert.Null(pit.Physics.OverlapCircle(waiting.Node.Position, 5));

        (pinned.FreezePosition, waiting.Simulated) = (false, true);
        pit.Run(60);
        // A second of free fall covers about 294.3 / 2 = 147 units, well past 100.
        Assert.All([pinned, waiting], body => Assert.True(body.Node.Position.Y < -100));
    }

    [Fact]
    public void A_resting_body_falls_when_the_ground_under_it_is_carved_away()
    {
        var floor = pit.Floor();
        var ball = pit.Ball(new Vector2(0, 12));
        pit.Run(200);
        floor.SetOutline([Sandpit.Rectangle(-500, -500, 500, -100)]);
        pit.Run(120);

        // The new surface lies at -100 and the ball's radius is 10. The 100-unit fall takes about
        // 0.8 seconds of the two allowed.
        Assert.Equal(-90, ball.Node.Position.Y, 2f);
    }

    [Fact]
    public void Ground_moved_by_the_game_carries_what_rests_on_it_to_its_new_height()
    {
        var floor = pit.Floor();
        var ball = pit.Ball(new Vector2(0, 12));
        pit.Run(200);
        floor.Node.Position = new Vector2(0, -300);
        pit.Run(120);

        Assert.Equal(-290, ball.Node.Position.Y, 2f);
    }

    [Fact]
    public void A_collider_hung_under_a_body_is_part_of_it_and_one_taken_off_stays_where_it_was_put()
    {
        pit.Floor();
        var ball = pit.Ball(new Vector2(0, 300));
        var log = new ContactLog();
        var plank = pit.Put("plank", new Vector2(0, 270), new BoxCollider { Size = new Vector2(40, 10) }, log);
        pit.Run(2);
        plank.SetParent(ball.Node, keepWorldPose: true);
        pit.Run(120);

        Assert.Equal(["hit floor"], log.Changes);
        // The plank's centre hangs 30 below the ball's and its lower edge 5 further, so the ball
        // is held 35 above the floor.
        Assert.Equal(35, ball.Node.Position.Y, 2f);

        plank.SetParent(null, keepWorldPose: true);
        var left = plank.Position;
        pit.Run(120);

        Assert.Equal(left, plank.Position);
        // The plank, now without a body, stays at about 5. A ball lying on it is 20 up, 15 above
        // its centre; one on the floor would be only 5 above.
        Assert.True(ball.Node.Position.Y > left.Y + 10, $"The ball fell through the plank to {ball.Node.Position}.");
    }

    [Fact]
    public void A_body_put_inside_the_ground_comes_out_on_top()
    {
        pit.Floor();
        var walker = pit.Walker(new Vector2(0, -80));
        pit.Run(60);

        Assert.Equal(55, walker.Node.Position.Y, 2f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(35, true)]
    [InlineData(50, false)]
    [InlineData(90, false)]
    public void A_walker_climbs_gentle_slopes_across_seams_and_stands_still_on_them(float slope, bool climbs)
    {
        var (seam, top) = (Geometry.Direction(slope) * 150, Geometry.Direction(slope) * 900);
        pit.Ground("near", [new(-500, 0), Vector2.Zero, seam, seam with { Y = -200 }, new(-500, -200)]);
        pit.Ground("far", [seam, top, top with { X = 1000 }, new(1000, -200), seam with { Y = -200 }]);
        var walker = pit.Walker(new Vector2(-60, 56)).Node;
        pit.Run(300, () => walker.Position += new Vector2(2, 0));
        pit.Run(180);
        var stop = walker.Position;
        pit.Run(120);

        // The pushes add up to 300 × 2 = 600, which takes a walker from -60 to 540 at most. One
        // that cannot climb is held near the foot of the slope at 0.
        Assert.InRange(stop.X, climbs ? 300 : -100, climbs ? 545 : 0);
        Assert.True(Vector2.Distance(stop, walker.Position) < 0.5f);
    }

    [Fact]
    public void A_walker_pressing_against_a_thin_wall_jumps_his_full_height_and_stays_on_his_side()
    {
        pit.Floor();
        pit.Ground("wall", Sandpit.Rectangle(50, 0, 52, 900));
        var walker = pit.Walker(new Vector2(0, 56));
        var highest = 0f;
        pit.Run(60, Walk);
        walker.Velocity = new Vector2(0, 350);
        pit.Run(300, Walk);

        // A jump at 350 against 882.9 of gravity rises 350² / (2 × 882.9) = 69 above the standing
        // height of 55.
        Assert.Equal(55 + 69, highest, 4f);
        Assert.InRange(walker.Node.Position.X, 30, 36);

        void Walk()
        {
            walker.Node.Position += new Vector2(2, 0);
            highest = MathF.Max(highest, walker.Node.Position.Y);
        }
    }

    [Theory]
    [InlineData(90)]
    [InlineData(30)]
    [InlineData(-20)]
    [InlineData(-90)]
    public void A_blasted_ragdoll_holds_together_stays_above_thin_ground_and_comes_to_rest(float direction)
    {
        pit.Ground("crust", Sandpit.Rectangle(-9000, -6, 9000, 0));
        var parts = pit.Ragdoll(new Vector2(0, 80));
        // A limb may turn about its joint, but its LocalPosition stays as built while the joint
        // holds, so the distance from that measures how far the joint has come apart.
        var joints = parts[1..].Select(part => (part.Node, Built: part.Node.LocalPosition)).ToList();
        // At 5000 a second the trunk covers about 83 units a frame, against a crust 6 thick.
        parts[0].Velocity = Geometry.Direction(direction) * 5000;
        pit.Run(480, () => Assert.All(joints, joint => Assert.InRange((joint.Node.LocalPosition - joint.Built).Length(), 0, 20)));

        Assert.All(joints, joint => Assert.InRange((joint.Node.LocalPosition - joint.Built).Length(), 0, 0.5f));
        Assert.All(parts, part => Assert.InRange(part.Node.Position.Y, 0, 60));
        Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 0, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_hinge_stops_at_its_limit_whichever_way_the_figure_faces(int facing)
    {
        var post = pit.Put("post", Vector2.Zero, new Body { Type = BodyType.Kinematic });
        post.LocalScale = new Vector2(facing, 1);
        var arm = post.AddChild(new Node
        {
            LocalAngle = 360,
            Components =
            [
                new Body { GravityScale = 90 },
                new BoxCollider { Size = new Vector2(40, 8), Offset = new Vector2(20, 0) },
                new HingeJoint { ConnectedBody = post.Require<Body>(), Limits = (-30, 80) },
            ],
        });
        pit.Run(120);

        // Gravity turns the arm down from 360 to the lower limit, 30 below. The mirroring is in
        // the parent's scale, so the local angle is the same for both facings.
        Assert.Equal(330, Geometry.WrapAngle(arm.LocalAngle), 3f);
    }

    [Fact]
    public void The_same_throw_ends_the_same_way_even_beside_other_games()
    {
        var ends = new Vector2[8];
        Parallel.For(0, ends.Length, game =>
        {
            // Each game builds its own pit and writes to its own slot of ends, so the parallel
            // runs need no lock here.
            var own = new Sandpit();
            var hills = Enumerable.Range(-99, 199).Select(i => new Vector2(i * 30, 20 * MathF.Sin(i)));
            own.Ground("hills", [.. hills, new(0, -900)]);
            var trunk = own.Ragdoll(new Vector2(0, 120))[0];
            trunk.Velocity = new Vector2(3000, 1000);
            own.Run(300);
            ends[game] = trunk.Node.Position;
        });

        // Distinct compares the positions exactly, so a difference in the last bit of one float
        // fails.
        Assert.Single(ends.Distinct());
    }
}
