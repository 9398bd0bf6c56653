/*
 * Drives the battle camera through its manager, the scroll wheel and a finger, and checks where
 * the view ends up and how far it is zoomed. Each case plays in its own match on one map, which
 * Dispose closes. Effects come with the frames, so the tests ask for a movement, step or wait, and
 * then read the camera or the zoom slider.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Match match = Play.Local(MapType.Sunrise);

    CameraManager Manager => match.Game.CameraManager;
    Camera Camera => match.Player.Scene.Camera;

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void The_view_heads_for_a_corner_of_the_world_without_passing_it_even_when_zooming_out(int x, int y)
    {
        var edge = World.Size / 2;
        // Absolute values fold the four corners of the world into one, so a single comparison with
        // the edge serves whichever corner the view heads for.
        Vector2 FarCorner() => Vector2.Abs(Camera.Position) + new Vector2(Camera.HalfWidth, Camera.HalfHeight);
        void AssertInside() => Assert.True(FarCorner() is var corner && corner.X <= edge.X + 0.1f && corner.Y <= edge.Y + 0.1f);

        Manager.CamLookAtPos(new Vector2(x, y) * edge, true);
        for (var frame = 0; frame < 180; frame++)
        {
            // Checked after each frame, because a view that overshoots and comes back would pass a
            // check at the end.
            match.Player.Step();
            AssertInside();
        }
        Assert.InRange(Vector2.Distance(edge, FarCorner()), 0, 100); // short of it by less than a step

        Manager.CamLookAtPos(default, false);
        // Zooming out widens the view while it is still near the corner, so the camera must draw
        // inwards as it grows.
        match.Player.Input.Scroll(-10);
        for (var frame = 0; frame < 60; frame++)
        {
            match.Player.Step();
            AssertInside();
        }
        Assert.Equal(1000, Camera.HalfHeight, tolerance: 1f);

        var at = Camera.Position;
        // A move further out must change nothing, while one to the middle must bring the view
        // nearer on both axes.
        Manager.CamMove(new Vector2(x, y) * edge);
        Assert.Equal(at, Camera.Position);
        Manager.CamMove(Vector2.Zero);
        Assert.True(Vector2.Abs(Camera.Position) is { X: var nearerX, Y: var nearerY }
            && nearerX < MathF.Abs(at.X) && nearerY < MathF.Abs(at.Y));
    }

    [Fact]
    public void Starting_a_turn_in_a_hurry_still_brings_the_stickman_into_view()
    {
        match.Game.WaitForNextTurn();
        match.RunUntilNextPanel();
        // Puts the view on the far side of the world from him, so it has a long way to go when the
        // turn starts.
        Camera.Position = new Vector2(match.Acting.Node.Position.X > 0 ? -2000 : 2000, 0);
        match.StartTurn();
        match.Player.Wait(2);
        Assert.InRange(Camera.WorldToScreen(match.Acting.Node.Position).Length(), 0, 600);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_zoom_animation_ends_at_its_target(float change)
    {
        // An animation may still be running from the start of the match; the target must be worked
        // out from a slider at rest.
        match.Player.WaitUntil(() => !Manager.DistanceingCamera);
        // The slider runs from 0 to 1. From 0.5 a change of 0.3 aims at 0.8, while 1 and -1 lead
        // to the ends from anywhere.
        var target = Math.Clamp(Manager.SimpleSlider.Value + change, 0, 1);
        Manager.DistanceCamera(change, speed: 100);
        match.Player.WaitUntil(() => !Manager.DistanceingCamera, seconds: 5);
        Assert.Equal(target, Manager.SimpleSlider.Value, tolerance: 0.02f);
    }

    [Fact]
    public void A_finger_takes_the_zoom_over_from_an_animation_and_stops_at_the_end_of_the_track()
    {
        Manager.DistanceCamera(1, speed: 0);
        // The drag comes while the animation is under way and goes far along the track, to test
        // both the takeover and the stop at its end.
        match.Player.Drag((Control)Manager.SimpleSlider.Node, new Vector2(700, -440));
        match.Player.Wait(1);
        Assert.Equal(500, Camera.HalfHeight);
    }
}
