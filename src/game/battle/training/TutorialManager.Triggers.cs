using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Triggers are numbered in the order of the story, and one that comes too late is ignored.
public sealed partial class TutorialManager
{
    public const int BigJumpChosen = 1;
    public const int JetpackChosen = 2;
    public const int KitOpened = 5;
    public const int SkillTreeClosed = 9;

    const int FirstFlagReached = 0;
    const int SecondFlagReached = 3;
    const int ThirdFlagReached = 4;
    const int ShootingLesson = 6;
    const int FirstTaunt = 7;
    const int SkillLesson = 8;
    const int SecondTaunt = 11;
    const int SuddenDeathLesson = 18;
    const int LastCountedTurn = 20;

    int currentid;
    bool weaponChoosedShowed;

    /// <summary>The trigger that the start of the next turn sends.</summary>
    public int ChangeTurnTriggerID { get; private set; } = ShootingLesson;

    public bool CanSkillTreeTrigger { get; private set; }

    public void Triggered(int triggerId)
    {
        if (triggerId < currentid)
            return;

        currentid = triggerId;
        switch (triggerId)
        {
            case FirstFlagReached:
                PassFlag(Point.FirstFlag);
                MoveFlag(Point.SecondFlag, SecondFlagReached);
                Say(ChatBoxState.Instruction2);
                break;
            case BigJumpChosen or JetpackChosen when !weaponChoosedShowed:
                weaponChoosedShowed = true;
                RaiseFlag();
                WeaponScript.BlockShooting = tutorialHelp.Active = false;
                Say(triggerId == BigJumpChosen ? ChatBoxState.WeaponChoosed1 : ChatBoxState.WeaponChoosed2);
                break;
            case SecondFlagReached:
                PassFlag(Point.SecondFlag);
                MoveFlag(Point.ThirdFlag, ThirdFlagReached);
                Say(ChatBoxState.Instruction4);
                break;
            case ThirdFlagReached:
                PassFlag(Point.ThirdFlag);
                Say(ChatBoxState.Instruction6);
                break;
            case KitOpened:
                lastCheckpoint = Place(Point.Battlefield);
                Say(ChatBoxState.BoxAppear2);
                break;
            case SkillTreeClosed:
                SetSkillLesson(false);
                Say(ChatBoxState.Instruction10);
                break;
            // The shooting lesson comes whatever the enemies did to themselves; later turn starts look for the win.
            case >= ShootingLesson when triggerId == ChangeTurnTriggerID && (triggerId == ShootingLesson || !CheckForWin()):
                BeginTurn(triggerId);
                break;
        }
    }

    void BeginTurn(int triggerId)
    {
        // A flashbang gives one side two turns running, so a line waits for a turn of the side that it is written for.
        var isTraineesTurn = Acting == Trainee;
        switch (triggerId)
        {
            case ShootingLesson or SkillLesson when !isTraineesTurn:
            case FirstTaunt or SecondTaunt when isTraineesTurn:
            case > LastCountedTurn:
                return;
            case ShootingLesson:
                SetScenimaticMode(false);
                Say(ChatBoxState.Instruction8);
                break;
            case FirstTaunt or SecondTaunt:
                Say(ChatBoxState.EnemyTurn2);
                break;
            case SkillLesson:
                SetSkillLesson(true);
                Say(ChatBoxState.Instruction9);
                break;
            case SuddenDeathLesson:
                (GameManager.GlobaltimeMin, GameManager.GlobaltimeSec) = (0, 1);
                Say(ChatBoxState.Instruction11);
                break;
        }

        ChangeTurnTriggerID = triggerId == SkillLesson ? SecondTaunt : triggerId + 1;
    }

    /// <summary>While it lasts, the skill tree is all that the player can use.</summary>
    void SetSkillLesson(bool lasts)
    {
        if (lasts)
        {
            WeaponScript.ChangeWeaponType(WeaponType.Nothing);
            SkillTreeManager.CanUseSkillTree = true;
            PointAt(SkillTreeManager.ButOpenSkillTree);
        }

        CanSkillTreeTrigger = ControlManager.DontWork = tutorialHelp.Active = lasts;
        WeaponScript.CanUseWeapons = !lasts;
        GameManager.SetTimeMoveing(!lasts);
    }
}
