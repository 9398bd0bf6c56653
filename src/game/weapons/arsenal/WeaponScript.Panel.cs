using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    public required Node PanelWeaponScript { get; init; }
    public required Button OpenPanelWeapon { get; init; }
    public required Button ClosePanelWeapon { get; init; }

    /// <summary>Indexed by weapon.</summary>
    public required IReadOnlyList<WeaponSlot> Slots { get; init; }

    public IReadOnlyList<string> WeaponNames { get; private set; } = [];

    public void FillText()
    {
        WeaponNames = [.. WeaponTable.All.Select(weapon => LanguageStaticManager.GetWeaponText((int)weapon))];
        foreach (var (slot, name) in Slots.Zip(WeaponNames))
            slot.NameTxt.Text = name;
    }

    public void OpenWeaponPanel()
    {
        if (!CanUseWeapons)
            return;

        CheckGameRules();
        PanelWeaponScript.Active = true;
    }

    public void CloseWeaponPanel() => PanelWeaponScript.Active = false;

    /// <summary>Shows the acting team's counts and locks in the panel.</summary>
    public void CheckGameRules()
    {
        foreach (var (slot, weapon) in Slots.Zip(WeaponTable.All))
        {
            var (count, lockedFor) = (CountOf(GameManager.NowTurn, weapon), LockOf(GameManager.NowTurn, weapon));
            var hasNoSky = weapon == WeaponType.AirStrike && ORVManager.CurrentMapType == ORVManager.MapType.Tunnels;
            slot.CountTxt.Text = count == Unlimited ? "∞" : $"{count}";
            slot.TimeLimitedGO.Active = lockedFor > 0;
            slot.TimeLimitedTxt.Text = $"{lockedFor}";
            slot.SelectButton.Interactable = count is Unlimited or > 0 && lockedFor <= 0 && !hasNoSky;
            slot.NonActiveGO.Active = !slot.SelectButton.Interactable;
        }
    }

    void BindPanel()
    {
        OpenPanelWeapon.Clicked += OpenWeaponPanel;
        ClosePanelWeapon.Clicked += CloseWeaponPanel;
        foreach (var (slot, weapon) in Slots.Zip(WeaponTable.All))
            slot.SelectButton.Clicked += () => ChangeWeaponType(weapon, SoundType.weaponSwitch);
    }
}
