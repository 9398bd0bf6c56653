namespace Craterfall.Tools;

public sealed partial class Match
{
    /// <summary>A little more than an ability takes to fill.</summary>
    const float PurchaseSeconds = 1.3f;

    public SkillTreeManager Skills => Game.SkillTreeManager;

    /// <summary>Opens a branch and holds each of some abilities in turn. The branch is left on show.</summary>
    public void Buy(SkillTreeManager.SkillTreeMode branch, params int[] abilities)
    {
        if (!Skills.SkillTreePanel.Active)
            player.Click(Skills.ButOpenSkillTree);
        else if (Skills.SkillTreeModeGO.Active)
            player.Click(Skills.ButBack);

        player.Click(Skills.BranchButtons[(int)branch]);
        foreach (var index in abilities)
        {
            player.Press(Skills.SkillTreeAbilitys[index]);
            player.Wait(PurchaseSeconds);
            player.Release();
        }
    }

    public void CloseSkills()
    {
        while (Skills.SkillTreePanel.Active)
            player.Click(Skills.ButBack);
    }
}
