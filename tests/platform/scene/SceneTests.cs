/*
 * Checks world angles, timers, fault reporting and the switching of components, mostly by counting
 * callbacks while a Player steps frames. Some counts are reset once the scene is shown, because
 * showing it may already have added to them.
 */
namespace Craterfall.Tests;

public class SceneTests
{
    [Fact]
    public void An_arm_under_a_mirrored_body_points_where_its_world_angle_says()
    {
        var (arm, hand) = (new Node(), new Node().At(10, 0));
        _ = new Node { LocalScale = new Vector2(-1, 1) }.At(100, 0).With(arm.With(hand));

        arm.Angle = -90;

        // Mirroring turns the sense of rotation, so -90 in the world is 90 here. The hand, 10
        // along the arm, ends 10 above (100, 0).
        Assert.Equal(90, arm.LocalAngle);
        Assert.True(Vector2.Distance(new Vector2(100, 10), hand.Position) < 0.001f);
    }

    [Fact]
    public void At_time_scale_zero_frames_steps_and_timers_stand_still()
    {
        var counter = new Counter();
        using var player = Player.Showing(() => new Node { Components = [counter] });
        counter.StartTimer("tick", () => counter.Calls++, delay: 0, period: 0.1f);
        counter.Calls = 0;

        player.Engine.Time.Scale = 0;
        player.Step(30);

        Assert.Equal(0, counter.Calls);
    }

    [Fact]
    public void A_repeating_timer_does_not_drift_and_stops_by_name()
    {
        var (host, ticks) = (new Counter(), 0);
        using var player = Player.Showing(() => new Node { Components = [host] });

        host.StartTimer("tick", () => ticks++, delay: 0, period: 0.03f);
        player.Wait(3);
        host.CancelTimer("tick");
        player.Wait(1);

        // Three seconds hold 3 / 0.03 = 100 periods, and the tick at delay 0 makes 101. The second
        // after the cancel adds none.
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        var (fails, counter) = (false, new Counter());
        var faulty = new Ticker(() => _ = fails ? throw new ArithmeticException() : 0);
        using var player = Player.Showing(() => new Node { Components = [faulty, new Ticker(() => counter.Calls++)] });
        (fails, counter.Calls) = (true, 0);

        var failure = Assert.Throws<InvalidOperationException>(() => player.Step());

        Assert.IsType<ArithmeticException>(failure.InnerException);
        // counter is not in the tree, so only the second Ticker raises it, after the first has
        // thrown in the same frame.
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void A_component_switched_on_or_off_by_an_earlier_one_is_called_in_that_frame_or_no_more()
    {
        var (frame, shown, called) = (0, new List<int>(), new List<int>());
        var later = new Node { Components = [new Ticker(() => called.Add(frame))] };
        var switcher = new Ticker(() =>
        {
            // On while frame leaves 0 or 1 when divided by 4, else off: six of twelve frames.
            later.Active = ++frame % 4 < 2;
            if (later.Active)
                shown.Add(frame);
        });
        using var player = Player.Showing(() => new Node { Components = [switcher] }.With(later));
        (shown, called) = ([], []);

        player.Step(12);

        Assert.Equal(shown, called);
        // Guards against two empty lists passing as equal.
        Assert.InRange(called.Count, 5, 7);
    }

    sealed class Counter : Component
    {
        public int Calls { get; set; }

        protected override void OnStep() => Calls++;

        protected override void OnFrame() => Calls++;
    }
}
