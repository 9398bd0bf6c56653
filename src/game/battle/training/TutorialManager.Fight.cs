using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class TutorialManager
{
    /// <summary>Both enemies are dead, and the script is on its way to the end.</summary>
    bool won;

    public bool CheckForWin()
    {
        if (won || StickmansControl.GetStickmansAliveTeamCount(TurnOfTeam.B) > 0)
            return won;

        won = true;
        Say(ChatBoxState.Win);
        WeaponScript.ChangeWeaponType(WeaponType.Nothing);
        ControlManager.DontWork = true;
        WeaponScript.CanUseWeapons = SkillTreeManager.CanUseSkillTree = false;
        AIManager.LetGo();
        ORVManager.AIEnabled = AIManager.Enabled = false;
        return true;
    }

    static void EarnTheReward()
    {
        if (ORVManager.Multiplayer && ORVManager.PropertyValue[SavedRecord.TrainingReward] == SavedRecord.TrainingOffered)
            ORVManager.TutorialComplete = true;
    }

    void BeginTheFight()
    {
        GameManager.NowTurn = TurnOfTeam.B;
        AIManager.StartAI(SecondEnemyId);
        GameManager.SetAIMode(true);
        GameManager.SetUpDownBlackLinesState(false);
        SafeTutorial = false;
        StickmansControl.CanStickmansDie = TimeCanGo = true;

        // Only the clock ends a walk that goes nowhere.
        GameManager.StartTime();
    }

    void End(TurnOfTeam winner, LanguageManager.TextPlaceExceptionsGame description)
    {
        // His last line has been read; the results take the screen, and his box would show round their edges.
        ChatBoxHide();
        GameManager.CheckForRagdoll(TraineeId, isRagdoll: false);
        GameManager.EndGameWithGameResult(winner, LanguageStaticManager.GetText(description));
    }
}
