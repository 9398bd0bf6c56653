/*
 * Runs the skill tree panel, from wiring its buttons to moving between the choice of a branch and
 * the branch itself. Init must run first; after that OpenPanelSkillTree shows the choice page,
 * SetMode fills and shows a branch, and ReturnBack steps back or closes. currentMode is shared
 * with the buying, info and lock code, which act on whichever branch was set last. In the menu the
 * same pages work without points, locks or purchases.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

// The panel's two pages: the choice of a branch, and the branch.
public sealed partial class SkillTreeManager
{
    /// <summary>
    /// Holds the back button's target, not the page on show: it is ChooseMode while a branch is up,
    /// and Mode on the choice page, where ReturnBack takes it to mean closing the panel.
    /// </summary>
    SkillTreePos nowPos;
    SkillTreeMode currentMode;

    /// <summary>Where the back button leads.</summary>
    public enum SkillTreePos
    {
        ChooseMode,
        Mode,
    }

    /// <summary>The button that opens the panel works.</summary>
    public bool CanUseSkillTree { get; set; }

    public required Button ButOpenSkillTree { get; init; }
    public required Button ButSetPackDestroyer { get; init; }
    public required Button ButSetPackDodger { get; init; }
    public required Button ButSetPackChemist { get; init; }
    public required Button ButBack { get; init; }

    public required Node SkillTreePanel { get; init; }
    public required Node SkillTreeChooseMode { get; init; }
    public required Node SkillTreeModeGO { get; init; }
    public required Label TxtTitle { get; init; }
    public required Label TxtShownBranch { get; init; }
    public required IReadOnlyList<Label> TxtBranchName { get; init; }

    /// <summary>The locks over the Dodger and the Chemist.</summary>
    public required IReadOnlyList<Node> MainLockedGOs { get; init; }

    public required IReadOnlyList<Label> MainLockedTxts { get; init; }

    /// <summary>
    /// Parallel to the images, fills, texts, prices and locks: one ability index addresses them
    /// all, so each needs Ability.Count entries in the same order.
    /// </summary>
    public required IReadOnlyList<Button> SkillTreeAbilitys { get; init; }

    /// <summary>The abilities' buttons, as the panel works them.</summary>
    IReadOnlyList<Button> ButtonsUpgrades => SkillTreeAbilitys;
    public required IReadOnlyList<Sprite> SkillTreeAbilitysImg { get; init; }
    public required IReadOnlyList<Label> UpgTexts { get; init; }
    public required IReadOnlyList<Label> UpgPrices { get; init; }
    public required IReadOnlyList<Picture> DestroyerSpritePack { get; init; }
    public required IReadOnlyList<Picture> DodgerSpritePack { get; init; }
    public required IReadOnlyList<Picture> ChemistSpritePack { get; init; }

    /// <summary>
    /// The order must match SkillTreeMode, whose values are used as subscripts.
    /// </summary>
    public IReadOnlyList<Button> BranchButtons => [ButSetPackDestroyer, ButSetPackDodger, ButSetPackChemist];

    IReadOnlyList<Picture> ShownSpritePack => currentMode switch
    {
        SkillTreeMode.ModeDestroyer => DestroyerSpritePack,
        SkillTreeMode.ModeDodger => DodgerSpritePack,
        _ => ChemistSpritePack,
    };

    /// <summary>
    /// Call it once. The handlers are added, not replaced, so after a second call one click would
    /// run SetInfo twice and leave info mode as it was.
    /// </summary>
    public void Init()
    {
        // The menu stays in info mode, so its taps describe abilities and never start a hold.
        info = MenuSkillTree;
        if (!MenuSkillTree)
        {
            CheckByLevel(SkillTreeMode.ModeDodger, SkillTreeDodgerLevel);
            CheckByLevel(SkillTreeMode.ModeChemist, SkillTreeChemistLevel);
            ButOpenSkillTree.Clicked += OpenPanelSkillTree;
            ButSetInfoMode.Clicked += SetInfo;
            SetDPText(CheckNowTeam());
        }

        ButBack.Clicked += ReturnBack;
        ButInfoClose.Clicked += HideUpgInfo;
        TxtTitle.Text = LanguageStaticManager.GetText(TextPlaceMenu.menu_SkillTree);
        TxtInfoBack.Text = LanguageStaticManager.GetText(TextPlaceExceptionsMenu.button_back);
        foreach (var mode in Enum.GetValues<SkillTreeMode>())
        {
            BranchButtons[(int)mode].Clicked += () => SetMode(mode);
            TxtBranchName[(int)mode].Text = Ability.Name(mode, Ability.Starter);
        }

        foreach (var (index, button) in ButtonsUpgrades.Index())
            button.Clicked += () => CheckWhatToDo(index);
    }

    public void OpenPanelSkillTree()
    {
        if (!CanUseSkillTree)
            return;

        SkillTreePanel.Active = true;
        OpenPanelSkillTreeChooseMode();
    }

    /// <summary>
    /// Also serves as a full redraw of the current branch when info mode ends. The mode is stored
    /// first because ShownSpritePack picks its pictures by currentMode.
    /// </summary>
    public void SetMode(SkillTreeMode mode)
    {
        (nowPos, currentMode) = (SkillTreePos.ChooseMode, mode);
        SkillTreeModeGO.Active = true;
        TxtShownBranch.Text = Ability.Name(mode, Ability.Starter);
        for (var i = 0; i < Ability.Count; i++)
        {
            SkillTreeAbilitysImg[i].Picture = ShownSpritePack[i];
            SkillTreeFills[i].Active = false;
            UpgTexts[i].Text = Ability.Name(mode, i);
            UpgPrices[i].Text = Points(PriceOf(mode, i));
        }

        if (MenuSkillTree)
            return;

        SkillTreeInfoBlack.Active = SkillTreeChooseMode.Active = false;
        SetDPText(CheckNowTeam());
        // Lock states are left over from the branch shown before, and the opening steps skip locks
        // that are already open or gone, so all must be shut before CheckMode.
        for (var i = 0; i < Ability.Count; i++)
            SetLock(i);
        // Loads the levels that CheckMode reads; called after it, the locks would follow the
        // previous branch. On a device that is not acting, both return early and the locks stay
        // shut.
        SetNowLvls(mode);
        CheckMode(startCheck: true, upCheck: true, midCheck: true, downCheck: true, ultCheck: true);
    }

    public void ReturnBack()
    {
        if (nowPos == SkillTreePos.Mode)
            ClosePanelSkillTree();
        else
            OpenPanelSkillTreeChooseMode();
    }

    /// <summary>Shuts the panel from whichever page it is on.</summary>
    public void Dismiss()
    {
        // ChangeTeam calls this whether or not the panel is open; without the test, a closed panel
        // could still report its closing to the tutorial.
        if (SkillTreePanel.Active)
            ClosePanelSkillTree();
    }

    /// <summary>
    /// Only for the Dodger and the Chemist: the Destroyer has no lock, so lock subscripts are the
    /// mode minus one and the Destroyer would give -1. With a level of 7, the branch is locked at 6
    /// and open from 7, or at any level in test mode.
    /// </summary>
    void CheckByLevel(SkillTreeMode mode, int level)
    {
        var open = ORVManager.CurrentLevelNumber >= level || ORVManager.TEST_MODE;
        BranchButtons[(int)mode].Interactable = open;
        MainLockedGOs[(int)mode - 1].Active = !open;
        MainLockedTxts[(int)mode - 1].Text = $"{LanguageStaticManager.GetText(TextPlaceMenu.menu_Level)} {level}";
    }

    void OpenPanelSkillTreeChooseMode()
    {
        // Stops the price timer, which could otherwise complete a purchase after the branch page
        // is hidden.
        LetGo();
        HideUpgInfo();
        (nowPos, info) = (SkillTreePos.Mode, MenuSkillTree);
        SkillTreeChooseMode.Active = true;
        SkillTreeModeGO.Active = false;
    }

    /// <summary>
    /// Leaves the page, nowPos and info as they are, because reopening goes through the choice
    /// page, which resets them.
    /// </summary>
    void ClosePanelSkillTree()
    {
        LetGo();
        SkillTreePanel.Active = false;
        if (!MenuSkillTree && GameManager.IsTraining && TutorialManager.CanSkillTreeTrigger)
            TutorialManager.Triggered(TutorialManager.SkillTreeClosed);
    }
}
