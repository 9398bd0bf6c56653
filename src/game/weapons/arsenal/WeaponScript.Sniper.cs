using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    const int RaiseRifleClip = 5;
    const int LowerRifleClip = 6;

    bool snipeing;
    bool scopeReady;

    /// <summary>The scope, with its two buttons.</summary>
    public required Node SnipeEffectGO { get; init; }

    public required Clip SnipeEffectAppear { get; init; }
    public required Clip SnipeShake { get; init; }
    public required Clip SnipeEffectDisappear { get; init; }
    public required Button ButSnipeFire { get; init; }
    public required Button ExitSnipe { get; init; }

    public Node SnipeButtonImg => ButSnipeFire;

    View SnipeView => field ??= SnipeEffectGO.View;

    public void SnipeP3()
    {
        if (!snipeing)
            return;

        if (!ActingIsPresent)
        {
            CancelSnipeing();
            return;
        }

        scopeReady = true;
        SnipeView.Play(SnipeShake);
    }

    public void SnipeFire()
    {
        var bullet = AmmunitionPool.GetBullet(Bullet.BulletType.SnipeBullet);
        bullet.SnipeBulletLive = 0;
        bullet.BulletID = AddGOToWeaponNow(bullet.Node);
        AudioManager.PlaySound(SoundType.sniperRifleShot);
        TakeUse(WeaponType.SniperRifle);

        // The flash, too, points at the crosshair's point. Under the no-shoot sign on the acting device, it has come to the
        // watching device by message, while that device's sign stays where its own screen has it.
        Shoot(bullet, CameraManager.WorldPoint.Position);
        CameraManager.TurnSnipeMode(false);
        SnipeEffectGO.Active = false;
        Report("bulletFire:snipeFire", CameraManager.WorldPoint.LocalPosition);
    }

    public void CancelSnipeingAfterShooting()
    {
        LeaveScope();
        this.PlayThen(Acting, ControlManager.SniperRifleAnimPack[LowerRifleClip], CancelSnipeingAfterShootP2);
    }

    public void CancelSnipeingAfterShootP2() => SnipeEffectGO.Active = ControlManager.DontWork = false;

    public void CancelSnipeing()
    {
        LeaveScope();
        if (GameManager.ComputerIsPlaying)
            CameraManager.TurnUIActive(true);

        if (IsActingDevice)
        {
            // Being told of a weapon takes the watching device out of the scope as well.
            Report("stickmanChangeWeapon", Acting.Weapon);
            CameraManager.DistanceCamera(0.5f, speed: 2);
            BlockShooting = false;
            SnipeView.Play(SnipeEffectDisappear);
        }

        if (ActingIsPresent)
            this.PlayThen(Acting, ControlManager.SniperRifleAnimPack[LowerRifleClip], CancelSnipeingP2);
        else
            CancelSnipeingP2();
    }

    public void CancelSnipeingP2()
    {
        SnipeEffectGO.Active = false;
        if (ActingIsPresent)
        {
            ResumeTurn();
            return;
        }

        ControlManager.DontWork = true;
        GameManager.HideOrShowUI(false);
    }

    void RaiseRifle()
    {
        // The scope stays in the middle of the screen, so dragging the world is how a person aims.
        CameraManager.TurnUIActive(!GameManager.ComputerIsPlaying);
        ControlManager.SetStateStay();
        ControlManager.DontWork = true;
        Acting.Play(ControlManager.SniperRifleAnimPack[RaiseRifleClip]);
        CameraManager.TurnSnipeMode(true);
        if (!IsActingDevice)
            return;

        CameraManager.DistanceCamera(-1, speed: 2);
        GameManager.HideOrShowUI(false);
        snipeing = SnipeEffectGO.Active = true;
        this.PlayThen(SnipeView, SnipeEffectAppear, SnipeP3);
    }

    void WatchScope()
    {
        ExitSnipe.Interactable = scopeReady && CameraManager.Snipeing && PersonIsPlaying;
        // While the no-shoot sign shows, the crosshair is too near the shooter for the rifle to be turned to it: a bullet
        // would leave a muzzle that points elsewhere for a point beside the shooter.
        ButSnipeFire.Interactable = ExitSnipe.Interactable && !CameraManager.CantShoot.Active;
    }

    void LeaveScope()
    {
        snipeing = scopeReady = ButSnipeFire.Interactable = ExitSnipe.Interactable = false;
        CameraManager.TurnSnipeMode(false);
        (Acting.SniperRifleGO.LocalScale, Acting.SniperRifleGO.LocalAngle) = (Vector2.One, 0);
    }

    void AbandonScope()
    {
        LeaveScope();
        SnipeEffectGO.Active = false;
    }
}
