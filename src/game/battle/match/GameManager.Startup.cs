/*
 * Brings a match from scene start to its opening. OnStart does the shared setup with the controls
 * locked, then opens the settings panel, the opponent search or the training, and lifts the cover
 * last. InitLocalGame and InitOnlineGame carry on from there once a match is to be built; the
 * training builds its own at once.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

// The three roads into a match: the settings panel, the search for an opponent, and the training.
public sealed partial class GameManager
{
    const int QuickGameTeamSize = 5;

    public required Node SearchGamePanel { get; init; }
    public required Label TxtSearching { get; init; }
    public required Label TxtSearchingGoToMenu { get; init; }

    public void SetMainSettings()
    {
        // Comes before the numbered names and the settings labels, which fetch their text from the
        // language tables.
        LanguageManager.Initalize();
        TransitionGO.Active = true;
        GoToMenuButton.Clicked += LeaveResults;
        BindPauseButtons();
        ORVManager.GameSpeed = ORVManager.NormalGameSpeed;
        // Outside multiplayer the user name itself is overwritten, and PlayerName is then taken
        // from it.
        if (!ORVManager.Multiplayer)
            (ORVManager.Username, EnemyName) = (NumberedPlayer(1), NumberedPlayer(2));
        PlayerName = ORVManager.Username;
        StickmansControl.NowCourse = 0;
        AllowControl(false);
        SkillTreeManager.Init();
        AudioManager.InitAudioManager();
        SetSettingsGraphic();
        Scene.KeepsScreenAwake = true;
    }

    public void InitLocalGame()
    {
        HideOrShowUI(false);
        LoadObjectsFromWorld();
        StickmansControl.InitStickmans();
        // The draw picks a random member of the drawn team, so the stickmen must exist by now.
        SetFirstTurn();
    }

    public void PrepareGame()
    {
        HideOrShowUI(false);
        SearchGamePanel.Active = true;
        TxtSearching.Text = GetText(TextPlaceExceptionsGame.searching_for_players);
        TxtSearchingGoToMenu.Text = GetText(TextPlaceExceptionsGame.toTheMenu);
        MultiplayerManager.InitializeMultiplayer();
    }

    /// <summary>Builds the world. The stickmen come when both devices have done so.</summary>
    public void InitOnlineGame()
    {
        if (ORVManager.CurrentOnlinePlayType == ORVManager.OnlinePlayType.QuickGame)
        {
            // A quick game plays at a fixed 5 against 5; otherwise the team sizes are left as they
            // were set before this call.
            SetTeamSizes(QuickGameTeamSize, QuickGameTeamSize);
            SearchGamePanel.Active = false;
        }
        else
        {
            LocalGameSettings.SetPanel(false);
        }
        LoadObjectsFromWorld();
    }

    public void SetTeamSizes(int teamA, int teamB) =>
        (StickmansControl.MaxStickmansTeamA, StickmansControl.MaxStickmansTeamB) = (teamA, teamB);

    public void EndGameWithError(string error) => LoadScene("Game");

    /// <summary>The name of a player who has no account.</summary>
    public static string NumberedPlayer(int number) => $"{GetText(TextPlaceExceptionsGame.player)} {number}";

    protected override void OnStart()
    {
        SetMainSettings();
        LocalGameSettings.SetPanel(IsLocal);
        if (IsLocal)
            LocalGameSettings.InitLGSManager();
        else if (IsOnline)
            PrepareGame();
        else if (IsTraining)
            InitTraining();
        else
            return;
        // Reached only when a mode was started; otherwise the cover stays up.
        SetTransitionDisappear();
    }

    void InitTraining()
    {
        // Marks the announcement as already made, so InitFirstTurnAnims would return at once. The
        // controls, which AfterStartTurnAnim unlocks in other matches, are therefore unlocked
        // here.
        firstTurnInited = true;
        SetTeamSizes(teamA: 1, teamB: 2);
        ORVManager.CurrentMapType = ORVManager.MapType.Mountains;
        LoadObjectsFromWorld();
        StickmansControl.InitStickmans();
        AllowControl(true);

        // The course and the ambush are one long turn, which no panel announces.
        TurnIsLive = true;
        TutorialManager.Node.Active = true;
        TutorialManager.InitTutorial();
    }

    /// <summary>
    /// The first flag is inverted: allowing control sets DontWork to false and MarkEnabled to true.
    /// </summary>
    void AllowControl(bool allowed) => (ControlManager.DontWork, ControlManager.MarkEnabled) = (!allowed, allowed);
}
