namespace Craterfall.Game;

public sealed partial class Stickman : IContactListener
{
    const int KatanaRamDamage = 30;
    const float RestingSpeed = 2;

    /// <summary>Staying this near one place for a second, he is going nowhere.</summary>
    const float Wander = 20;

    /// <summary>He is pinned to <see cref="MagnitXPos"/>, however the acting stickman leans on him.</summary>
    bool magnit;

    float MagnitXPos;
    (Vector2 Place, long Frame) settledAt;

    // Each arms what his next contact does.
    public bool CanKatanaAttack { get; set; }
    public bool CanHammerAttack { get; set; }
    public bool BigJumpAction { get; set; }

    /// <summary>No clock runs until he comes down.</summary>
    bool TurnAwaitsLanding => CanHammerAttack || BigJumpAction || extraStopParachuting;

    bool IsAtRest => StRigibody.Velocity.Length() < RestingSpeed && StRigibody.VelocityBeforeStep.Length() < RestingSpeed;

    /// <summary>
    /// Caught on an edge, he can bob in one place for good, never still enough to be at rest, and a turn that waits for
    /// his landing would wait for ever.
    /// </summary>
    bool IsGoingNowhere => Time.Frame - settledAt.Frame >= GameTime.FramesPerSecond;

    public void Freeze(bool state) => (magnit, MagnitXPos) = (state, magnit ? MagnitXPos : Node.LocalPosition.X);

    /// <summary>Puts him at rest at a point. If he is pinned, the pin goes with him.</summary>
    public void MoveTo(Vector2 point) => (Node.LocalPosition, StRigibody.Velocity, MagnitXPos) = (point, Vector2.Zero, point.X);

    public void OnCollisionEnter(Collider other)
    {
        if (IsCurrent && other.Tag == Tags.Stickman)
            other.Node.Require<Stickman>().Freeze(true);
    }

    public void OnCollisionStay(Collider other)
    {
        if (CanKatanaAttack)
        {
            EndDash(other);
        }
        else if (TurnAwaitsLanding && (IsAtRest || IsGoingNowhere))
        {
            // Wedged in a crack, he has landed although his feet touch nothing.
            StandOn(other);
            ControlManager.IsGrounded = false;
        }
    }

    void NoteMovement()
    {
        // A frame in which no time passes shows nothing of where he is going.
        if (Vector2.Distance(Node.Position, settledAt.Place) > Wander || Time.FrameTime == 0)
            settledAt = (Node.Position, Time.Frame);
    }

    void HoldPin()
    {
        if (!magnit || Node.LocalPosition.X == MagnitXPos)
            return;

        Node.LocalPosition = Node.LocalPosition with { X = MagnitXPos };
        StRigibody.Velocity = StRigibody.Velocity with { X = 0 };
    }

    void StandOn(Collider other)
    {
        if (CanKatanaAttack)
        {
            EndDash(other);
        }
        else if (CanHammerAttack)
        {
            CanHammerAttack = false;
            WeaponScript.HammerAttack();
        }
        else if (IsCurrent)
        {
            TouchDown();
        }
    }

    void EndDash(Collider other)
    {
        CanKatanaAttack = false;

        // The watching device hears of the hit by message.
        if (!ActingIsPresent || !IsActingDevice)
            return;

        if (other.Tag == Tags.Stickman)
        {
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
            StickmansControl.StickmanDamaged(other.Node.Require<Stickman>().StickmanID, KatanaRamDamage,
                instaKill: false, ragdoll: true, poisonedCount: 0, DPbonus: true, damageBonus: true);
            GameManager.CreateHitAnim(Node.Position);
        }

        WeaponScript.HitKatana();
    }

    void TouchDown()
    {
        ControlManager.IsGrounded = true;
        ControlManager.SetTimerInactive();
        if (extraStopParachuting)
        {
            ReleaseAwaitedLanding();
        }
        else if (Parachuteing)
        {
            StopParachuting(playAnim: true);
        }
        else if (BigJumpAction)
        {
            (ControlManager.miniGrounded, BigJumpAction) = (false, false);
            WeaponScript.StopBigJump();
        }
    }

    /// <summary>Sits on the trigger under his feet. Only solid things carry him: never a blast, a zone or a preview.</summary>
    public sealed class Feet(Stickman owner) : BattleComponent, IContactListener
    {
        public void OnTriggerStay(Collider other)
        {
            if (!other.IsTrigger)
                owner.StandOn(other);
        }

        public void OnTriggerExit(Collider other)
        {
            if (other.IsTrigger || !owner.IsCurrent)
                return;

            ControlManager.IsGrounded = false;
            ControlManager.SetTimerActive();
        }
    }
}
