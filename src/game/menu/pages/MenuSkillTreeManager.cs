using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>The page that shows the skill tree, and how much of it the player's level has opened.</summary>
public sealed class MenuSkillTreeManager : MenuComponent
{
    public required SkillTreeManager SkillTreeManager { get; init; }
    public required Node STreeMain { get; init; }
    public required Label TxtOpenedBranches { get; init; }
    public required Graphic MenuProgressFill { get; init; }

    /// <summary>The offline notice, and then the level captions.</summary>
    public required IReadOnlyList<Label> textLevelGOs { get; init; }

    /// <summary>One for each branch but the first.</summary>
    public required IReadOnlyList<Node> MenuLockedGOs { get; init; }

    public Vector2 STreePoint { get; private set; }

    public void Init()
    {
        SkillTreeManager.Init();
        STreePoint = PlacePage(STreeMain, 2 * (MenuManager.MenuMain.Size.X + MenuManager.PanelsOtstup));
    }

    public void MenuUpdateProgress() => MenuUpdateProgress(ORVManager.CurrentLevelNumber);

    public void MenuUpdateProgress(float level)
    {
        MenuProgressFill.Fill = level / SkillTreeManager.SkillTreeMaxLevel;
        float[] lockLevels = [SkillTreeManager.SkillTreeDodgerLevel, SkillTreeManager.SkillTreeMaxLevel];
        SetMenuGOsActive(lockLevels.Count(needed => level >= needed) - 1);
    }

    /// <summary>Takes the locks away up to and including an index.</summary>
    public void SetMenuGOsActive(int untilIndex)
    {
        foreach (var (i, mark) in MenuLockedGOs.Index())
            mark.Active = i > untilIndex;
        TxtOpenedBranches.Text = $"{GetText(TextPlaceExceptionsMenu.menu_skilltree_OpenBuilds)} {untilIndex + 2}";
    }

    public void SetTxtLevels(bool online)
    {
        foreach (var (i, caption) in textLevelGOs.Index())
            caption.Active = i == 0 ? !online : online;
        textLevelGOs[0].Text = GetText(TextPlaceMenu.menu_Offline);
    }
}
