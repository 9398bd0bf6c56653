using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    const int ShotsInBurst = 20;
    const float BurstPeriod = 0.25f;
    const int StopMinigunClip = 7;

    int minigunTimes;

    /// <summary>The burst is holding the turn.</summary>
    bool bursting;

    /// <summary>Where the watching device's next bullet goes.</summary>
    public Vector2 MunigunMultiplayerPos { get; set; }

    public void StartMinigunShooting()
    {
        TakeUse(WeaponType.Minigun);
        (minigunTimes, bursting) = (ShotsInBurst, true);
        GameManager.CCount++;
        if (IsActingDevice)
            StartTimer(nameof(ShotMinigunOnce), () => ShotMinigunOnce(), delay: 0, BurstPeriod);
    }

    /// <summary>Gives no bullet once the gunner is off his feet.</summary>
    public Bullet? ShotMinigunOnce()
    {
        if (!ActingIsPresent)
        {
            CancelMinigunShoot(WithStickmanAnim: false);
            return null;
        }

        var bullet = AmmunitionPool.GetBullet(Bullet.BulletType.MinigunBullet);
        if (!IsActingDevice)
        {
            Shoot(bullet, MunigunMultiplayerPos);
            return bullet;
        }

        CameraManager.WorldPoint.Position = AimPoint;
        bullet.BulletID = AddGOToWeaponNow(bullet.Node);
        Shoot(bullet, AimPoint + new Vector2(Scatter(), Scatter()), flashToward: AimPoint);
        Report("bulletFire:minigunShoot", CameraManager.WorldPoint.LocalPosition, bullet.BulletID);
        if (--minigunTimes <= 0)
            CancelMinigunShoot(WithStickmanAnim: true);
        return bullet;
    }

    public void CancelMinigunShoot(bool WithStickmanAnim)
    {
        // A burst may be cancelled twice, as when the watching device loses the gunner and then hears of the end: it gives
        // back the one count it holds only once.
        if (bursting)
            GameManager.CCount--;
        (minigunTimes, bursting) = (0, false);
        GameManager.WaitForNextTurn();
        Report("cancelMinigunShoot", WithStickmanAnim);
        CancelTimer(nameof(ShotMinigunOnce));
        if (GameManager.ComputerIsPlaying)
            AIManager.SetSnipeing(false);

        CameraManager.CamLookAtPos(Vector2.Zero, false);
        if (WithStickmanAnim)
            Acting.Play(ControlManager.MinigunAnimPack[StopMinigunClip]);
        MultiplayerManager.ErrorsText2.Text = $"{GameManager.CCount}";
    }

    void SpinUpMinigun()
    {
        SuspendTurn();
        ControlManager.StickmanShootP1(WeaponType.Minigun);
    }

    float Scatter() => Dice.Range(-5f, 6f);
}
