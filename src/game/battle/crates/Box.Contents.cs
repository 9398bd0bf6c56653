/*
 * Hands out what a crate holds. ActivateBox reports the pickup, destroys the box and then calls
 * GiveHealth, GiveWeapon or GiveKit by BType; any other type gives nothing more. The weapon effect
 * shows wherever this runs, but the random weapon is drawn on the acting device alone, which then
 * reports the result.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class Box
{
    const int Healing = 30;
    const int MessageSteps = 300;
    const int KitUses = 3;

    static readonly WeaponType[] UnlimitedInKit = [WeaponType.Bazuka, WeaponType.AFK, WeaponType.Hammer];
    static readonly WeaponType[] CountedInKit = [WeaponType.Grenade, WeaponType.Stimulator];

    /// <summary>The acting stickman picks it up. The watching device waits to be told: there he may be a step away.</summary>
    public void ActivateBox()
    {
        // A box already inactive is neither reported nor given out again.
        if (!Node.Active)
            return;

        Report("takeBox", BoxID);
        DestroyBox();
        AudioManager.PlaySound(SoundType.boxTaken);
        switch (BType)
        {
            case BoxType.HealBox:
                GiveHealth();
                break;
            case BoxType.RandomWeaponBox:
                GiveWeapon();
                break;
            case BoxType.TutorStartKitBox:
                GiveKit();
                break;
        }
    }

    void GiveHealth()
    {
        AudioManager.PlaySound(SoundType.healEffect);
        Acting.Heal(Healing);
        StickmansControl.CreateMinusHPPrefab(Acting.Node.Position, Healing, damageOrHeal: false);
        var heal = LanguageStaticManager.GetText(LanguageManager.TextPlaceExceptionsGame.heal);
        // The message states the constant, +30, and not a figure returned by Heal.
        GameManager.SetDownMessage($"{heal} +{Healing}", true, MessageSteps);
        BoxesManager.ShowHealEffect(Acting.Node);
    }

    void GiveWeapon()
    {
        BoxesManager.ShowWeaponEffect(Acting.Node);
        // A second draw on the watching device could pick another weapon, and the two counts would
        // part.
        if (!IsActingDevice)
            return;

        AudioManager.PlaySound(SoundType.weaponSwitch);
        var weapon = WeaponScript.AddRandomWeaponCount(GameManager.NowTurn, count: 1, message: true);
        if (weapon != WeaponType.Nothing)
            Report("plusWeapon", weapon, GameManager.YourTeam, 1);
    }

    void GiveKit()
    {
        // The kit goes to team A whoever's turn it is: no limit on the first three weapons, and
        // three uses each of the grenade and the stimulator.
        foreach (var weapon in UnlimitedInKit)
            WeaponScript.SetInfinityCount(weapon, TurnOfTeam.A);
        foreach (var weapon in CountedInKit)
            WeaponScript.AddWeaponCount(weapon, TurnOfTeam.A, KitUses);

        // Triggered once the stock is in place, so that whatever the tutorial does next finds the
        // weapons there.
        TutorialManager.Triggered(TutorialManager.KitOpened);
        BoxesManager.ShowWeaponEffect(Acting.Node);
    }
}
