/*
 * Takes the weapon panel once per language, then two pictures of each weapon, which carry no
 * language. Every weapon has a fresh match without crates, so nothing carries over from the one
 * before. MakeReady and SetOff work as a pair: the second finishes the input that the first began,
 * and both branch on the same traits of the weapon.
 */
using static Craterfall.Game.Stickman;
using static Craterfall.Game.WeaponTable;

namespace Craterfall.Tools;

/// <summary>The weapon panel, and every weapon made ready and then set off, facing one way or the other by turns.</summary>
static class WeaponScreens
{
    const int Aim = 30;

    public static void Write(Gallery gallery)
    {
        foreach (var language in Gallery.Languages)
        {
            using var match = Play.Local(ORVManager.MapType.Sunrise, host: Player.NewHost(language: language));
            match.Player.Click(match.Weapons.OpenPanelWeapon);
            match.Player.Wait(1);
            gallery.Save(match.Player, $"panel-{language}");
        }

        foreach (var weapon in All)
        {
            using var match = Play.Local(ORVManager.MapType.Sunrise, crates: false);
            // Odd weapon numbers face left, even ones right.
            match.Face(left: (int)weapon % 2 == 1);
            match.Grant(weapon);
            MakeReady(match, weapon);
            gallery.Save(match.Player, $"{weapon}-ready");
            SetOff(match, weapon);
            gallery.Save(match.Player, $"{weapon}-set-off");
        }
    }

    static void MakeReady(Match match, WeaponType weapon)
    {
        match.Choose(weapon);
        var controls = ControlsOf(weapon);
        if (controls.HasFlag(Controls.AimCircle))
            match.Aim(Aim);
        if (controls.HasFlag(Controls.ChargeButton))
        {
            // The key stays down through the ready picture, and the charge is let go only in
            // SetOff.
            match.Player.Input.Press(Key.Space);
        }
        else if (weapon == WeaponType.SniperRifle || IsPlaced(weapon))
        {
            // The rifle and placed weapons need this first use to reach the state in which SetOff
            // can click their confirming button.
            match.Use();
            match.Player.Wait(1.5f);
        }

        // The preview goes 380 units ahead, on the side he faces, and 220 up.
        if (match.Weapons.Deg360.MoveGO.ActiveInScene)
            match.MovePreview(match.Acting.Node.Position + new Vector2(match.Acting.Flip ? -380 : 380, 220));
        match.Player.Wait(0.8f);
    }

    static void SetOff(Match match, WeaponType weapon)
    {
        if (ControlsOf(weapon).HasFlag(Controls.ChargeButton))
            match.Player.Input.Release(Key.Space);
        else if (weapon == WeaponType.SniperRifle)
            match.Player.Click(match.Weapons.ButSnipeFire);
        else if (IsPlaced(weapon))
            match.Player.Click(match.Weapons.BuildIt);
        else
            match.Use();
        match.Player.Wait(0.5f);
    }

    /// <summary>
    /// Both steps consult this list, so a weapon confirmed with the build button must be added
    /// here.
    /// </summary>
    static bool IsPlaced(WeaponType weapon) =>
        weapon is WeaponType.Beam or WeaponType.Teleport or WeaponType.AirStrike or WeaponType.Shild or WeaponType.Poison;
}
