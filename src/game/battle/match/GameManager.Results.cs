using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

public sealed partial class GameManager
{
    const int NeverSettles = 100;
    const float SlowMotion = 0.5f;
    const float ResultDelay = 3;

    static readonly Reward RewardLimit = new(Coins: 300, Gems: 15, Experience: 50);
    static readonly Reward FirstTrainingReward = new(Coins: 500, Gems: 100, Experience: 50);
    static readonly Reward TrainingReward = new(Coins: 0, Gems: 0, Experience: 10);

    bool canGoToMenu, resultDue;
    Stickman? lastToFall;

    public required Node GameOverGO { get; init; }
    public required Clip GameOverAppear { get; init; }
    public required Label GameOverResultTxt { get; init; }
    public required Label GameOverDecriptionTxt { get; init; }
    public required Label GameOverMoneyTxt { get; init; }
    public required Label GameOverGemsTxt { get; init; }
    public required Label GameOverExperianceTxt { get; init; }
    public required Button GoToMenuButton { get; init; }

    /// <summary>Null until the match is over.</summary>
    public TurnOfTeam? Winner { get; private set; }

    public bool GameOver => Winner is not null;
    public int CoinsEarned { get; private set; }
    public int GemsEarned { get; private set; }
    public int ExperianceEarned { get; private set; }

    public bool CheckStickmansAlive(TurnOfTeam team) => Team(team).Any(stickman => stickman.StickmanHP > 0);

    /// <summary>
    /// For a ragdoll, the id is its place in the list of ragdolls. One blast can fell the last of both teams, one after
    /// the other, and then team B has won: offline, the match is judged once the frame has dealt all its blows. Online
    /// it is judged at once, as the watching device, which hears of the blows one by one, will judge it too.
    /// </summary>
    public void CheckGameResult(int lastDiedStickmanID, bool isRagdoll)
    {
        lastToFall = Fallen(lastDiedStickmanID, isRagdoll);
        resultDue = true;
        if (IsOnline)
            JudgeResult();
    }

    /// <summary>The camera's last look.</summary>
    public void CheckForRagdoll(int lastDiedStickmanID, bool isRagdoll)
    {
        lastToFall = Fallen(lastDiedStickmanID, isRagdoll);
        CameraManager.DistanceCamera(-1, speed: 100);
        LookAtTheFallen();
    }

    protected override void OnLateFrame()
    {
        if (resultDue)
            JudgeResult();
        else if (GameOver && !canGoToMenu)
            LookAtTheFallen();
    }

    void JudgeResult()
    {
        resultDue = false;
        var teamALives = CheckStickmansAlive(TurnOfTeam.A);
        if (teamALives && (IsTraining || CheckStickmansAlive(TurnOfTeam.B)))
            return;

        CheckForRagdoll(lastToFall?.StickmanID ?? -1, isRagdoll: false);

        // The script has no ending for a trainee who falls in the fight, so the result says it for him.
        var description = IsTraining ? LanguageStaticManager.GetText(LanguageManager.TextPlaceExceptionsGame.gameresult_trainingFail) : "";
        EndGameWithGameResult(teamALives ? TurnOfTeam.A : TurnOfTeam.B, description);
    }

    Stickman? Fallen(int lastDiedStickmanID, bool isRagdoll) => StickmansControl.Stickmans.ElementAtOrDefault(isRagdoll
        ? StickmansControl.StickmansRagdolls.ElementAtOrDefault(lastDiedStickmanID)?.StickmanID ?? -1
        : lastDiedStickmanID);

    /// <summary>
    /// A stickman who falls dead on his feet leaves his figure parked far above the world, and his body lies where his
    /// ragdoll comes to rest: the camera goes with it until the results come up.
    /// </summary>
    void LookAtTheFallen()
    {
        if (lastToFall is { } fallen && BodyOf(fallen) is { } body)
            CameraManager.CamLookAtPos(body.Position, true);
    }

    /// <summary>His latest ragdoll, down or dead, if any is left; otherwise his figure, if it is shown.</summary>
    Node? BodyOf(Stickman fallen) =>
        StickmansControl.StickmansZone.Children.Select(node => node.Get<StickmanRagdoll>())
            .LastOrDefault(ragdoll => ragdoll is { Node.IsDestroyed: false } && ragdoll.StickmanID == fallen.StickmanID)?.Node
        ?? (fallen.Node.Active ? fallen.Node : null);

