/*
 * Switches the branch page between buying and describing, and fills the panel that describes an
 * ability. The info flag decides what a press and a click do: CheckWhatToDoUpgButton starts a hold
 * only while it is off, and CheckWhatToDo opens the description only while it is on.
 */
namespace Craterfall.Game;

// Info mode, in which a tap describes an ability instead of buying it.
public sealed partial class SkillTreeManager
{
    const int ColorsPerBranch = 5;

    bool info;

    public required Button ButSetInfoMode { get; init; }
    public required Button ButInfoClose { get; init; }
    public required Node SkillTreeInfoBlack { get; init; }
    public required Node InfoPanel { get; init; }
    public required Label InfoName { get; init; }
    public required Label InfoLvl { get; init; }
    public required Label InfoDescription { get; init; }
    public required Label TxtInfoBack { get; init; }
    public required Sprite InfoIcon { get; init; }

    /// <summary>The colours of the abilities' names, five to a branch.</summary>
    public required IReadOnlyList<Color> AbilityColors { get; init; }

    /// <summary>The colour of the level label, by level.</summary>
    public required IReadOnlyList<Color> AbilityTypesColors { get; init; }

    public void SetInfo()
    {
        LetGo();
        info = !info;
        if (!info)
        {
            // Entering info mode marked the locks as gone, so the page is rebuilt to shut them
            // again and reopen just what the team has earned.
            SetMode(currentMode);
            return;
        }

        SkillTreeInfoBlack.Active = true;
        for (var i = 0; i < Ability.Count; i++)
        {
            AlreadyUnlockAbility(i);
            // Must follow AlreadyUnlockAbility, which disables the button as it removes the lock;
            // in the other order the ability could not be tapped.
            ButtonsUpgrades[i].Interactable = true;
        }
    }

    /// <summary>
    /// Outside info mode a click means the finger was lifted, so a hold still counting is cancelled
    /// before it pays.
    /// </summary>
    public void CheckWhatToDo(int index)
    {
        if (info)
            ShowUpgInfo(index);
        else
            StopHolding();
    }

    public void ShowUpgInfo(int index)
    {
        InfoPanel.Active = true;
        InfoIcon.Picture = ShownSpritePack[index];
        InfoName.Text = Ability.Name(currentMode, index);
        InfoName.Color = AbilityColors[index / Ability.Lines + ColorsPerBranch * (int)currentMode];
        InfoLvl.Text = Ability.LevelLabel(index);
        // Levels run from 0 for the starter to 4 for the ultimate, so the list needs five entries.
        InfoLvl.Color = AbilityTypesColors[Ability.LevelOf(index)];
        InfoDescription.Text = Ability.Description(currentMode, index);
    }

    public void HideUpgInfo() => InfoPanel.Active = false;
}
