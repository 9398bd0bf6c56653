/*
 * Carries out the computer's chosen weapon in two steps: it takes the weapon up and faces the
 * target, then, after a random delay of 1 to 2, a switch hands over to the routine for that kind
 * of weapon. Simple weapons share PressFireSoon, which presses the one button and can run a
 * follow-up. Weapons without a case of their own go through UseFoundShot if Ballistics has figures
 * for them.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class AI
{
    public void UseWeaponStage01(WeaponType weapon)
    {
        if (EndTurn)
            return;

        TakeUp(weapon);
        DoActionWithDelay(Dice.Range(1f, 2), () => UseWeaponStage02(weapon));
    }

    public void UseWeaponStage02(WeaponType weapon)
    {
        // The delayed call from the first stage has tested this already; the method is public, so
        // a direct call is covered too.
        if (EndTurn)
            return;

        switch (weapon)
        {
            case WeaponType.Hammer:
                SwingHammer();
                break;
            case WeaponType.Axe:
                ThrowAxe();
                break;
            case WeaponType.SniperRifle:
                RaiseRifle();
                break;
            case WeaponType.Pistol:
                FirePistol();
                break;
            case WeaponType.Kunai or WeaponType.RocketLauncher or WeaponType.Minigun:
                FireVolley(weapon);
                break;
            case WeaponType.Stimulator or WeaponType.Adrenaline:
                PressFireSoon(then: () => MakeActionFromListWithDelay(2.5f, 4));
                break;
            case WeaponType.Jackpack or WeaponType.AFK:
                PressFireSoon();
                break;
            case WeaponType.Shild:
                PressFireSoon(then: PlaceShield);
                break;
            case WeaponType.AirStrike:
                CallAirStrike();
                break;
            case WeaponType.Poison:
                ThrowPoison();
                break;
            case WeaponType.Teleport:
                SetBuildMode();
                break;
            // Must stay behind the named cases, which win over it. Grenade, for example, has no
            // case above but has ballistics, so it lands here; a weapon with neither falls
            // through, and nothing is pressed.
            case var _ when Ballistics.Of(weapon, Acting.Adrenaline) is not null:
                UseFoundShot(weapon);
                break;
        }

        boxesIgnoreID.Clear();
    }

    void TakeUp(WeaponType weapon)
    {
        WeaponScript.ChangeWeaponType(weapon);
        FaceTarget();
    }

    /// <summary>
    /// The press and its follow-up are one delayed step, so EndActions voids both together.
    /// </summary>
    void PressFireSoon(Action? then = null) => DoActionWithDelay(Dice.Range(1f, 3), () =>
    {
        WeaponScript.OneButtonClicked();
        then?.Invoke();
    });

    /// <summary>
    /// Unlike PressFireSoon, this outlives EndActions and is stopped only by LetGo, so a weapon's
    /// use that has begun can be finished.
    /// </summary>
    void AfterAMoment(Action action) => DoWithDelay(Dice.Range(0.5f, 1), action);
}
