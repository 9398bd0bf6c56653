/*
 * Puts the skill tree from SkillTreeScreen.ForMenu on a menu page, with a progress bar below it.
 * The levels of two branches place the notches and captions on that bar, and also name the tree's
 * locks. The parts go into a MenuSkillTreeManager, while the popup is handed out separately and is
 * not a child of the page.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The three branches to browse, above a bar that shows which of them the player's level has opened.</summary>
static class SkillsPage
{
    const float BarWidth = 780;
    const float BarY = -256;

    public static MenuSkillTreeManager Create(LanguageManager language, out Node popup)
    {
        var tree = SkillTreeScreen.ForMenu();
        popup = tree.Popup;
        // The order must match the tree's locked marks and texts, because Zip pairs them with
        // these levels by position.
        int[] levels = [SkillTreeManager.SkillTreeDodgerLevel, SkillTreeManager.SkillTreeChemistLevel];
        // The offline text shares the captions' height above the bar and comes first in
        // textLevelGOs, so the captions start there at index 1.
        var (opened, offline) = (MenuUi.Caption(28, 370), Ui.Text(22, Palette.TeamA).Sized(300, 28).At(0, 32));
        List<Label> captions = [.. levels.Select(Caption)];
        var bar = Ui.Bar(BarWidth, 20, Palette.Lime, out var fill).With(levels.Select(Notch)).With([offline, .. captions]);

        return new MenuSkillTreeManager
        {
            SkillTreeManager = tree.Manager,
            STreeMain = MenuUi.Page(
                "SkillsPage",
                tree.Panel.Scaled(0.96f).At(0, 56),
                language.Bind(TextPlaceMenu.menu_skilltree_Progress, MenuUi.Caption(22, 370, Palette.Lilac)).At(-390, BarY + 32),
                opened.At(-390, BarY),
                bar.At(180, BarY)),
            TxtOpenedBranches = opened,
            MenuProgressFill = fill,
            textLevelGOs = [offline, .. captions],
            MenuLockedGOs = [.. tree.Manager.MainLockedGOs.Zip(tree.Manager.MainLockedTxts, levels).Select(Lock)],
        };
    }

    /// <summary>
    /// Measured from the bar's centre: level 0 gives -390 and SkillTreeMaxLevel gives 390, the two
    /// ends.
    /// </summary>
    static float PlaceOf(int level) => BarWidth * (level / SkillTreeManager.SkillTreeMaxLevel - 0.5f);

    static Panel Notch(int level) => Ui.Knob(28).At(PlaceOf(level), 0);

    static Label Caption(int level) => Naming(Ui.Text(22, Palette.Amber).At(PlaceOf(level), 32), level);

    /// <summary>
    /// Sets up the text as a side effect and returns only the mark, which is what MenuLockedGOs
    /// takes.
    /// </summary>
    static Node Lock((Node Mark, Label Text, int Level) branch)
    {
        Naming(branch.Text, branch.Level);
        return branch.Mark;
    }

    static Label Naming(Label label, int level) =>
        label.Following(_ => label.Text = $"{LanguageStaticManager.GetText(TextPlaceMenu.menu_Level)} {level}");
}
