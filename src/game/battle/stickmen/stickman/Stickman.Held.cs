/*
 * Decides which object the figure carries for a weapon, and switches those objects on and off.
 * ChangeWeaponType first calls SetWeaponsUnactive to clear the hands and then ShowHeld for the new
 * weapon, both going through the table in HeldObject. The order matters because some weapons share
 * a node: hiding the old ones last would also hide what the new one has just shown.
 */
namespace Craterfall.Game;

public sealed partial class Stickman
{
    /// <summary>
    /// Grenade and flashbang share the GrenadeGO sprite, so ShowHeld sets a size together with the
    /// picture; the flashbang is as tall but narrower.
    /// </summary>
    static readonly Vector2 GrenadeSize = new(14.5f, 24.14f);
    static readonly Vector2 FlashbangSize = new(9, 24.14f);

    public required Sprite GrenadeGO { get; init; }
    public required Node BazukaGO { get; init; }
    public required Node CannonGO { get; init; }
    public required Node HammerGO { get; init; }
    public required Node SniperRifleGO { get; init; }
    public required Node AxeGO { get; init; }
    public required Node Stimulator { get; init; }
    public required Node ParachuteBackpackGO { get; init; }
    public required Node SmallHammerGO { get; init; }
    public required Node JackpackGO { get; init; }
    public required Node PultGO { get; init; }
    public required Node KatanaGO { get; init; }
    public required Node DynamiteGO { get; init; }
    /// <summary>
    /// Switched by ShowHeld together with DynamiteGO, since HeldObject can name just one node for a
    /// weapon.
    /// </summary>
    public required Node DynamiteLightGO { get; init; }
    public required Node KunaiGO { get; init; }
    public required Node DeagleGO { get; init; }
    public required Node C4GO { get; init; }
    public required Node TelephoneGO { get; init; }
    public required Node RocketLauncher { get; init; }
    public required Node MinigunGO { get; init; }
    public required Node PinkRevolverGO { get; init; }
    public required Node PoisonGO { get; init; }
    public required Picture GrenadeExpSprite { get; init; }
    public required Picture GrenadeFlashSprite { get; init; }

    public void SetWeaponsUnactive()
    {
        // Goes through the whole enum, so a node shared by several weapons is switched off
        // repeatedly, which changes nothing after the first time.
        foreach (var weapon in Enum.GetValues<WeaponType>())
            ShowHeld(weapon, false);
    }

    void ShowHeld(WeaponType weapon, bool shown)
    {
        // Nothing and BigJump have no node; the assignment is then skipped.
        HeldObject(weapon)?.Active = shown;
        if (weapon == WeaponType.Dynamite)
            DynamiteLightGO.Active = shown;
        else if (shown && weapon == WeaponType.Grenade)
            (GrenadeGO.Picture, GrenadeGO.Size) = (GrenadeExpSprite, GrenadeSize);
        else if (shown && weapon == WeaponType.Flashbang)
            (GrenadeGO.Picture, GrenadeGO.Size) = (GrenadeFlashSprite, FlashbangSize);
    }

    /// <summary>
    /// Several weapons may give the same node: Teleport, AirStrike and Shild are all held as
    /// PultGO. A new weapon without an arm here falls through to null and leaves the hands empty,
    /// with no error.
    /// </summary>
    Node? HeldObject(WeaponType weapon) => weapon switch
    {
        WeaponType.Bazuka => BazukaGO,
        WeaponType.Grenade or WeaponType.Flashbang => GrenadeGO,
        WeaponType.Cannon => CannonGO,
        WeaponType.Hammer => HammerGO,
        WeaponType.SniperRifle => SniperRifleGO,
        WeaponType.Teleport or WeaponType.AirStrike or WeaponType.Shild => PultGO,
        WeaponType.Dynamite => DynamiteGO,
        WeaponType.Pistol => DeagleGO,
        WeaponType.Axe => AxeGO,
        WeaponType.Stimulator or WeaponType.Adrenaline => Stimulator,
        WeaponType.Parachute => ParachuteBackpackGO,
        WeaponType.Jackpack => JackpackGO,
        WeaponType.Beam => SmallHammerGO,
        WeaponType.Katana => KatanaGO,
        WeaponType.Kunai => KunaiGO,
        WeaponType.AFK => TelephoneGO,
        WeaponType.C4 => C4GO,
        WeaponType.RocketLauncher => RocketLauncher,
        WeaponType.Minigun => MinigunGO,
        WeaponType.PinkRevolver => PinkRevolverGO,
        WeaponType.Poison => PoisonGO,
        _ => null,
    };
}
