namespace Craterfall.Game;

/// <summary>Moves the acting stickman, for whoever asks: the buttons, the computer, the training or the other device.</summary>
public sealed partial class ControlManager : BattleComponent
{
    bool syncStickmanNowCourseEveryFrame;

    /// <summary>All control is off, except the jetpack's.</summary>
    public bool DontWork { get; set; }

    /// <summary>He can be steered, but neither jumps nor changes clips.</summary>
    public bool WorkMoveOnly { get; set; }

    /// <summary>The camera is someone else's for now.</summary>
    public bool camMoveBlocked { get; set; }

    /// <summary>The first turn has begun.</summary>
    public bool MarkEnabled { get; set; }

    bool CanAct => Enabled && ActingIsPresent && Acting.StickmanHP > 0;

    /// <summary>Drops all that the acting stickman was doing, so that none of it outlasts his fall or his turn.</summary>
    public void StopEverything()
    {
        if (isJetpackOn)
        {
            CancelJatpacking(instantly: true);
            GameManager.HideOrShowUI(false);
        }

        if (ActingIsPresent && AnimationState != State.Stay)
            Acting.PlayAnim(StayAnim);

        WalkingSoundsSetState(false);
        heldWalkButtons.Clear();
        ForgetFlight();
        (RealState, AnimationState, syncStickmanNowCourseEveryFrame) = (State.Stay, State.Stay, false);
    }

    public void SyncStickmanNowCourse() => Report("stickmanPosition", Acting.Node.LocalPosition);

    public void SetSyncStickmanNowCourseEveryFrame(bool state) =>
        syncStickmanNowCourseEveryFrame = state && GameManager.IsOnline && IsActingDevice;

    protected override void OnFrame()
    {
        if (!ActingIsPresent)
            return;

        if (syncStickmanNowCourseEveryFrame)
            SyncStickmanNowCourse();

        if (DontWork)
        {
            BurnFuel();
            return;
        }

        // Whatever stood him still, a landing under the canopy or a weapon chosen on the way, a walk key still down walks on.
        if (RealState == State.Stay && !WorkMoveOnly && heldWalkButtons is [.., var leading])
            ChangeStatusGo(leading, true);

        if (RealState == State.Move)
            Walk();

        if (IsGrounded && AnimationState == State.Fly)
        {
            PlayLandingAnim();
            PlayLandSounds();
        }

        if (!WorkMoveOnly)
            TrackFlight();
    }

    void FollowWithCamera()
    {
        if (!camMoveBlocked)
            CameraManager.CamMove(Acting.Node.Position);
    }

    void AllowPanning()
    {
        if (!camMoveBlocked)
            CameraManager.TurnUIActive(true);
    }
}
