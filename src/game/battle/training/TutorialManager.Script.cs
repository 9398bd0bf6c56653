/*
 * Holds the training script: what is said, by whom, with what delay, and what happens in the world
 * as a line begins. ChatBoxSayByState calls Perform, which runs Stage for the effects, finds the
 * text with LineOf and starts the typing. The result tells the chat whether to move on to the next
 * ChatBoxState by itself or to wait until an event, such as a landing or the win, calls Say.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;
using static Craterfall.Game.LanguageManager.TextTrainingAndStory;
using Text = Craterfall.Game.LanguageManager.TextTrainingAndStory;

namespace Craterfall.Game;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The order is part of the script: after a line that goes on, ChatBoxSayByState adds one to
    /// the state. A member inserted between Instruction2 and Instruction3, for instance, would be
    /// played between them.
    /// </summary>
    public enum ChatBoxState
    {
        WelcomeState1,
        WelcomeState2,
        Instruction1,
        Instruction2,
        Instruction3,
        WeaponChoosed1,
        WeaponChoosed2,
        Instruction4,
        Instruction5,
        Instruction6,
        Instruction7,
        BoxAppear,
        BoxAppear2,
        BoxAppear3,
        EnemyAppear,
        EnemyAppear2,
        EnemyTurn,
        Instruction8,
        EnemyTurn2,
        Instruction9,
        Instruction10,
        Instruction11,
        /// <summary>
        /// Goes on by itself to the next member, so EndA must stay right behind it.
        /// </summary>
        Win,
        EndA,
        TeleporterFailed,
        EndB,
    }

    const int GiftOfDamagePoints = 320;
    const float ShareOfTheLedge = 0.35f;

    public required Picture CommandosSprite { get; init; }
    public required Picture EnemyStickman1Sprite { get; init; }
    public required Picture EnemyStickman2Sprite { get; init; }

    ChatBoxStateToGo Perform(ChatBoxState state)
    {
        // Runs before the text is looked up, so states without a line, such as EndA and EndB,
        // still take effect.
        Stage(state);
        if (LineOf(state) is not { } line)
            return ChatBoxStateToGo.StateStop;

        // Chosen by text rather than by state, because EnemyTurn2 has a different speaker for each
        // enemy. Texts not listed belong to the commander.
        var (name, avatar) = line.Text switch
        {
            training_enemyAppear => (training_enemySignal, EnemyStickman1Sprite),
            training_enemyAppear2 => (training_enemySignal, EnemyStickman2Sprite),
            training_enemyTurn2_phrase1 => (training_stickman_lamberjack, EnemyStickman1Sprite),
            training_enemyTurn2_phrase2 => (training_stickman_bubble, EnemyStickman2Sprite),
            _ => (training_commander, CommandosSprite),
        };
        // A line without a delay keeps the previous line's value; none of those lines goes on by
        // itself.
        delay = line.Delay ?? delay;
        ChatBoxSaySomething(LanguageStaticManager.GetText(name), LanguageStaticManager.GetText(line.Text), avatar);
        return line.GoesOn ? ChatBoxStateToGo.StateContinue : ChatBoxStateToGo.StateStop;
    }

    /// <summary>
    /// Null means that nothing is said and the script stops. That covers EndA and EndB, EnemyTurn2
    /// when neither enemy has the turn, and falls after the second. ReturnStickmanToLastCheckpoint
    /// raises DeathTeleports before it speaks, so the first fall finds 1 here.
    /// </summary>
    ScriptLine? LineOf(ChatBoxState state) => state switch
    {
        ChatBoxState.WelcomeState1 => new(training_welcomeState1, Delay: 3, GoesOn: true),
        ChatBoxState.WelcomeState2 => new(training_welcomeState2, Delay: 3),
        ChatBoxState.Instruction1 => new(training_instruction1, Delay: 4),
        ChatBoxState.Instruction2 => new(training_instruction2, Delay: 4, GoesOn: true),
        ChatBoxState.Instruction3 => new(training_instruction3, Delay: 3),
        ChatBoxState.WeaponChoosed1 => new(training_weaponChoosed1, Delay: 5),
        ChatBoxState.WeaponChoosed2 => new(training_weaponChoosed2, Delay: 5),
        ChatBoxState.Instruction4 => new(training_instruction4, Delay: 4, GoesOn: true),
        ChatBoxState.Instruction5 => new(training_instruction5, Delay: 5),
        ChatBoxState.Instruction6 => new(training_instruction6, Delay: 3, GoesOn: true),
        ChatBoxState.Instruction7 => new(training_instruction7, Delay: 5, GoesOn: true),
        ChatBoxState.BoxAppear => new(training_boxAppear, Delay: 3),
        ChatBoxState.BoxAppear2 => new(training_boxAppear2, Delay: 4, GoesOn: true),
        ChatBoxState.BoxAppear3 => new(training_boxAppear3, Delay: 5, GoesOn: true),
        ChatBoxState.EnemyAppear => new(training_enemyAppear, Delay: 5),
        ChatBoxState.EnemyAppear2 => new(training_enemyAppear2, Delay: 5),
        ChatBoxState.EnemyTurn => new(training_enemyTurn, Delay: 3),
        ChatBoxState.Instruction8 => new(training_instruction8),
        ChatBoxState.EnemyTurn2 when StickmansControl.NowCourse == FirstEnemyId => new(training_enemyTurn2_phrase1),
        ChatBoxState.EnemyTurn2 when StickmansControl.NowCourse == SecondEnemyId => new(training_enemyTurn2_phrase2),
        ChatBoxState.Instruction9 => new(training_instruction9),
        ChatBoxState.Instruction10 => new(training_instruction10),
        ChatBoxState.Instruction11 => new(training_instruction11),
        ChatBoxState.Win => new(training_win, Delay: 3, GoesOn: true),
        ChatBoxState.TeleporterFailed when DeathTeleports == 1 => new(training_teleporter_P1),
        ChatBoxState.TeleporterFailed when DeathTeleports == 2 => new(training_teleporter_P2),
        _ => null,
    };

    /// <summary>What happens as a line begins.</summary>
    void Stage(ChatBoxState state)
    {
        // States without a case have no effect beyond their text.
        switch (state)
        {
            case ChatBoxState.Instruction1:
                // The flag gets its place and trigger id before RaiseFlag makes it reachable, so
                // it cannot be reached with the old ones.
                MoveFlag(Point.FirstFlag, FirstFlagReached);
                RaiseFlag();
                break;
            case ChatBoxState.Instruction2:
                // Starts a scene that takes the controls; Instruction3 follows by itself and gives
                // them back.
                ShowPlace(Point.SecondFlag, zoom: 0.3f);
                break;
            case ChatBoxState.Instruction3:
                PointAt(WeaponScript.OpenPanelWeapon);
                // Ends the weapon lock set when the trainee landed, though shooting stays blocked
                // until Instruction5.
                HandOut(WeaponType.BigJump, WeaponType.Jackpack);
                ReleaseCamera();
                // Looks 35 percent of the way to the flag: with him at X 0 and the flag at X 100,
                // the view goes to X 35.
                LookBack(Vector2.Lerp(Trainee.Node.Position, Place(Point.SecondFlag), ShareOfTheLedge));
                SetScenimaticMode(false);
                break;
            case ChatBoxState.Instruction5:
                WeaponScript.BlockShooting = false;
                HandOut(WeaponType.Parachute);
                // Goes up wherever MoveFlag last put it, since PassFlag takes the flag down
                // without moving it.
                RaiseFlag();
                break;
            case ChatBoxState.Instruction6:
                // Opens a scene that lasts through Instruction7, as both lines go on by
                // themselves; BoxAppear ends it.
                ShowPlace(Point.ThirdFlag, ZoomRightIn);
                break;
            case ChatBoxState.Instruction7:
                ReleaseCamera();
                // The crate appears while the controls are still held, so he cannot walk to it
                // before BoxAppear.
                BoxesManager.SpawnBoxAtLocalPos(tutorialWeaponBoxSpawnPoint, Box.BoxType.TutorStartKitBox);
                Zoom(0.5f);
                break;
            case ChatBoxState.BoxAppear:
                LookBack(Trainee.Node.Position);
                SetScenimaticMode(false);
                break;
            case ChatBoxState.BoxAppear2:
                // SetAirRocket says this line when the raid is over, and BoxAppear3 and
                // EnemyAppear then follow without a trigger.
                ShowPlace(Point.Battlefield, ZoomRightIn);
                break;
            case ChatBoxState.BoxAppear3:
                ReleaseCamera();
                break;
            case ChatBoxState.EnemyAppear:
                Zoom(ZoomRightIn);
                AudioManager.PlayMusicAndAfterPlayOther(
                    AudioManager.MusicType.LoopBattleIntenseStart, AudioManager.MusicType.LoopBattleIntense);
                // FollowEnemyDown says EnemyAppear2 once this enemy is down, which brings in the
                // second.
                DropEnemyIn(FirstEnemyId, Point.FirstEnemy);
                break;
            case ChatBoxState.EnemyAppear2:
                // Tops the trainee up without taking health away: 40 becomes 100, while 130 stays
                // 130.
                Trainee.SetHealth(Math.Max(Trainee.StickmanHP, FullHealth));
                DropEnemyIn(SecondEnemyId, Point.SecondEnemy);
                break;
            case ChatBoxState.EnemyTurn:
                // Reached when the second enemy has landed; from here on falls are counted and
                // stickmen can die.
                BeginTheFight();
                break;
            case ChatBoxState.Instruction9:
                SkillTreeManager.PlusDP(GiftOfDamagePoints, TurnOfTeam.A);
                break;
            case ChatBoxState.Win:
                // Runs as the line begins, ahead of the results, which EndA shows three seconds
                // after the typing ends.
                EarnTheReward();
                break;
            case ChatBoxState.EndA:
                // EndA has no text, so the script stops after this call.
                End(TurnOfTeam.A, LanguageManager.TextPlaceExceptionsGame.gameresult_trainingComplete);
                break;
            case ChatBoxState.EndB:
                End(TurnOfTeam.B, LanguageManager.TextPlaceExceptionsGame.gameresult_trainingFail);
                break;
        }
    }

    void HandOut(params WeaponType[] gear)
    {
        // Allows weapon use as a whole, not just for the gear given, so calling this lifts an
        // earlier lock.
        WeaponScript.CanUseWeapons = true;
        foreach (var weapon in gear)
            WeaponScript.SetInfinityCount(weapon, TurnOfTeam.A);
    }

    /// <param name="GoesOn">The next line follows after the delay, with no trigger.</param>
    sealed record ScriptLine(Text Text, int? Delay = null, bool GoesOn = false);
}
