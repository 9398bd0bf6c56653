/*
 * Numbers the weapons from zero, with Nothing at -1; the values index count arrays such as
 * GameWeaponCountTeamA, so inserting or reordering members shifts which count belongs to which
 * weapon.
 */
namespace Craterfall.Game;

public sealed partial class Stickman
{
    public enum WeaponType
    {
        Nothing = -1,
        Bazuka,
        Grenade,
        Cannon,
        Hammer,
        SniperRifle,
        Teleport,
        Dynamite,
        Pistol,
        Axe,
        Stimulator,
        Parachute,
        Jackpack,
        Beam,
        Katana,
        Kunai,
        AirStrike,
        Flashbang,
        Shild,
        BigJump,
        AFK,
        C4,
        RocketLauncher,
        Minigun,
        PinkRevolver,
        Adrenaline,
        Poison,
    }
}
