/*
 * Carries a shot from wind-up to end by timed calls. StickmanShootP1 plays the first clip and
 * schedules StickmanShootP2, which launches, plays the follow-through and schedules ExitPhrase;
 * each wait is the value that Perform returned. The stickman may be gone when a step comes due, so
 * the later steps check ActingIsPresent again. The clips come from the pack in use but the launch
 * from the weapon type, so ChangeAnimPack must already have run for the same weapon.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// A shot in three steps: the wind-up, the launch, and what follows it.
public sealed partial class ControlManager
{
    public void PlayStartAnimSoundByWeapon(WeaponType weaponType)
    {
        if (weaponType == WeaponType.Hammer)
            AudioManager.PlaySound(SoundType.swing);
    }

    public void StickmanShootP1(WeaponType weaponType)
    {
        PlayStartAnimSoundByWeapon(weaponType);
        this.InvokeCoroutine(StickmanShootP2, weaponType, Acting.Perform(ShotP1Anim));
    }

    public void StickmanShootP2(WeaponType weaponType)
    {
        if (!ActingIsPresent)
        {
            // The flask was counted when its throw was confirmed, and will now never land.
            if (weaponType == WeaponType.Poison)
                GameManager.CCount--;
            return;
        }

        // ShotP2Anim is read here, before the launch, so a launch that swapped the pack would not
        // change this follow-through.
        var (launch, followThrough) = SecondStepOf(weaponType);
        // The dynamite leaves the hand once the throw's second half has begun; everything else, before it.
        var leavesLate = weaponType == WeaponType.Dynamite;
        if (!leavesLate)
            Launch();
        // With no follow-through clip, Perform still supplies the wait. The minigun plays
        // ShotP1Anim a second time here, and ShotP2Anim only in ExitPhrase.
        var followed = Acting.Perform(followThrough);
        if (leavesLate)
            Launch();
        this.InvokeCoroutine(ExitPhrase, weaponType, followed);

        void Launch()
        {
            launch?.Invoke();
            if (weaponType == WeaponType.Kunai)
                AudioManager.PlaySound(SoundType.dash);
        }
    }

    public void ExitPhrase(WeaponType weaponType)
    {
        switch (weaponType)
        {
            // The guarded case has to come first: with him gone, the minigun falls to the next
            // one, which cancels the shooting without his animation.
            case WeaponType.Minigun when ActingIsPresent:
                WeaponScript.StartMinigunShooting();
                Acting.Perform(ShotP2Anim);
                break;
            case WeaponType.Minigun:
                WeaponScript.CancelMinigunShoot(WithStickmanAnim: false);
                break;
            case WeaponType.Hammer:
                Acting.CanHammerAttack = ActingIsPresent;
                break;
        }
    }

    (Action? Launch, Clip? FollowThrough) SecondStepOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Bazuka => (WeaponScript.InitBazuka, null),
        WeaponType.Cannon => (WeaponScript.InitCannonBall, null),
        WeaponType.PinkRevolver => (WeaponScript.ShootRevolver, null),
        WeaponType.Grenade => (WeaponScript.InitGrenade, ShotP2Anim),
        WeaponType.Dynamite => (WeaponScript.InitDynamite, ShotP2Anim),
        WeaponType.Hammer => (WeaponScript.HammerJump, ShotP2Anim),
        WeaponType.Pistol => (WeaponScript.CreateDeaglePart, ShotP2Anim),
        WeaponType.Axe => (WeaponScript.InitAxe, ShotP2Anim),
        WeaponType.Kunai => (WeaponScript.InitKunai, ShotP2Anim),
        WeaponType.Poison => (WeaponScript.InitPoison, ShotP2Anim),
        WeaponType.Minigun => (null, ShotP1Anim),
        _ => (null, null),
    };
}
