/*
 * Launches the axe and the three kunai and keeps the turn's bookkeeping for them. InitAxe throws
 * one axe, and AxeCatched closes its flight, either with a catch or, when the thrower is gone,
 * with a dropped copy. ThrowKunai stores three aim points and starts the throwing animation, and
 * InitKunai launches one kunai at each stored point. A blade in flight is held in
 * GameManager.CCount, which has to be lowered once for each.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The thrown blades: the axe that comes back, and the fan of three kunai.
public sealed partial class WeaponScript
{
    const int SlowestAxe = 9;
    const float AxeSpin = 8;
    const int AxeCatchClip = 7;
    const float DroppedAxePush = 100;
    const float DroppedAxeSpin = 3;

    /// <summary>How far above and below the aim point the outer two kunai fly.</summary>
    static readonly Vector2 KunaiSpread = new(0, 25);

    /// <summary>
    /// Written by ThrowKunai at the press and read by InitKunai, so a change of aim in between does
    /// not bend the throw.
    /// </summary>
    Vector2 kunaiUp;
    Vector2 kunaiCenter;
    Vector2 kunaiDown;

    public required Template<Axe> AxePrefab { get; init; }
    public required Template<Node> AxeEmptyPrefab { get; init; }
    public required Clip AxeEmptyDisappear { get; init; }

    public void InitAxe()
    {
        // With no thrower there will be no axe to move the turn on when it returns, so that is
        // done here.
        if (!ActingIsPresent)
        {
            GameManager.WaitForNextTurn();
            return;
        }

        AudioManager.PlaySound(SoundType.dash);
        ControlManager.SetStateStay();
        // SlowestAxe is a floor for the charge: with temporary at 0, the axe still gets a Power of
        // 9.
        var axe = Launch(AxePrefab);
        (axe.Power, axe.Target, axe.SyncAxe) = (temporary + SlowestAxe, AimPoint, IsActingDevice);
        axe.InitAxe();
        (axe.RotationPower, axe.playS) = (Acting.Flip ? AxeSpin : -AxeSpin, Acting.Flip);
        // The mirroring goes with the sign of the spin: a flipped thrower gives scale -1 and spin
        // 8, the other way 1 and -8.
        axe.Node.LocalScale = new Vector2(Acting.Flip ? -1 : 1, 1);
    }

    public void AxeCatched(Vector2 startpos, Vector2 targetpos, Node axeTransform)
    {
        GameManager.CCount--;
        GameManager.WaitForNextTurn();
        if (ActingIsPresent)
        {
            CameraManager.TurnUIActive(true);
            Acting.Play(ControlManager.AxeAnimPack[AxeCatchClip]);
            return;
        }

        // An empty copy takes over the axe's place and angle and is pushed back along the throw.
        // From x 0 to a target at x 200, homeward.X is -200, which gives a push of -20000 and a
        // torque of -600; the copy is destroyed when its clip ends.
        var dropped = AmmunitionPool.AmmunitionZone.Spawn(AxeEmptyPrefab, axeTransform.Position, axeTransform.Angle);
        var (body, homeward) = (dropped.Require<Body>(), startpos - targetpos);
        body.AddForce(homeward * DroppedAxePush);
        body.AddTorque(homeward.X * DroppedAxeSpin);
        dropped.View.PlayThen(dropped, AxeEmptyDisappear, dropped.Destroy);
    }

    public void InitKunai()
    {
        GameManager.WaitForNextTurn();
        // The camera follows the middle one.
        foreach (var target in new[] { kunaiCenter, kunaiUp, kunaiDown })
        {
            // One count for each kunai, which its own Finish lowers, so the last to end releases
            // the turn.
            GameManager.CCount++;
            // A pooled kunai still has the values of its last throw, so position, target and
            // camera flag are set each time.
            var kunai = AmmunitionPool.GetKunai();
            (kunai.Node.Position, kunai.Target, kunai.LookAtThis) = (Muzzle, target, target == kunaiCenter);
            kunai.Node.Active = true;
            kunai.StartKunai();
            kunai.playS = kunai.Flip = Acting.Flip;
            AddGOToWeaponNow(kunai.Node);
        }
    }

    void ThrowKunai()
    {
        SuspendTurn();
        // For an aim point at height 100, the three targets lie at heights 125, 100 and 75.
        AudioManager.PlaySound(SoundType.swing);
        (kunaiUp, kunaiCenter, kunaiDown) = (AimPoint + KunaiSpread, AimPoint, AimPoint - KunaiSpread);
        ControlManager.StickmanShootP1(WeaponType.Kunai);
    }
}
