namespace Craterfall.Game;

public sealed partial class ControlManager
{
    public enum State
    {
        Stay,
        Move,
        Jump,
        Fly,
        Landing,
    }

    /// <summary>What the player asks for: Move while a walk button is held, otherwise Stay.</summary>
    public State RealState { get; set; }

    /// <summary>The clip on show.</summary>
    public State AnimationState { get; set; }

    bool CanAnimate => Enabled && !DontWork;

    public void PlayAnimMoveing()
    {
        if (!CanAnimate)
            return;

        AnimationState = State.Move;
        Acting.PlayAnim(MoveAnim);
    }

    public void SetStateStay()
    {
        if (!CanAnimate)
            return;

        WalkingSoundsSetState(false);
        RealState = AnimationState = State.Stay;
        this.PlayThen(Acting, StayAnim, () => WeaponScript.ControlWeaponsDegree(WeaponScript.Dgree));
    }

    public void Flying()
    {
        if (!CanAnimate || WorkMoveOnly || !ActingIsPresent)
            return;

        // A teleport's drop counts from here, and not from where he stood before it.
        if (checkGrounded && !DealFallDamage)
            (DealFallDamage, VecSt) = (true, Acting.Node.LocalPosition);

        AnimationState = State.Fly;
        CameraManager.TurnUIActive(false);
        Acting.PlayAnim(FlyingAnim);
    }

    public void PlayLandingAnim()
    {
        if (!Enabled)
            return;

        AnimationState = State.Landing;
        this.PlayThen(Acting, LandingAnim, Land);
    }

    public void Land()
    {
        // A jump taken while the landing clip played keeps its own clip.
        if (!CanAct || !IsGrounded || AnimationState == State.Jump)
            return;

        if (RealState == State.Move)
        {
            PlayAnimMoveing();
        }
        else if (RealState == State.Stay)
        {
            AllowPanning();
            SetStateStay();
        }
    }
}
