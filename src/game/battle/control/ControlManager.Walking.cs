namespace Craterfall.Game;

public sealed partial class ControlManager
{
    const float speedMin = 2;
    const float jumpPowerMin = 350;
    const float jumpPowerMax = 500;

    /// <summary>The sides whose buttons were pressed in this turn and are still down, latest last. True is right.</summary>
    readonly List<bool> heldWalkButtons = [];

    public float MoveSpeed { get; private set; } = speedMin;
    public float JumpPower { get; private set; } = jumpPowerMin;
    public float StimulatorSpeedBonus { get; set; }

    /// <summary>Degrees: his feet hold him on ground up to this steepness while he walks up it, and slip on steeper.</summary>
    public required float SteepestClimb { get; init; }

    /// <summary>True is right.</summary>
    public bool MoveDirection { get; set; } = true;

    public void SetSpeedMin() => MoveSpeed = speedMin;

    public void SetJumpPowerMin() => JumpPower = jumpPowerMin;

    public void PlusMinusSpeed(float count) => MoveSpeed += count;

    public void PlusMinusJump(float count) => JumpPower = MathF.Min(JumpPower + count, jumpPowerMax);

    public void ApplyStimulatorSpeedBonus() => MoveSpeed += StimulatorSpeedBonus;

    public void ChangeStatusGoRight(bool status) => ChangeStatusGo(right: true, status);

    public void ChangeStatusGoLeft(bool status) => ChangeStatusGo(right: false, status);

    /// <summary>With both buttons down the later one leads. Letting go of one from an earlier turn moves nobody.</summary>
    public void HoldWalkButton(bool right, bool held)
    {
        if (held)
            heldWalkButtons.Add(right);
        else if (!heldWalkButtons.Remove(right))
            return;

        if (heldWalkButtons is [.., var leading])
            ChangeStatusGo(leading, true);
        else
            ChangeStatusGo(right, false);
    }

    public void FlipRight() => Acting.FlipRight();

    public void FlipLeft() => Acting.FlipLeft();

    public void ReverseStickman() => Acting.FlipFunc(left: !Acting.Flip);

    public void Jump()
    {
        if (!IsGrounded || !CanAct || WorkMoveOnly || DontWork)
            return;

        Report("stickmanJump", "true");
        CameraManager.TurnUIActive(false);
        AnimationState = State.Jump;
        Acting.StRigibody.Velocity = Acting.StRigibody.Velocity with { Y = JumpPower };
        this.PlayThen(Acting, JumpAnim, Flying);
    }

    void ChangeStatusGo(bool right, bool status)
    {
        if (!CanAct)
            return;

        WalkingSoundsSetState(status);
        var changesClip = AnimationState is not (State.Jump or State.Fly) && !WorkMoveOnly;
        if (status)
            StartWalking(right, changesClip);
        else
            StopWalking(changesClip);

        Report("stickmanMove", right ? "right" : "left", status ? "true" : "false");
        if (!status)
            SyncStickmanNowCourse();

        Acting.FlipFunc(left: !right);
    }

    void StartWalking(bool right, bool changesClip)
    {
        if (changesClip)
            PlayAnimMoveing();

        (MoveDirection, RealState) = (right, State.Move);
        WeaponScript.ChangeDegDirection(right);
        CameraManager.TurnUIActive(false);
    }

    void StopWalking(bool changesClip)
    {
        if (changesClip)
            SetStateStay();

        RealState = State.Stay;
        AllowPanning();
    }

    /// <summary>
    /// A step moves him but not his body. So on ground too steep for friction alone the solver lets a slide back grow while
    /// his steps hold him in place, until it sweeps him down the wall or goes with him into his jump. On ground that he can
    /// climb his feet hold instead; on steeper ground they slip as before, and the slide stops him.
    /// </summary>
    void Walk()
    {
        FollowWithCamera();
        var way = MoveDirection ? 1 : -1;
        Acting.Node.Position += Vector2.UnitX * way * MoveSpeed * Pace;
        if (IsGrounded && SlideBack(way) <= SteepestClimb)
            Acting.StRigibody.Velocity = Vector2.Zero;
    }

    /// <summary>The steepness, in degrees, of his slide back against the way that he walks, if he slides back.</summary>
    float? SlideBack(int way)
    {
        var (back, down) = (-way * Acting.StRigibody.Velocity.X, -Acting.StRigibody.Velocity.Y);
        return back > 0 && down >= 0 ? float.RadiansToDegrees(MathF.Atan2(down, back)) : null;
    }
}
