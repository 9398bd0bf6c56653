/*
 * Carries out the katana and hammer attacks. The katana goes from PrepareKatana to AttackKatana,
 * which launches the dash; HitKatana then cuts and EndKatana puts the blade away and ends the
 * turn. The hammer goes from HammerJump to HammerAttack and on to HammerAttackP2, which makes the
 * blast. Pushes and the hammer's blast are made on the acting device only. AbandonMelee clears the
 * state of both weapons, whichever was in use.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The katana's dash and the hammer's leap. Each strikes when the stickman next touches something.
public sealed partial class WeaponScript
{
    const int KatanaDrawClip = 5;
    const int KatanaDashClip = 6;
    const int KatanaCutClip = 7;
    const float KatanaLift = 10;

    const int HammerStrikeClip = 7;
    const int HammerRecoverClip = 8;
    const float HammerRunUpForce = 10000;
    const float HammerForcePerPower = 570;

    /// <summary>A dash is under way on the acting device.</summary>
    public bool KatanaAttacking { get; private set; }

    public void PrepareKatana()
    {
        AudioManager.PlaySound(SoundType.katanaPrepare);
        Perform(ControlManager.KatanaAnimPack[KatanaDrawClip], AttackKatana);
    }

    public void AttackKatana()
    {
        // The swordsman is kept in a local because the callback at the end runs half a dash later,
        // when Acting may be someone else. It reads KatanaAttacking at that moment, so a dash
        // abandoned before then does not arm the blade.
        var (swordsman, dash) = (Acting, ControlManager.KatanaAnimPack[KatanaDashClip]);
        swordsman.SetTrajectoryActive(false);
        ControlManager.SetStateStay();
        AudioManager.PlaySound(SoundType.dash);
        ControlManager.DontWork = true;
        // On the watching device the body's physics goes off for the dash, since its own push is
        // left out and its place comes from the acting device.
        KatanaAttacking = swordsman.StRigibody.Simulated = IsActingDevice;
        if (IsActingDevice)
            AddForceToObj(swordsman.StRigibody, KatanaLift);

        ControlManager.SetSyncStickmanNowCourseEveryFrame(true);
        swordsman.SetKatana();
        swordsman.Play(dash);

        // The watching device is told of the hit.
        this.InvokeCoroutine(() => swordsman.CanKatanaAttack = KatanaAttacking, dash.Length / 2);
    }

    public void HitKatana()
    {
        if (!ActingIsPresent)
            return;

        AudioManager.PlaySound(SoundType.katanaAttack);
        // Stops the stream of positions before the hit is reported, so the reported place is the
        // last word on where the dash ended.
        StopStreamingDash();
        Report("stickmanKatanaHit", Acting.Node.LocalPosition);
        Acting.SetKatanaHitZone(true);
        Perform(ControlManager.KatanaAnimPack[KatanaCutClip], EndKatana);
    }

    public void EndKatana()
    {
        // Needed even after HitKatana, which turned the hit zone on and left KatanaAttacking set.
        SheatheKatana();
        GameManager.WaitForNextTurn();
        ControlManager.DontWork = false;
        CameraManager.DistanceCamera(0.2f, speed: 1);
        CameraManager.TurnUIActive(true);
    }

    public void HammerJump()
    {
        AudioManager.PlaySound(SoundType.dash);
        (ControlManager.DontWork, ControlManager.WorkMoveOnly) = (false, true);
        // Old speed would add to the push and make the height of the leap depend on how the
        // stickman was moving.
        Acting.StRigibody.Velocity = Vector2.Zero;
        SendComputerOnItsWay();

        // Standing still gives a leap straight up. Walking with MoveDirection true and a power of
        // 50 gives a force of 10000 to the side and 28500 upward.
        var runUp = ControlManager.RealState != ControlManager.State.Move ? 0 : ControlManager.MoveDirection ? 1 : -1;
        Acting.StRigibody.AddForce(new Vector2(runUp * HammerRunUpForce, temporary * HammerForcePerPower));
        SendComputerOnItsWay();
        ControlManager.WalkingSoundsSetState(false);
    }

    /// <summary>The computer steers its jump toward its target, before the push and again after it.</summary>
    void SendComputerOnItsWay()
    {
        if (GameManager.ComputerIsPlaying)
            AIManager.StickmanGoTo(AI.Actions.GoToTarget);
    }

    public void HammerAttack()
    {
        (ControlManager.DontWork, ControlManager.WorkMoveOnly) = (true, false);
        // Control is taken back just above, so the stickman cannot walk off during the strike; the
        // blast waits for the clip to end.
        Perform(ControlManager.HammerAnimPack[HammerStrikeClip], HammerAttackP2);
    }

    public void HammerAttackP2()
    {
        var place = Acting.Node.LocalPosition;

        // The watching device gets this blast by message; making it here too would carve a second crater.
        if (IsActingDevice)
        {
            ExplosiveManager.CreateAnExplosive(
                ExplosiveManager.ExplosiveType.HammerZone, WeaponType.Hammer, place + new Vector2(0, 30),
                weaponDamage: true, criticalDamage: 0);
        }

        StanManager.CreateStan(place - new Vector2(0, 20), time: 0.3f, scale: 10, StanManager.SpriteTypes.casualCircle);
        GroundManager.CreateCrack(Acting.Node.Position);
        Acting.Play(ControlManager.HammerAnimPack[HammerRecoverClip]);
        // Gives back the choices that HoldingFireButton took away when the charge began.
        AllowChoices(true);
        GameManager.HideOrShowUI(false);
        GameManager.WaitForNextTurn();
    }

    void StopStreamingDash()
    {
        // Undoes the watching device's switched-off physics. A katana that hits passes here twice,
        // from HitKatana and from SheatheKatana, and the second pass sets the same values again.
        Acting.StRigibody.Simulated = true;
        ControlManager.SetSyncStickmanNowCourseEveryFrame(false);
    }

    void SheatheKatana()
    {
        StopStreamingDash();
        Acting.SetKatanaHitZone(false);
        KatanaAttacking = Acting.CanKatanaAttack = Acting.KatanaTrail.Active = false;
    }

    void AbandonMelee()
    {
        // Also run when no katana was drawn, as it only puts flags and physics back to their
        // resting values.
        SheatheKatana();
        Acting.CanHammerAttack = false;
    }
}
