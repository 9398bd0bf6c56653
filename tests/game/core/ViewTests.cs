/*
 * Follows a View's position through clips, tweens and changes of parent. Clips are started by a
 * call and advance as frames run, so each test starts one, runs a counted number of frames and
 * compares the local position.
 */
namespace Craterfall.Tests;

public class ViewTests
{
    /// <summary>
    /// Sixty units in one second at 60 frames per second make the coordinate equal to the number of
    /// frames played at normal speed.
    /// </summary>
    static readonly Clip Slide = new(1) { Track.X(Track.Self, (0, 0), (1, 60, Ease.Linear)) };
    static readonly Clip Rise = new(1) { Track.Y(Track.Self, (0, 0), (1, 60, Ease.Linear)) };

    readonly EmptyGame game = new();
    readonly View view;

    /// <summary>
    /// The initial position is not applied on adding, as untouched axes still read 0; StopAnimator
    /// brings it back.
    /// </summary>
    public ViewTests() => view = game.Add(new View { InitialLocalPosition = new Vector3(7, 8, 9) });

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 120)]
    public void A_clip_lasts_as_long_as_its_speed_or_duration_says(bool byDuration, int frames)
    {
        if (byDuration)
            view.PlayAnimationByDurationInCoroutine(Slide, 2);
        else
            view.PlayAnimationBySpeedModInCoroutine(Slide, 2);
        // The clip has not begun before the first frame, so nothing remains yet.
        Assert.Equal(0, view.GetAnimationRemainDuration());

        // Six frames are left, 0.1 seconds at either speed: the remainder counts playing time, not
        // clip time.
        game.Run(frames - 6);
        Assert.Equal(0.1f, view.GetAnimationRemainDuration(), 0.001f);
        game.Run(6);
        Assert.True(view.IsAnimatorDone());
        AssertAt(60, 0);
    }

    [Fact]
    public void A_new_clip_replaces_the_running_one_and_is_not_cut_short_when_that_would_have_ended()
    {
        view.Play(Slide);
        game.Run(30);
        view.Play(Rise);
        // Frame 75 lies past frame 60, where the first clip would have ended and might have
        // stopped its successor.
        game.Run(45);
        AssertAt(30, 45);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(0)]
    public void A_queued_clip_waits_for_the_running_one_however_little_it_has_played(int played)
    {
        view.Play(Slide);
        game.Run(played);
        view.PlayAnimationBySpeedModAfterDoneInCoroutine(Rise, 1);
        game.Run(59 - played);
        AssertAt(59, 0);
        // One frame finishes the first clip and the other 60 play the queued one.
        game.Run(61);
        AssertAt(60, 60);
    }

    [Fact]
    public void A_step_chained_on_a_clip_finds_its_last_pose()
    {
        float? found = null;
        game.Add(new View()).PlayThen(view.Node, Slide, () => found = view.LocalPosition.X);
        game.Run(60);
        Assert.Equal(60, found);
    }

    [Fact]
    public void Resetting_shows_the_last_pose_and_stopping_can_restore_the_first()
    {
        view.Play(Rise);
        view.ResetAnimationInCoroutine(Slide);
        game.Run(10);
        AssertAt(60, 0);

        view.Play(Rise);
        view.StopAnimator(resetDimensions: true);
        game.Run(90);
        AssertAt(7, 8);
    }

    [Fact]
    public void A_delayed_relative_tween_starts_from_where_the_object_is_by_then()
    {
        view.PositionTo(1, new Vector3(60, 0, 0), isRelative: true, delay: 0.5f);
        view.SetPosition(100, 5);
        // The delay takes 30 frames and the tween has played half its 60 units, so 100 becomes
        // 130. A start fixed at the call would ignore the move to 100.
        game.Run(60);
        AssertAt(130, 5);
        game.Run(60);
        AssertAt(160, 5);
    }

    [Fact]
    public void Depth_survives_moves_in_the_plane_and_a_change_of_parent()
    {
        var parent = game.Add(new View());
        parent.SetPosition(10, 20, 2);
        view.SetLocalPosition(3, 4, 5);
        view.ZeroLocalPosition(z: false);
        view.SetPositionX(1);
        // The world position (1, 0, 5) is kept, so the local one becomes that minus the parent's
        // (10, 20, 2).
        view.SetParentView(parent, worldPositionStays: true);

        Assert.Equal(new Vector3(1, 0, 5), view.Position);
        Assert.Equal(new Vector3(-9, -20, 3), view.LocalPosition);
    }

    void AssertAt(float x, float y)
    {
        Assert.Equal(x, view.LocalPosition.X, 0.01f);
        Assert.Equal(y, view.LocalPosition.Y, 0.01f);
    }
}
