/*
 * Runs the pistol's series of three shots and the reload after each, and holds the Shoot helper
 * that the sniper rifle uses too. The first press opens the series, and each DeagleFire spends a
 * shot. On the acting device it also blocks firing and fills the reload bar.
 * SetCanDeagleShoot(true) lets RunReloadBar drain the bar frame by frame, until EndReload gives
 * the button back. The last shot ends the series and the turn.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    /// <summary>
    /// Differs from 0, which DeagleShots holds briefly between the last shot and the reset in
    /// EndPistolSeries.
    /// </summary>
    public const int NoPistolSeries = -1;

    const int ShotsInSeries = 3;
    /// <summary>
    /// Taken off a bar that starts at 1, so a reload lasts about 50 frames and its length follows
    /// the frame rate.
    /// </summary>
    const float ReloadPerFrame = 0.02f;

    /// <summary>The reload bar waits until the last bullet has landed.</summary>
    bool canDeagleShoot = true;

    /// <summary>
    /// Null when no reload is under way. It stays at 1 while the bullet is still flying.
    /// </summary>
    float? oneButtonReload;

    public required Picture SnipeBullet { get; init; }
    public required Picture DeagleBullet { get; init; }
    public required Label DeagleText { get; init; }
    public required Graphic OneButtonReloadImage { get; init; }
    public required Template<Node> DeaglePartPrefab { get; init; }
    public required Clip DeaglePartAnim { get; init; }
    public required Template<Node> PewPrefab { get; init; }
    public required Clip PewAnim { get; init; }

    /// <summary>The shots left in the series that is running.</summary>
    public int DeagleShots { get; set; } = NoPistolSeries;

    public void SetCanDeagleShoot(bool state) => canDeagleShoot = state;

    public void DeagleFire()
    {
        var bullet = AmmunitionPool.InitBullet(Bullet.BulletType.DeagleBullet);
        bullet.BulletID = AddGOToWeaponNow(bullet.Node);
        Shoot(bullet, AimPoint);
        AudioManager.PlayRandomSoundFromPack(SoundPack.DeagleSounds);
        // Lowered before the label is written, so the first shot of a series shows "2 / 3".
        DeagleShots--;
        if (IsActingDevice)
        {
            DeagleText.Text = $"{DeagleShots} / {ShotsInSeries}";
            oneButtonReload = OneButtonReloadImage.Fill = 1;
            BlockShooting = OneButtonReloadImage.Active = true;
            OneButton.Interactable = canDeagleShoot = false;
        }

        if (DeagleShots <= 0)
            EndPistolSeries();
    }

    public void CreateDeaglePart() =>
        ObjectAnimationsManager.InitPrefabWithAnim(Acting.DeagleGO.Position, DeaglePartPrefab, DeaglePartAnim);

    void PullPistolTrigger()
    {
        // Later presses find the series open and go straight to firing. The weapon panel's button
        // is shut at the first shot, so the weapon is not changed from there midway.
        if (DeagleShots == NoPistolSeries)
        {
            DeagleShots = ShotsInSeries;
            if (IsActingDevice)
            {
                ControlManager.SetDeaglePanel(true);
                OpenPanelWeapon.Interactable = false;
            }
        }

        DeagleFire();
    }

    void EndPistolSeries()
    {
        SuspendTurn();
        // One use pays for the whole series, not for each bullet.
        TakeUse(WeaponType.Pistol);
        DeagleShots = NoPistolSeries;
        if (GameManager.ComputerIsPlaying)
            AIManager.EndActions();
        if (IsActingDevice)
            ControlManager.SetDeaglePanel(false);

        GameManager.WaitForNextTurn();
        AudioManager.PlaySound(SoundType.deagleReload);
        ControlManager.StickmanShootP1(WeaponType.Pistol);
    }

    void RunReloadBar()
    {
        if (!canDeagleShoot || oneButtonReload is not { } left)
            return;

        // The bullet has landed: while the gun reloads, bring the shooter back into view for his next shot.
        if (ActingIsPresent)
            CameraManager.CamMove(Acting.Node.Position);
        // The step that empties the bar may leave it just below zero; the next frame then falls
        // through to the end of the reload.
        if (left >= 0)
        {
            oneButtonReload = OneButtonReloadImage.Fill = left - ReloadPerFrame;
            return;
        }

        if (Acting.Weapon == WeaponType.Pistol)
            AudioManager.PlaySound(SoundType.deagleReady);
        EndReload();
    }

    /// <summary>
    /// AbandonActions calls this too, with or without a reload running. It lifts BlockShooting
    /// whichever step had set it.
    /// </summary>
    void EndReload()
    {
        oneButtonReload = null;
        OneButton.Interactable = true;
        BlockShooting = OneButtonReloadImage.Active = false;
    }

    /// <summary>Sends any gun's bullet from the muzzle, its flash toward the target unless told. The turn waits for it.</summary>
    void Shoot(Bullet bullet, Vector2 target, Vector2? flashToward = null)
    {
        GameManager.CCount++;
        (bullet.Node.Position, bullet.Target, bullet.SyncBullet) = (Muzzle, target, Streams);
        bullet.InitBullet();
        ObjectAnimationsManager.InitPewAnim(Muzzle, PewPrefab, PewAnim, flashToward ?? target);
        Acting.Recoil();
    }
}
