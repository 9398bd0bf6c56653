namespace Craterfall.Game;

// What the whole battle shares of the screen: the controls' fade, the comment line, the letterbox and the scene's cover.
public sealed partial class GameManager
{
    const float FadePerStep = 0.02f;

    bool hideUI, showUI, letterboxWanted;
    int commentTimer = Idle;

    public required Node UIControl { get; init; }
    public required Label CommentText { get; init; }
    public required Clip TxtCommentAppear { get; init; }
    public required Clip TxtCommentDisappear { get; init; }
    public required Node UpDownBlackLines { get; init; }
    public required Clip UpDownBlackLinesAppear { get; init; }
    public required Clip UpDownBlackLinesDisappear { get; init; }
    public required Node TransitionGO { get; init; }
    public required Clip TransitionAppear { get; init; }
    public required Clip TransitionDisappear { get; init; }
    public required Template<Node> Hit { get; init; }

    /// <summary>The clip players of the panels that the match shows in turn.</summary>
    View pauseView => PanelPauseGOs.Panel.View;

    View firstTurnView => FirstTurnGO.View;
    View SuddenDeathView => SuddenDeathGO.View;
    View transitionView => TransitionGO.View;
    View gameOverView => GameOverGO.View;

    /// <summary>The controls' transparency group: it fades them in and out as a whole.</summary>
    Node UIcr => UIControl;

    /// <summary>The controls stay away, whoever asks for them.</summary>
    public bool BlockUI { get; set; }

    public void HideOrShowUI(bool status)
    {
        showUI = status && CheckMultiplayerCanBe() && !BlockUI;
        hideUI = !showUI;
        UIControl.ReceivesTouches = showUI;
    }

    public void SetAIMode(bool status)
    {
        BlockUI = status;
        HideOrShowUI(!status);
    }

    /// <summary>The line hides itself after <paramref name="timerUnactive"/> steps, or stays if that is -1.</summary>
    public void SetDownMessage(string text, bool state, int timerUnactive)
    {
        CommentText.Text = text;
        commentTimer = timerUnactive;
        if (state)
            Show(CommentText.View, TxtCommentAppear);
        else if (timerUnactive == Idle)
            this.PlayThen(CommentText, TxtCommentDisappear, () => CommentText.Active &= commentTimer != Idle);
    }

    public void SetUpDownBlackLinesState(bool state)
    {
        // Asked again for the bars that it shows, it would snap them away and slide them in anew.
        if (state == letterboxWanted)
            return;

        letterboxWanted = state;
        if (state)
            Show(UpDownBlackLines.View, UpDownBlackLinesAppear);
        else
            this.PlayThen(UpDownBlackLines, UpDownBlackLinesDisappear, () => UpDownBlackLines.Active = letterboxWanted);
    }

    public void SetGOStateToAfterDelay(bool state, float delay, Node goToDel) =>
        this.InvokeCoroutine(() => goToDel.Active = state, delay);

    public void CreateHitAnim(Vector2 point) => AmmunitionPool.AmmunitionZone.Spawn(Hit, point);

    public void SetTransitionDisappear()
    {
        Show(transitionView, TransitionDisappear);
        this.InvokeRealCoroutine(() => TransitionGO.Active = false, TransitionDisappear.Length);
    }

    public void LoadMenu()
    {
        Show(transitionView, TransitionAppear);
        this.InvokeRealCoroutine(LoadScene, "Menu", TransitionAppear.Length);
    }

    static void Show(View view, Clip appear)
    {
        view.Node.Active = true;
        view.Play(appear);
    }

    void ClosePlayersPanels()
    {
        WeaponScript.CloseWeaponPanel();
        SkillTreeManager.Dismiss();
    }

    void LoadScene(string name)
    {
        Time.Scale = 1;
        Engine.LoadScene(name);
    }

    void StepCommentLine()
    {
        if (commentTimer > 0)
            commentTimer--;
        if (commentTimer == 0)
            SetDownMessage(CommentText.Text, false, Idle);
    }

    void StepControlsFade()
    {
        UIcr.Opacity += hideUI ? -FadePerStep : showUI ? FadePerStep : 0;
        hideUI &= UIcr.Opacity > 0;
        showUI &= UIcr.Opacity < 1;
    }
}
