/*
 * Lets him glide: StartParachuting stores and zeroes his gravity, and while Parachuteing is set
 * OnFrame calls Descend to lower him at a steady rate. StopParachuting restores the gravity and
 * closes the canopy through HideParachuteGO, either at once or after a clip.
 */
namespace Craterfall.Game;

public sealed partial class Stickman
{
    const float parachutePower = 1.25f;
    /// <summary>
    /// Falling at -10 gives a pVel of -0.5, so Descend brings the velocity to about zero in 20
    /// frames.
    /// </summary>
    const float BrakingFrames = 20;

    /// <summary>The turn ran out under the canopy, and its end waits for him to land.</summary>
    bool extraStopParachuting;

    float gravityScale;
    float pVel;

    public required Node ParachuteGO { get; init; }

    public bool Parachuteing { get; private set; }

    public void StartParachuting()
    {
        // A second start would store the zeroed gravity as his own, and he would stay weightless
        // after closing.
        if (Parachuteing)
            return;

        (gravityScale, pVel) = (StRigibody.GravityScale, StRigibody.Velocity.Y / BrakingFrames);
        (StRigibody.GravityScale, Parachuteing) = (0, true);
    }

    public void StopParachuting(bool playAnim)
    {
        if (Parachuteing)
            (StRigibody.GravityScale, Parachuteing) = (gravityScale, false);

        WeaponScript.OneButton.Interactable = false;
        if (!playAnim)
        {
            HideParachuteGO(playAnim: false);
            return;
        }

        // Controls stay locked until the clip ends and HideParachuteGO unlocks them.
        ControlManager.DontWork = true;
        ControlManager.PlayThen(this, ControlManager.ShotP2Anim, () => HideParachuteGO(playAnim: true));
    }

    /// <summary>The caller has raised <see cref="GameManager.CCount"/> for the landing.</summary>
    public void ExtraStopParachuting()
    {
        StopParachuting(playAnim: false);
        extraStopParachuting = true;
    }

    public void HideParachuteGO(bool playAnim)
    {
        ParachuteGO.Active = false;
        (ControlManager.WorkMoveOnly, ControlManager.DontWork, ControlManager.miniGrounded) = (false, false, true);
        ControlManager.RealState = ControlManager.State.Stay;
        // Without the clip he may still be in the air, so he takes the falling pose.
        ControlManager.AnimationState = playAnim ? ControlManager.State.Stay : ControlManager.State.Fly;
        if (playAnim)
            WeaponScript.OpenPanelWeapon.Interactable = true;
    }

    void Descend()
    {
        Node.Position -= Vector2.UnitY * parachutePower * Pace;
        var velocity = StRigibody.Velocity;
        StRigibody.Velocity = velocity with { Y = velocity.Y < 0 ? velocity.Y - pVel : 0 };
    }

    void ReleaseAwaitedLanding()
    {
        // Clearing the flag keeps a second call from lowering the count twice.
        if (extraStopParachuting)
            GameManager.CCount--;
        extraStopParachuting = false;
    }
}
