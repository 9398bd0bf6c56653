/*
 * Turns the time the fire button is held into the power of a shot. HoldingFireButton starts a
 * charge, RunCharge raises MiniTimer by one Pace a call, and ReleasedFireButton, reached from the
 * button or from RunCharge at full charge, spends the use and passes the weapon to FireCharged.
 * The field nowHolding marks a charge in progress, so a release without a hold does nothing. The
 * power stays in temporary, where the launchers and the melee leaps read it later.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    const float NoCharge = -1;

    bool nowHolding;

    /// <summary>The power of the shot that is under way.</summary>
    int temporary;

    public required Graphic ShootPower { get; init; }
    public required Node DegFullGO { get; init; }
    public required Clip DegFullAnim { get; init; }

    /// <summary>The charge, from 0 to 100; -1 while none is held.</summary>
    public float MiniTimer { get; set; } = NoCharge;

    public static int CalculatePower(int MaxPower, int proc) => WeaponTable.Share(MaxPower, proc);

    /// <summary>
    /// Takes power as a percentage and cuts off the fraction: 33 percent of 250 is 82.5 and gives
    /// 82.
    /// </summary>
    public static int UncalculatePower(int MaxPower, int power) => (int)((float)MaxPower * power / 100);

    public void HoldingFireButton()
    {
        // Without the nowHolding test a second press would put a growing charge back to 0.
        if (RefusesToFire || nowHolding)
            return;

        AllowChoices(false);
        AudioManager.PlaySound(SoundType.riseing);
        (nowHolding, MiniTimer) = (true, 0);
        GameManager.SetTimeMoveing(false);
        Report("stickmanHoldWeaponButton", Acting.Weapon);
    }

    public void ReleasedFireButton()
    {
        if (RefusesToFire || !nowHolding)
            return;

        // Read before AbandonCharge, which puts MiniTimer back to -1.
        var charge = (int)MiniTimer;
        Report("stickmanReleaseWeaponButton", charge);
        SetDegVisibleState(false);
        BlockShooting = true;
        CameraManager.TurnUIActive(false);
        TakeUse(Acting.Weapon);
        AbandonCharge();
        if (charge < WeaponTable.FullCharge)
            AudioManager.StopAllSound();
        else if (IsActingDevice)
            Flash(DegFullGO, DegFullAnim);

        // The use is already spent and the charge cleared, so a shooter who is gone by now loses
        // the use without firing.
        if (!ActingIsPresent)
            return;

        temporary = WeaponTable.PowerOf(Acting.Weapon, charge, Acting.Adrenaline);
        FireCharged(Acting.Weapon);
    }

    /// <summary>Shows a node for the length of a clip.</summary>
    static void Flash(Node node, Clip clip)
    {
        node.Active = true;
        node.View.PlayThen(node, clip, () => node.Active = false);
    }

    // A finger that stayed down since an earlier turn must not fire the charge of whoever plays now.
    void LetGoOfChargeButton()
    {
        if (PersonIsPlaying)
            ReleasedFireButton();
    }

    void RunCharge()
    {
        if (!nowHolding)
            return;

        if (MiniTimer < WeaponTable.FullCharge)
        {
            // A bar that fills here is acted on by the next call. Only the acting device then lets
            // go by itself; a watching device stays at full until a release reaches it.
            MiniTimer += Pace;
            Acting.MainShootPower.Fill = MiniTimer / WeaponTable.FullCharge;
            if (IsActingDevice)
                ShootPower.Fill = Acting.MainShootPower.Fill;
        }
        else if (IsActingDevice)
        {
            ReleasedFireButton();
        }
    }

    void AbandonCharge() => (nowHolding, MiniTimer, Acting.MainShootPower.Fill) = (false, NoCharge, 0);

    void FireCharged(WeaponType weapon)
    {
        switch (weapon)
        {
            case WeaponType.Bazuka or WeaponType.PinkRevolver:
                StartShot(weapon);
                AllowChoices(true);
                break;
            case WeaponType.Grenade or WeaponType.Flashbang or WeaponType.Cannon:
                AudioManager.PlaySound(weapon == WeaponType.Cannon ? SoundType.cannonExpl : SoundType.swing);
                // Both grenades share one throw; InitGrenade tells them apart.
                StartShot(weapon == WeaponType.Flashbang ? WeaponType.Grenade : weapon);
                GameManager.WaitForNextTurn();
                AllowChoices(true);
                break;
            case WeaponType.Axe:
                AudioManager.PlaySound(SoundType.swing);
                StartShot(weapon);
                AllowChoices(true);
                break;
            case WeaponType.Dynamite:
                StartShot(weapon);
                break;
            case WeaponType.Katana:
                PrepareKatana();
                GameManager.HideOrShowUI(false);
                AllowChoices(true);
                break;
            case WeaponType.Hammer:
                // Choices, refused since the button went down, come back only in HammerAttackP2,
                // after the blow.
                ControlManager.StickmanShootP1(weapon);
                ControlManager.DontWork = true;
                break;
            case WeaponType.BigJump:
                ControlManager.VecSt = Acting.Node.LocalPosition;
                BigJumpPrepare();
                break;
        }
    }

    void StartShot(WeaponType weapon)
    {
        // Needs temporary to be set already, since the push is given later, when the object leaves
        // the muzzle.
        SuspendTurn();
        WeaponPanelGrenadeTimer.Active = false;
        ControlManager.DontWork = true;
        ControlManager.StickmanShootP1(weapon);
    }
}
