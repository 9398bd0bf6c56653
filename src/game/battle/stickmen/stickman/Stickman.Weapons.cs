namespace Craterfall.Game;

public sealed partial class Stickman
{
    /// <summary>The aim indicator, which carries the muzzle and the aim point.</summary>
    public required Node MainToRotate { get; init; }

    public required Node MainSpawnPoint { get; init; }
    public required Node MainTargetPoint { get; init; }
    public required Node MainTrajectory { get; init; }
    public required Graphic MainShootPower { get; init; }
    public required Node JackpackFireGO { get; init; }
    public required Node HammerPointEffectorGO { get; init; }
    public required Node KatanaTrail { get; init; }

    /// <summary>Shows the kick of a shot that has no clip of its own.</summary>
    public required Action Recoil { get; init; }
    public required KatanaHitZone KatanaHitZone { get; init; }

    public WeaponType Weapon { get; private set; } = WeaponType.Nothing;

    public void ChangeWeaponType(WeaponType WeaponToChange, bool changeAnimPack)
    {
        Weapon = WeaponToChange;
        if (!Enum.IsDefined(Weapon))
            return;

        SetWeaponsUnactive();
        ShowHeld(Weapon, true);
        if (changeAnimPack || Weapon is WeaponType.BigJump or WeaponType.AFK or WeaponType.C4)
            ControlManager.ChangeAnimPack(MovesEmptyHanded(Weapon) ? WeaponType.Nothing : Weapon);
    }

    /// <summary>Plays a clip that his weapon may not have, and gives the seconds that it takes.</summary>
    public float Perform(Clip? clip)
    {
        if (clip is not null)
            PlayAnim(clip);
        return clip?.Length ?? 0;
    }

    public void SetTrajectoryActive(bool state) => MainToRotate.Active = MainTrajectory.Active = state;

    /// <summary>Hides the dots of his aim, and leaves the aim itself, which his arms and muzzle follow, as it is.</summary>
    public void PutAimLineAway() => MainTrajectory.Active = false;

    public void SetTrajectoryActiveByWeapon(WeaponType wtype) => SetTrajectoryActive(!IsUnaimed(wtype));

    public void SetKatana() => KatanaTrail.Active = true;

    public void SetKatanaHitZone(bool trueFalse) => KatanaHitZone.SetKatanaCanAttack(trueFalse);

    public void SetJackpackFireGOActive(bool state) => JackpackFireGO.Active = state;

    static bool MovesEmptyHanded(WeaponType weapon) => weapon
        is WeaponType.Teleport or WeaponType.Beam or WeaponType.AirStrike or WeaponType.Shild or WeaponType.BigJump
        or WeaponType.C4;

    static bool IsUnaimed(WeaponType weapon) => weapon
        is WeaponType.Nothing or WeaponType.Hammer or WeaponType.SniperRifle or WeaponType.Teleport or WeaponType.Stimulator
        or WeaponType.Parachute or WeaponType.Jackpack or WeaponType.Beam or WeaponType.AirStrike or WeaponType.Shild
        or WeaponType.AFK or WeaponType.C4 or WeaponType.Adrenaline or WeaponType.Poison;
}
