/*
 * Moves, rebuilds and switches colliders in a Sandpit and compares what the ContactLogs on their
 * nodes hear. The shared log hangs on the thing under test, and some cases add a second one to see
 * the other side of the contact. Changes is compared where only beginnings and ends matter, Heard
 * where stays matter too. The pit and the log are new for each case.
 */
namespace Craterfall.Tests;

public class ContactTests
{
    readonly Sandpit pit = new();
    readonly ContactLog log = new();

    static CircleCollider Sensor(float radius) => new() { Radius = radius, IsTrigger = true };

    [Fact]
    public void Many_edges_and_a_rebuilt_outline_are_one_contact_for_both_sides()
    {
        // The points lie 5 apart from -100 to 100, so the crate, 40 wide, rests on several edges
        // at once and must still count one contact.
        Vector2[] outline = [.. Enumerable.Range(-20, 41).Select(i => new Vector2(i * 5, 0)), new(0, -200)];
        var ground = pit.Ground("ground", outline);
        var groundLog = ground.Node.Add(new ContactLog());
        var crate = pit.Put("crate", new Vector2(0, 40), new Body { GravityScale = 30 }, new BoxCollider { Size = new(40) }, log);
        pit.Run(120);
        ground.SetOutline([outline]);
        pit.Run(10);
        crate.Position = new Vector2(0, 500);
        pit.Run(1);

        Assert.Equal(["hit ground", "leave ground"], log.Changes);
        Assert.Equal(["hit crate", "leave crate"], groundLog.Changes);
    }

    [Fact]
    public void A_sensor_at_rest_in_a_long_outline_leaves_when_a_hole_is_carved_around_it_and_meets_it_again_when_it_is_filled()
    {
        Vector2[] rock = [.. Enumerable.Range(0, 40).Select(i => Geometry.Direction(i * 9f) * 300)];
        var ground = pit.Ground("rock", rock);
        // The outline is about 300 away, so the contact depends on the sensor being inside the
        // rock, not on touching an edge.
        var probe = pit.Put("probe", Vector2.Zero, Sensor(5), log);
        pit.Run(3);
        ground.SetOutline([rock, Sandpit.Rectangle(-50, -50, 50, 50)]);
        pit.Run(2);
        ground.SetOutline([rock]);
        pit.Run(2);
        probe.Position = new Vector2(0, 600);
        pit.Run(1);

        Assert.Equal(["enter rock", "exit rock", "enter rock", "exit rock"], log.Changes);
    }

    [Fact]
    public void A_bounce_is_reported_with_the_velocities_before_and_after()
    {
        pit.Floor().Bounciness = 0.5f;
        var ball = pit.Ball(new Vector2(0, 50), log);
        // At 100 units a frame the ball crosses the 40 below it within the one frame run, and half
        // its speed comes back: 6000 × 0.5 = 3000.
        ball.Velocity = new Vector2(0, -6000);
        pit.Run(1);

        Assert.Equal(["hit floor"], log.Heard);
        Assert.Equal(-6000, ball.VelocityBeforeStep.Y);
        Assert.Equal(3000, ball.Velocity.Y, 10f);
    }

    [Fact]
    public void Crossing_a_seam_ends_on_a_stay()
    {
        pit.Ground("left", Sandpit.Rectangle(-100, -100, 0, 0));
        pit.Ground("right", Sandpit.Rectangle(0, -100, 100, 0));
        var foot = pit.Put("foot", new Vector2(-10, 3), Sensor(5), log);
        pit.Run(2);
        foot.Position = new Vector2(10, 3);
        pit.Run(1);

        // A frame that brings an enter also brings a stay after it: two frames on the left give
        // two stays, and the third gives exit, enter and stay.
        Assert.Equal(["enter left", "stay left", "stay left", "exit left", "enter right", "stay right"], log.Heard);
    }

    [Fact]
    public void A_still_sensor_goes_on_hearing_its_stays_and_sees_a_body_beside_it_turn_dynamic_or_a_group_change()
    {
        var block = pit.Put("block", new Vector2(8, 0), new Body { Type = BodyType.Kinematic }, new BoxCollider { Size = new(10) });
        var sensor = Sensor(5);
        sensor.MeetsOnlyScenery = true;
        pit.Put("sensor", Vector2.Zero, sensor, log);
        pit.Run(3);
        block.Require<Body>().Type = BodyType.Dynamic;
        // Without gravity the block stays beside the sensor, so the exit can come only from its
        // turning dynamic, which MeetsOnlyScenery leaves out.
        block.Require<Body>().GravityScale = 0;
        pit.Run(2);
        block.Require<Body>().Type = BodyType.Kinematic;
        pit.Run(2);
        // Sharing one group object ends the contact though nothing has moved.
        sensor.Group = block.Require<BoxCollider>().Group = new object();
        pit.Run(1);

        Assert.Equal(
            ["enter block", "stay block", "stay block", "stay block", "exit block", "enter block", "stay block", "stay block", "exit block"],
            log.Heard);
    }

