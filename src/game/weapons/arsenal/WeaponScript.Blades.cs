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

    /// <summary>How far above the aim point each kunai flies. The camera follows the first.</summary>
    static readonly float[] KunaiSpread = [0, 25, -25];

    Vector2 kunaiCenter;

    public required Template<Axe> AxePrefab { get; init; }
    public required Template<Node> AxeEmptyPrefab { get; init; }
    public required Clip AxeEmptyDisappear { get; init; }

    public void InitAxe()
    {
        if (!ActingIsPresent)
        {
            GameManager.WaitForNextTurn();
            return;
        }

        AudioManager.PlaySound(SoundType.dash);
        ControlManager.SetStateStay();
        var axe = Launch(AxePrefab);
        (axe.Power, axe.Target, axe.SyncAxe) = (temporary + SlowestAxe, AimPoint, IsActingDevice);
        axe.InitAxe();
        (axe.RotationPower, axe.playS) = (Acting.Flip ? AxeSpin : -AxeSpin, Acting.Flip);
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

        var dropped = AmmunitionPool.AmmunitionZone.Spawn(AxeEmptyPrefab, axeTransform.Position, axeTransform.Angle);
        var (body, homeward) = (dropped.Require<Body>(), startpos - targetpos);
        body.AddForce(homeward * DroppedAxePush);
        body.AddTorque(homeward.X * DroppedAxeSpin);
        dropped.View.PlayThen(dropped, AxeEmptyDisappear, dropped.Destroy);
    }

    public void InitKunai()
    {
        GameManager.WaitForNextTurn();
        foreach (var spread in KunaiSpread)
        {
            GameManager.CCount++;
            var kunai = AmmunitionPool.GetKunai();
            (kunai.Node.Position, kunai.Target, kunai.LookAtThis) = (Muzzle, kunaiCenter + new Vector2(0, spread), spread == 0);
            kunai.Node.Active = true;
            kunai.StartKunai();
            kunai.playS = kunai.Flip = Acting.Flip;
            AddGOToWeaponNow(kunai.Node);
        }
    }

    void ThrowKunai()
    {
        SuspendTurn();
        AudioManager.PlaySound(SoundType.swing);
        kunaiCenter = AimPoint;
        ControlManager.StickmanShootP1(WeaponType.Kunai);
    }
}
