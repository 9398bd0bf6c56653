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

    /// <summary>The acting stickman picks it up. The watching device's copy of him may be a step away, so it waits to be told.</summary>
    public void ActivateBox()
    {
        Report("takeBox", BoxID);
        DestroyBox();
        AudioManager.PlaySoundOnce(SoundType.boxTaken);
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
        GameManager.SetDownMessage($"{heal} +{Healing}", true, MessageSteps);
        ObjectAnimationsManager.InitMagnitPrefabWithAnim(Acting.Node, BoxesManager.MagnitHealEffectPrefab, BoxesManager.HealEffect);
    }

    void GiveWeapon()
    {
        ShowWeaponEffect();
        if (!IsActingDevice)
            return;

        AudioManager.PlaySound(SoundType.weaponSwitch);
        var weapon = WeaponScript.AddRandomWeaponCount(GameManager.NowTurn, count: 1, message: true);
        if (weapon != WeaponType.Nothing)
            Report("plusWeapon", weapon, GameManager.YourTeam, 1);
    }

    void GiveKit()
    {
        foreach (var weapon in UnlimitedInKit)
            WeaponScript.SetInfinityCount(weapon, TurnOfTeam.A);
        foreach (var weapon in CountedInKit)
            WeaponScript.AddWeaponCount(weapon, TurnOfTeam.A, KitUses);

        TutorialManager.Triggered(TutorialManager.KitOpened);
        ShowWeaponEffect();
    }

    void ShowWeaponEffect() =>
        ObjectAnimationsManager.InitMagnitPrefabWithAnim(Acting.Node, BoxesManager.MagnitWeaponEffectPrefab, BoxesManager.WeaponEffect);
}