    [Fact]
    public void A_trigger_meets_solid_rock_and_other_triggers_but_not_its_own_body_or_group()
    {
        pit.Floor();
        pit.Put("water", new Vector2(0, -200), new BoxCollider { Size = new Vector2(900), IsTrigger = true });
        var (own, fellow) = (Sensor(20), Sensor(20));
        own.Group = fellow.Group = new object();
        pit.Put("fellow", new Vector2(0, -200), fellow);
        var probe = pit.Put("probe", new Vector2(0, -200), new Body(), own, log);
        // This child sensor belongs to the probe's body and so is not met; fellow is left out by
        // the shared group.
        probe.AddChild(new Node { Tag = "own", Components = [Sensor(5)] });
        pit.Run(3);

        Assert.Equal(["enter floor", "enter water"], log.Changes);
    }

    [Fact]
    public void A_trigger_meets_whatever_reaches_it_however_far_off_it_begins_in_the_order_things_came()
    {
        pit.Put("long", new Vector2(-40, 0), new BoxCollider { Size = new Vector2(90, 4) });
        pit.Put("beside", new Vector2(4, 0), new BoxCollider { Size = new Vector2(4) });
        pit.Floor();
        pit.Put("apart", new Vector2(-60, 0), new BoxCollider { Size = new Vector2(4) });
        pit.Put("reaching", new Vector2(-30, 0), new BoxCollider { Size = new Vector2(60, 4) });
        pit.Put("sensor", Vector2.Zero, Sensor(5), log);
        pit.Run(2);

        // The order is that of placing, not of distance. long covers -85 to 5 and reaching -60 to
        // 0, so both touch the sensor's -5 to 5, while apart ends at -58.
        Assert.Equal(["enter long", "enter beside", "enter floor", "enter reaching"], log.Changes);
    }

    [Theory]
    [InlineData("carried", "enter near,enter far,exit near,exit far")]
    [InlineData("swept", "enter near,enter far,exit near,exit far")]
    [InlineData("teleported", "")]
    [InlineData("reused", "")]
    public void A_flying_trigger_meets_thin_walls_in_order_but_a_jump_meets_nothing(string how, string expected)
    {
        // far is placed before near, so the expected order can come only from the path of the
        // flight.
        pit.Ground("far", Sandpit.Rectangle(60, -99, 62, 99));
        pit.Put("near", new Vector2(30, 0), new BoxCollider { Size = new Vector2(2, 99) });
        var (body, sensor) = (new Body(), Sensor(3));
        sensor.Swept = how is "swept" or "reused";
        var shot = pit.Put("shot", Vector2.Zero, body, sensor, log);
        pit.Run(1);
        // Only the reused shot is switched off and on again. It is swept, yet the jump after that
        // is not taken as a path.
        shot.Active = how != "reused";
        shot.Active = true;
        if (how == "carried")
            body.Velocity = new Vector2(6000, 0);
        else
            shot.Position = new Vector2(100, 0);
        pit.Run(3);

        Assert.Equal(expected, string.Join(',', log.Changes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_handler_removes_hears_no_more_and_is_met_no_more(bool destroyed)
    {
        var victim = pit.Walker(Vector2.Zero, log).Node;
        // The victim is removed inside the blast's own callback, while contacts are being
        // reported. Its whole history must be one enter, without a stay or exit.
        var blast = new ContactLog { Entered = _ => Remove(victim) };
        pit.Put("blast", Vector2.Zero, Sensor(100), blast);
        pit.Run(3);

        Assert.Equal(["enter blast"], log.Heard);
        Assert.Single(blast.Heard, "enter walker");
        Assert.DoesNotContain("stay walker", blast.Heard);

        void Remove(Node node)
        {
            if (destroyed)
                node.Destroy();
            else
                node.Active = false;
        }
    }

    [Fact]
    public void A_pooled_object_meets_its_surroundings_afresh()
    {
        var floorLog = pit.Floor().Node.Add(new ContactLog());
        var shot = pit.Put("shot", Vector2.Zero, Sensor(5), log);
        pit.Run(1);
        shot.Active = false;
        shot.Active = true;
        pit.Run(1);

        Assert.Equal(["enter floor", "enter floor"], log.Changes);
        // The floor hears the shot leave when it is switched off, while the shot's own log has no
        // exit.
        Assert.Equal(["enter shot", "exit shot", "enter shot"], floorLog.Changes);
    }
}
