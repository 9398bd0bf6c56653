/*
 * Looks up the flight figures of a charged weapon; a null result tells the computer's code that
 * the weapon is not used through a found shot.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>How the computer believes a charged weapon flies, and how near an enemy it has to land.</summary>
public sealed record Ballistics(int GravityScale, int MaxPower, int Lift, bool onlyStickmanShot = false, int Radius = 0)
{
    /// <summary>
    /// Adrenaline raises MaxPower for two entries: Katana from 1300 to 1600 and BigJump from 1600
    /// to 2000. An entry that names no Radius keeps 0.
    /// </summary>
    public static Ballistics? Of(WeaponType weapon, bool adrenaline) => weapon switch
    {
        WeaponType.Bazuka => new(30, 1250, Lift: 10, Radius: 175),
        WeaponType.Grenade or WeaponType.Flashbang => new(30, 1000, Lift: 0, onlyStickmanShot: true),
        WeaponType.Cannon => new(35, 1500, Lift: 0, onlyStickmanShot: true),
        WeaponType.Dynamite => new(30, 850, Lift: 0, Radius: 245),
        WeaponType.Katana => new(90, adrenaline ? 1600 : 1300, Lift: 10, onlyStickmanShot: true),
        WeaponType.PinkRevolver => new(30, 1100, Lift: 0, Radius: 125),
        WeaponType.BigJump => new(90, adrenaline ? 2000 : 1600, Lift: 30),
        _ => null,
    };
}