    public void EndGameWithGameResult(TurnOfTeam winTeam, string description)
    {
        if (GameOver)
            return;

        Winner = winTeam;
        CCount = NeverSettles;
        StopTurn();
        StickmansControl.CanStickmansDie = false;
        Time.Scale = ORVManager.GameSpeed = SlowMotion;
        ClearScreenForResult();
        CheckStickmansAlive();

        var win = winTeam == YourTeam;
        AudioManager.StopMusic(fadeCount: 0.3f);
        AudioManager.PlayEndSound(win ? AudioManager.SoundType.gameWin : AudioManager.SoundType.gameLose);
        ShowGameOverGO(win, description, ResultDelay);
    }

    public void ShowGameOverGO(bool win, string reason, float delay)
    {
        MatchOutcome outcome = new(PlayType, win)
        {
            AgainstComputer = HasComputer,
            TeamSize = LocalGameSettings.StCount,
            Minutes = LocalGameSettings.TimeInMinGlobal,
            Survivors = StickmansControl.GetStickmansAliveTeamCount(YourTeam),
            SuddenDeath = suddenDeath,
        };
        (CoinsEarned, GemsEarned, ExperianceEarned) = outcome.Total(new Reward(CoinsEarned, GemsEarned, ExperianceEarned), Dice);
        GameOverGO.Active = true;
        GameOverGO.Opacity = 0;
        this.InvokeCoroutine(() => ShowGameOverGO(win, reason, CoinsEarned, GemsEarned, ExperianceEarned), delay);
    }

    public void ShowGameOverGO(bool win, string reason, int coins, int gems, int experiance)
    {
        static string Gain(int amount) => amount > 0 ? $"+ {amount}" : $"{amount}";

        Time.Scale = 1;
        if (IsOnline)
        {
            ORVManager.MatchPlayedState = win ? 1 : -1;
            ReportTheEnd();
        }

        GameOverResultTxt.Text = LanguageStaticManager.GetText(ResultLine(win));
        GameOverDecriptionTxt.Text = reason;

        var reward = !IsTraining ? new Reward(coins, gems, experiance).Within(RewardLimit)
            : ORVManager.TutorialComplete ? FirstTrainingReward
            : TrainingReward;
        GameOverMoneyTxt.Text = Gain(reward.Coins);
        GameOverGemsTxt.Text = Gain(reward.Gems);
        GameOverExperianceTxt.Text = Gain(reward.Experience);
        (ORVManager.PlusCoinsCount, ORVManager.PlusGemsCount, ORVManager.PlusExperianceCount) = reward;

        GameOverGO.Active = true;
        this.PlayThen(gameOverView, GameOverAppear, () => canGoToMenu = true);
    }

    /// <summary>Counts a kill or an accident. Call it before the stickman's hit points drop to 0.</summary>
    public void PlusExpCountStickmanDeath(TurnOfTeam stickmanTeam, int stickmanID)
    {
        if (StickmansControl.Stickmans[stickmanID].StickmanHP == 0 || NowTurn != YourTeam)
            return;

        var worth = IsOnline ? 2 : 1;
        if (stickmanTeam == NowTurn)
        {
            ORVManager.StickmansAccidentsCount++;
            ExperianceEarned -= worth;
        }
        else
        {
            ORVManager.StickmansTotalDeathsCount++;
            ExperianceEarned += worth;
        }
    }

    TextPlaceExceptionsGame ResultLine(bool win) => (IsOnline, win ? YourTeam : OpponentOf(YourTeam)) switch
    {
        (true, _) => win ? TextPlaceExceptionsGame.gameresult_victory : TextPlaceExceptionsGame.gameresult_defeat,
        (_, TurnOfTeam.A) => TextPlaceExceptionsGame.gameresult_redTeamWon,
        _ => TextPlaceExceptionsGame.gameresult_blueTeamWom,
    };

    /// <summary>An opponent can leave at any moment, whatever is open here.</summary>
    void ClearScreenForResult()
    {
        SetAIMode(true);
        FirstTurnGO.Active = PanelPauseGOs.Panel.Active = false;
        ClosePlayersPanels();
    }

    void LeaveResults()
    {
        if (canGoToMenu)
            LoadMenu();
    }
}
