using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

/// <summary>The weapon panel, and each kind of weapon control in use.</summary>
static class WeaponScreens
{
    public static void Write(Gallery gallery)
    {
        foreach (var language in Gallery.Languages)
        {
            using var match = Play.Local(ORVManager.MapType.Sunrise, host: Player.NewHost(language: language));
            match.Player.Click(match.Weapons.OpenPanelWeapon);
            match.Player.Wait(1);
            gallery.Save(match.Player, $"panel-{language}");
        }

        WeaponType[] shown =
        [
            WeaponType.Grenade, WeaponType.Pistol, WeaponType.SniperRifle, WeaponType.Stimulator,
            WeaponType.Beam, WeaponType.Teleport, WeaponType.AirStrike, WeaponType.Shild, WeaponType.Poison,
        ];
        foreach (var weapon in shown)
        {
            using var match = Play.Local(ORVManager.MapType.Sunrise);
            Show(match, weapon);
            gallery.Save(match.Player, $"{weapon}");
        }
    }

    static void Show(Match match, WeaponType weapon)
    {
        match.Grant(weapon);
        if (weapon == WeaponType.Grenade)
        {
            match.Choose(weapon);
            match.Aim(32);
            match.Player.Input.Press(Key.Space);
        }
        else
        {
            match.Fire(weapon, angle: 10);
        }

        if (match.Weapons.Deg360.MoveGO.ActiveInScene)
            match.MovePreview(match.Acting.Node.Position + new Vector2(380, 220));
        match.Player.Wait(1);
    }
}
