/*
 * Turns a press of the single fire button into the current weapon's action. OneButtonClicked drops
 * a press that is refused or has no stickman behind it, tells the watching device, and then runs
 * what OnePressActionOf returns. Some actions fire at once, while others only open a build mode in
 * which a place is still to be chosen.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    public void OneButtonClicked()
    {
        if (RefusesToFire || !ActingIsPresent)
            return;

        var weapon = Acting.Weapon;
        if (GameManager.IsOnline && IsActingDevice && CanMultiplayerSend)
        {
            // Blocked before the action starts, so a second press is refused until a step such as
            // ResumeTurn or EndReload lifts the block.
            BlockShooting = true;
            Report("oneButtonPressed", weapon);
        }

        OnePressActionOf(weapon)?.Invoke();
    }

    Action? OnePressActionOf(WeaponType weapon) => weapon switch
    {
        WeaponType.SniperRifle => RaiseRifle,
        WeaponType.Pistol => PullPistolTrigger,
        WeaponType.Minigun => SpinUpMinigun,
        WeaponType.RocketLauncher => StartRocketSalvo,
        WeaponType.Kunai => ThrowKunai,
        WeaponType.Stimulator => () => TakeStimulant(weapon, StimulateS1),
        WeaponType.Adrenaline => () => TakeStimulant(weapon, AdrenalineStimulate),
        WeaponType.Parachute => PullParachuteCord,
        WeaponType.Jackpack => StartJackpacking,
        WeaponType.BigJump => BailOutOfBigJump,
        WeaponType.C4 => C4St1,
        WeaponType.AFK => SkipTurn,
        WeaponType.Beam => () => SetBuilingMode(Deg360.DegSetedNow.Balka),
        WeaponType.Teleport => () => SetBuilingMode(Deg360.DegSetedNow.TeleportZone),
        WeaponType.AirStrike => () => SetBuilingMode(Deg360.DegSetedNow.AirStrike),
        WeaponType.Shild => () => SetBuilingMode(Deg360.DegSetedNow.Shild),
        WeaponType.Poison => () => SetBuilingMode(Deg360.DegSetedNow.Poison),
        _ => null,
    };

    /// <summary>
    /// Ends the turn without taking a use.
    /// </summary>
    void SkipTurn()
    {
        SuspendTurn();
        GameManager.WaitForNextTurn();
    }
}
