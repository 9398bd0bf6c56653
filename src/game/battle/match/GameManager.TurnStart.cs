namespace Craterfall.Game;

// The new-turn panel, its countdown, and the moment when the turn goes live.
public sealed partial class GameManager
{
    const int CountdownSeconds = 5;
    const float TurnMarkHeight = 200;
    const float TurnMarkLingers = 3;

    int toNextTurnTimer = Idle, toNextTurnTxtTimer = Idle, currentTurnMarkID = Idle;

    public required Node NewTurnGO { get; init; }
    public required Button StartTurnButtonGO { get; init; }
    public required Node NewTurnTimeGO { get; init; }
    public required Sprite NewTurnAvatarImg { get; init; }
    public required Label txtNewTurnTimeLeft { get; init; }
    public required Label txtNewTurnStickmanName { get; init; }
    public required Label txtNewTurnTeam { get; init; }
    public required Clip ShowNewTurn { get; init; }
    public required Clip StartNewTurn { get; init; }

    public bool WaitingForAcceptNextTurn { get; private set; }

    /// <summary>From the closing of the new-turn panel until the turn is ended.</summary>
    public bool TurnIsLive { get; private set; }

    /// <summary>How many times the new-turn panel has been shown.</summary>
    public int TurnNumber { get; private set; }

    public void StartTurn()
    {
        if (!firstTurnInited || GameOver)
            return;

        TurnNumber++;
        if (IsOnline)
            StickmansControl.CanStickmansDie = CheckMultiplayerCanBe();
        EndTurnMark(afterSeconds: 0);
        currentTurnMarkID = MarkManager.InitializeMark(Acting.Node, Mark.MagnitType.Always, ColorOf(NowTurn), TurnMarkHeight);
        SkillTreeManager.SetBonuses();
        CameraManager.CamLookAtPos(Acting.Node.Position, true);
        Acting.PlayAnim(ControlManager.StayAnim);
        Acting.Turn = true;
        OpenNewTurnPanel();
    }

    public void SetTurnNames() => txtNewTurnTeam.Text = NowTurn == HomeTeam ? PlayerName : EnemyName;

    public void WaitForStartNextTurn()
    {
        if (WaitingForAcceptNextTurn || !NewTurnGO.Active)
            return;

        WaitingForAcceptNextTurn = true;
        if (ComputerIsPlaying)
            AIManager.StartAI(StickmansControl.NowCourse);
        if (CheckMultiplayerCanBe())
            toNextTurnTimer = StepsPerSecond;
    }

    public void HideFiveSecondsReadyAndStart()
    {
        if (!WaitingForAcceptNextTurn)
            return;

        WaitingForAcceptNextTurn = false;
        toNextTurnTimer = Idle;
        CameraManager.CamLookAtPos(default, false);
        MultiplayerManager.Report("hideWaitForNextTurn", "true");
        if (!CheckMultiplayerCanBe())
            SetUpDownBlackLinesState(true);
        EndTurnMark(TurnMarkLingers);
        SetAIMode(ComputerIsPlaying);
        this.PlayThen(NewTurnGO, StartNewTurn, StartNextTurnS2);
    }

    public void StartNextTurnS2()
    {
        // A stickman can drown, and so end his turn, before its panel has closed.
        TurnIsLive = waitForNextTurn == Idle && !GameOver;
        StartTime();
        if (IsOnline)
            PinEveryone(false);
        WeaponScript.CanUseWeapons = true;
        SkillTreeManager.CanUseSkillTree = true;
        if (IsTraining)
            TutorialManager.Triggered(TutorialManager.ChangeTurnTriggerID);
        NewTurnGO.Active = false;
    }

    public void ClearWeaponsNowList() => WeaponScript.ClearWeaponsNow();

    void OpenNewTurnPanel()
    {
        var watching = !CheckMultiplayerCanBe();
        var playedHere = !watching && !ComputerIsPlaying;
        txtNewTurnStickmanName.Text = Acting.StickmanName;
        txtNewTurnStickmanName.Outline?.Color = ColorOf(NowTurn);
        SetTurnNames();

        // The computer's turn shows its own face and its countdown, which does run: keeping the previous turn's would put
        // the player's face beside the computer's name, and at the opening leave the panel as the scene drew it.
        NewTurnAvatarImg.Picture = AvatarOf(opponent: !playedHere);
        StartTurnButtonGO.Active = playedHere;
        NewTurnTimeGO.Active = !watching;
        if (playedHere)
            SetUpDownBlackLinesState(false);
        HideOrShowUI(false);
        WaitingForAcceptNextTurn = false;
        toNextTurnTimer = Idle;
        ShowCountdown(CountdownSeconds);
        Show(NewTurnGO.View, ShowNewTurn);

        // Word that the opponent has started may come before our own panel has finished appearing.
        this.InvokeCoroutine(WaitForStartNextTurn, watching ? 0 : ShowNewTurn.Length);
    }

    /// <summary>The turn, or the whole match, has ended before anybody could start it.</summary>
    void WithdrawNewTurnPanel()
    {
        if (!NewTurnGO.Active)
            return;

        NewTurnGO.Active = WaitingForAcceptNextTurn = false;
        toNextTurnTimer = Idle;
        EndTurnMark(afterSeconds: 0);
    }

    void EndTurnMark(float afterSeconds)
    {
        if (currentTurnMarkID != Idle)
            MarkManager.EndMarkID(currentTurnMarkID, afterSeconds);
        currentTurnMarkID = Idle;
    }

    void ShowCountdown(int seconds)
    {
        toNextTurnTxtTimer = seconds;
        txtNewTurnTimeLeft.Text = $"00.{seconds:00}";
    }

    void StepCountdown()
    {
        if (toNextTurnTimer == Idle || --toNextTurnTimer > 0)
            return;

        toNextTurnTimer = StepsPerSecond;
        if (toNextTurnTxtTimer > 1)
            ShowCountdown(toNextTurnTxtTimer - 1);
        else
            HideFiveSecondsReadyAndStart();
    }
}
