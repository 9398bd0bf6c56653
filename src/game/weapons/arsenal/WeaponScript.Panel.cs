/*
 * Fills and drives the panel in which a weapon is chosen. The tile lists run parallel to
 * WeaponTable.All, so a tile's index is its weapon's position there. BindPanel wires the buttons
 * during Initialize, FillText writes the names, and CheckGameRules redraws counts and locks for
 * the team whose turn it is.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    public required Node PanelWeaponScript { get; init; }
    public required Button OpenPanelWeapon { get; init; }
    public required Button ClosePanelWeapon { get; init; }

    // The parts of the panel's tiles, each list indexed by weapon.
    public required IReadOnlyList<Button> butSelectWeapon { get; init; }
    public required IReadOnlyList<Picture> WeaponPictures { get; init; }
    public required IReadOnlyList<Label> WeaponsNamesTxt { get; init; }
    public required IReadOnlyList<Label> WeaponsCountTxt { get; init; }
    public required IReadOnlyList<Node> WeaponsNonActiveGO { get; init; }
    public required IReadOnlyList<Node> WeaponsTimeLimitedGO { get; init; }
    public required IReadOnlyList<Label> WeaponsTimeLimitedTxt { get; init; }

    public IReadOnlyList<string> WeaponNames { get; private set; } = [];

    /// <summary>
    /// The name is looked up by the weapon's number, but the label is found by position. Zip stops
    /// at the shorter list, so a surplus label keeps its text.
    /// </summary>
    public void FillText()
    {
        WeaponNames = [.. WeaponTable.All.Select(weapon => LanguageStaticManager.GetWeaponText((int)weapon))];
        foreach (var (label, name) in WeaponsNamesTxt.Zip(WeaponNames))
            label.Text = name;
    }

    public void OpenWeaponPanel()
    {
        if (!CanUseWeapons)
            return;

        // Refreshed before showing, because the tiles still hold what the last refresh wrote,
        // perhaps for the other team.
        CheckGameRules();
        PanelWeaponScript.Active = true;
    }

    public void CloseWeaponPanel() => PanelWeaponScript.Active = false;

    /// <summary>Shows the acting team's counts and locks in the panel.</summary>
    public void CheckGameRules()
    {
        foreach (var (i, weapon) in WeaponTable.All.Index())
        {
            var (count, lockedFor) = (CountOf(GameManager.NowTurn, weapon), LockOf(GameManager.NowTurn, weapon));
            var hasNoSky = weapon == WeaponType.AirStrike && ORVManager.CurrentMapType == ORVManager.MapType.Tunnels;
            WeaponsCountTxt[i].Text = count == Unlimited ? "∞" : $"{count}";
            WeaponsTimeLimitedGO[i].Active = lockedFor > 0;
            WeaponsTimeLimitedTxt[i].Text = $"{lockedFor}";
            // The pattern covers only the count, and the lock is tested apart from it. A count of
            // 3 with a lock of 2 shows both numbers and is greyed; an unlimited weapon with a lock
            // of 0 is at hand.
            var isAtHand = count is Unlimited or > 0 && lockedFor <= 0;
            WeaponsNonActiveGO[i].Active = !isAtHand;

            // Tunnels have no open sky for the rockets: the strike is refused there, but it is not greyed as used up.
            butSelectWeapon[i].Interactable = isAtHand && !hasNoSky;
        }
    }

    /// <summary>
    /// Call it once: handlers are added, so a second call would make each press act twice.
    /// </summary>
    void BindPanel()
    {
        OpenPanelWeapon.Clicked += OpenWeaponPanel;
        ClosePanelWeapon.Clicked += CloseWeaponPanel;
        foreach (var (button, weapon) in butSelectWeapon.Zip(WeaponTable.All))
            button.Clicked += () => ChangeWeaponType(weapon, SoundType.weaponSwitch);
    }
}
