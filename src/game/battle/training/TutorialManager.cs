/*
 * Sets up the training match and then drives it frame by frame. InitTutorial stops the clocks,
 * hides the interface and both enemies, builds the course, drops the trainee in and opens the chat
 * before it wakes the computer player and the music. From then on OnFrame holds the scene and
 * follows whichever parachute flights are under way, while the story itself advances through
 * Triggered.
 */
using static Craterfall.Game.LanguageManager.TextTrainingAndStory;

namespace Craterfall.Game;

/// <summary>Runs the training match: a course of flags, a crate of weapons and a fight, told through a chat box.</summary>
public sealed partial class TutorialManager : BattleComponent
{
    public const int TraineeId = 0;

    const int FirstEnemyId = 1;
    const int SecondEnemyId = 2;
    const int TraineeHealth = 150;
    const int TurnSeconds = 60;
    const int MatchMinutes = 10;
    const int CrateChance = 65;
    const int EnemySpread = 5;

    /// <summary>Whether the clocks may run: not before the fight.</summary>
    public bool TimeCanGo { get; private set; }

    /// <summary>
    /// Looked up anew at each use, so slot 0 of the list has to be filled before anything here
    /// reads it.
    /// </summary>
    Stickman Trainee => StickmansControl.Stickmans[TraineeId];

    public void InitTutorial()
    {
        // No turn can end until the starter kit's crate has landed and taken this back.
        GameManager.CCount++;
        GameManager.SpawnBoxChance = CrateChance;
        StopTheClocks();
        GameManager.UIControl.Opacity = 0;
        GameManager.HideOrShowUI(false);
        GameManager.SetUpDownBlackLinesState(true);
        GameManager.EnemyName = LanguageStaticManager.GetText(LanguageManager.TextPlaceExceptionsGame.enemy);
        StickmansControl.CanStickmansDie = false;

        HideEnemy(FirstEnemyId, training_stickman_lamberjack);
        HideEnemy(SecondEnemyId, training_stickman_bubble);
        BuildCourse();
        DropTraineeIn();
        Say(ChatBoxState.WelcomeState1);
        WakeTheComputer();
        // The fade adds 0.01 five times a second, so a music volume of 0.5 is reached after about
        // 10 seconds.
        AudioManager.StartMusic(AudioManager.MusicType.TutorialMusic, 0.01f, loop: true);
    }

    protected override void OnFrame()
    {
        MultiplayerManager.ErrorsText.Text = $"{Time.FrameTime}, {Pace}";
        HoldTheScene();
        if (flyingOnParachute)
            FollowTraineeDown();
        if (flyingOnParachuteEnemy)
            FollowEnemyDown();
    }

    /// <summary>
    /// The clocks are loaded with 60 seconds and 10:00 although they stand still, and the labels
    /// show signs in place of those numbers.
    /// </summary>
    void StopTheClocks()
    {
        (GameManager.LocalTimeStarter, GameManager.GlobaltimeMin, GameManager.GlobaltimeSec) = (TurnSeconds, MatchMinutes, 0);
        GameManager.SetTimeMoveing(false);
        GameManager.txtLocalTime.Text = "∞";
        GameManager.txtGlobalTime.Text = "--.--";
    }

    /// <summary>
    /// The name goes both to the stickman and to team B's list, which counts from the first enemy:
    /// id 2 lands in slot 1. An id below 1 would fall outside that list.
    /// </summary>
    void HideEnemy(int id, LanguageManager.TextTrainingAndStory name)
    {
        var enemy = StickmansControl.Stickmans[id];
        enemy.StickmanName = StickmansControl.StickmansNamesTeamB[id - FirstEnemyId] = LanguageStaticManager.GetText(name);
        enemy.SetText();
        enemy.Node.Active = false;
    }

    void WakeTheComputer()
    {
        // Initialization is skipped when the AI is already on, but the grouping and spread below
        // are set in either case.
        if (!ORVManager.AIEnabled)
        {
            ORVManager.AIEnabled = AIManager.Enabled = true;
            AIManager.Initialize();
        }

        AIManager.GroupUpAvaible = false;
        AIManager.SetSpread(EnemySpread, EnemySpread);
    }
}
