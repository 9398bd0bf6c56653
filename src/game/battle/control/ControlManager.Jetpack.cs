namespace Craterfall.Game;

public sealed partial class ControlManager
{
    // The knob's offset counts between these bounds, on each axis.
    const float moveJatpackSpeedMin = 10;
    const float moveJatpackSpeedMax = 40;

    const float OffsetPerSpeed = 7;
    const float OffsetPerFuel = 10_000;
    const float IdleBurn = 0.001f;
    const float CutOffForce = 2000;

    bool isJetpackOn;
    bool jackpackMoveing;
    int joystickTouchId;
    float stGravityScale;

    /// <summary>The fuel, from 1 down to 0. There is none to count on the watching device, or in a paused flight.</summary>
    float? jackpackTimer;

    float? jackpackRememberPausedTimer;

    /// <summary>The sum of the directions held on the keyboard. While it is not zero, it steers instead of a finger.</summary>
    Vector2 keyPull;

    /// <summary>The joystick's base. The knob travels to the edge of its size.</summary>
    public required Node Circle { get; init; }

    /// <summary>How far the knob travels from the base's centre.</summary>
    float CircleGlobalRadious => Circle.Size.X / 2;

    /// <summary>Where the knob rests.</summary>
    Vector2 VecGlobal => Circle.Position;

    /// <summary>The knob, a child of the base.</summary>
    public required Node Joystick { get; init; }

    public required Graphic JackpackFillAmount { get; init; }
    public required Label JackpackTxt { get; init; }

    /// <param name="canbe">This device steers the flight.</param>
    public void SetJackpackActive(bool canbe)
    {
        if (!isJetpackOn)
            RemoveStickmanGravity();

        (isJetpackOn, IsGrounded, DontWork) = (true, true, true);
        jackpackTimer = canbe ? 1 : null;
    }

    public void SetJackpackMoveing(bool state)
    {
        jackpackMoveing = state;
        if (state)
            joystickTouchId = Input.Touches.Count - 1;
        else
            ResetJoystickJatpack();
    }

    public void ResetJoystickJatpack() => Joystick.LocalPosition = Vector2.Zero;

    // With no finger down the knob rests on the base, rather than pulling him towards the middle of the world.
    public Vector2 JackpackMoveJoystick() => JackpackMoveJoystick(keyPull != Vector2.Zero
        ? Circle.ToWorld(keyPull.Normalized * CircleGlobalRadious)
        : CameraManager.PointOfTouch(joystickTouchId) ?? VecGlobal);

    /// <summary>A key that pushes the knob one way went down or up. The stick's own press says that it is held.</summary>
    public void PullJoystick(Vector2 direction, bool held) => keyPull += held ? direction : -direction;

    /// <summary>Flies for one frame, with the knob pulled towards a world point. Returns the step taken.</summary>
    public Vector2 JackpackMoveJoystick(Vector2 position)
    {
        var pull = Circle.ToLocal(position);
        var offset = pull.Normalized * MathF.Min(pull.Length(), CircleGlobalRadious);
        Joystick.LocalPosition = offset;
        FollowWithCamera();
        Acting.FlipFunc(left: offset.X < 0);

        // Throws, the kunai's spin and the computer's aim read the way that he faces from MoveDirection: a flight that
        // turned him without it would leave them facing the other way.
        MoveDirection = !Acting.Flip;

        var thrust = Vector2.Clamp(Vector2.Abs(offset), new Vector2(moveJatpackSpeedMin), new Vector2(moveJatpackSpeedMax));
        jackpackTimer -= MathF.Max(thrust.X, thrust.Y) / OffsetPerFuel;
        SetJackpackGraphic();

        var speed = thrust * new Vector2(offset.X < 0 ? -1 : 1, offset.Y < 0 ? -1 : 1) / OffsetPerSpeed;
        Acting.Node.Position += speed;
        return speed;
    }

    // A joystick let go of gives no parting push, whichever finger happens to be down.
    public void CancelJatpacking(bool instantly) =>
        StopJackpacking(isJetpackOn && jackpackMoveing ? JackpackMoveJoystick() : Vector2.Zero, instantly);

    public void StopJackpacking(Vector2 Speed, bool instantly)
    {
        if (!isJetpackOn)
            return;

        (isJetpackOn, DontWork) = (false, false);
        jackpackTimer = jackpackRememberPausedTimer = null;
        Report("StopJackpacking", Speed);
        GameManager.SetTimeMoveing(true);
        Acting.SetJackpackFireGOActive(false);
        Acting.StRigibody.GravityScale = stGravityScale;
        if (instantly)
            WeaponScript.InstantlyStopJackpacking();
        else
            WeaponScript.StopJackpacking();

        SetJackpackMoveing(false);
        Acting.StRigibody.AddForce(Speed * CutOffForce);
        if (RealState == State.Stay)
            SetStateStay();

        // His fall begins here, wherever the flight began. If he is on the ground, his feet say so at the next step.
        (IsGrounded, miniGrounded) = (false, true);
        SetTimerActive();
    }

    public void PauseUnpauseJatpack(bool pause)
    {
        var fuel = jackpackTimer ?? jackpackRememberPausedTimer;
        jackpackTimer = pause ? null : fuel;
        jackpackRememberPausedTimer = pause ? fuel : null;
    }

    public void SetJackpackGraphic()
    {
        JackpackFillAmount.Fill = jackpackTimer ?? 0;
        JackpackTxt.Text = $"{MathF.Round(JackpackFillAmount.Fill * 100)}";
    }

    void RemoveStickmanGravity()
    {
        var body = Acting.StRigibody;
        (stGravityScale, body.GravityScale) = (body.GravityScale, 0);
    }

    void BurnFuel()
    {
        if (jackpackTimer is null)
            return;

        if (jackpackTimer <= 0)
        {
            CancelJatpacking(instantly: false);
        }
        else if (jackpackMoveing)
        {
            SyncStickmanNowCourse();
            JackpackMoveJoystick();
        }
        else
        {
            SetJackpackGraphic();
            jackpackTimer -= IdleBurn;
        }
    }
}
