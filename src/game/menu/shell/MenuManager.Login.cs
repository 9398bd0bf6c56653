/*
 * Runs the login and the screen that covers the menu meanwhile. CheckCanLoginAndStart shows the
 * circle and starts a try; LoginCompleted loads the data and leads to EndLogin, while LoginError
 * offers another try or offline play. EndLogin serves both online and offline play, so Multiplayer
 * must be settled before it is called. It fades the screen out, and EndLoginS2 finishes when that
 * clip ends. SetLoadingScreenExtraError makes the error screen final through errorRestart.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>The screen over the menu while it waits for something, or cannot go on.</summary>
public sealed record LoadingView(
    Node LoadingGO,
    Clip LoadingFullAppearAnim,
    Clip LoadingFullDisappearAnim,
    Node LoadingCircleGO,
    Clip LoadingCircleLoopAnim,
    Node LoadingFailedAndNicknameGO,
    Clip LoadingFailedAppearAnim,
    Label txtStatusMessage,
    Node LoadingButtonsGO,
    Button butPlayOffline,
    Button butOnlineTryAgain,
    Node LoadingNicknameGO,
    Node LoadingExtraErrorGO,
    Label LoadingExtraErrorTxt);

public sealed partial class MenuManager
{
    const float TroubledPitch = 0.7f;
    const float ServerNoticeSeconds = 10;

    /// <summary>
    /// Tries left, counted down at the start of each one. From 4, the first leaves 3, and after the
    /// fourth the count is 0 and LoginError keeps the try-again button disabled.
    /// </summary>
    int tryes = 4;

    /// <summary>Nothing but a new start of the game leads on from the error screen.</summary>
    bool errorRestart;

    public required LoadingView Loading { get; init; }

    /// <summary>This scene has met an account without a saved game.</summary>
    public bool FirstLaunch { get; set; }

    public void CheckCanLoginAndStart()
    {
        tryes--;
        SetLoadingScreen(active: true, loadingCircle: true);
        AudioManager.ChangePitchForAudioSourseImmidiatly(AudioSoureseType.MusicAS, TroubledPitch);
        ServicesMenuManager.StartLogin();
        if (FirstLaunch)
            OpenWelcomePanel();
    }

    /// <summary>
    /// Hides any earlier error panel and sets the opacity back to 1, so that what a previous clip
    /// left behind does not carry over.
    /// </summary>
    public void SetLoadingScreen(bool active, bool loadingCircle)
    {
        (Loading.LoadingGO.Active, Loading.LoadingGO.Opacity) = (active, 1);
        Loading.LoadingFailedAndNicknameGO.Active = false;
        Loading.LoadingCircleGO.Active = loadingCircle;
        Loading.LoadingCircleGO.Play(Loading.LoadingCircleLoopAnim);
    }

    public void LoginError(string msg)
    {
        // Comes first because it hides the error panel, which is opened again below.
        SetLoadingScreen(active: true, loadingCircle: false);
        Loading.txtStatusMessage.Text = msg;
        Loading.LoadingNicknameGO.Active = false;
        Loading.LoadingButtonsGO.Active = !errorRestart;
        // Both buttons stay disabled until the panel has appeared, so a click cannot start a login
        // in the middle of the clip. The callback reads errorRestart and tryes afresh at that
        // point.
        Loading.butPlayOffline.Interactable = Loading.butOnlineTryAgain.Interactable = false;
        this.Open(Loading.LoadingFailedAndNicknameGO, Loading.LoadingFailedAppearAnim, () =>
        {
            Loading.butPlayOffline.Interactable = !errorRestart;
            Loading.butOnlineTryAgain.Interactable = !errorRestart && tryes > 0;
        });
    }

    public void SetLoadingScreenExtraError(string text, string extraErrorText)
    {
        // Set before LoginError, which reads it to hide the buttons.
        errorRestart = true;
        Loading.LoadingExtraErrorGO.Active = true;
        Loading.LoadingExtraErrorTxt.Text = extraErrorText;
        AudioManager.ChangePitchForAudioSourse(AudioSoureseType.MusicAS, TroubledPitch);
        LoginError(text);
        Loading.LoadingGO.Play(Loading.LoadingFullAppearAnim);
    }

    public void LoginCompleted(string username)
    {
        // On damaged data the login stops here: no name is set, and the loading screen stays up
        // with the error.
        if (!LoadOnlinePlayerData())
        {
            LoginError(LanguageStaticManager.GetText(TextPlaceExceptionsMenu.message_DataCorrupted));
            return;
        }

        TopBar.txtPlayerName.Text = ORVManager.Username = username;
        EndLogin();
        CheckConnectionError();
    }

    public void CheckConnectionError()
    {
        if (ORVManager.ShowConnectionError)
            ShowCommentary(TextPlaceExceptionsMenu.error_servernotresponding, ServerNoticeSeconds);
        // Cleared so that the same failure is not reported at the next check.
        ORVManager.ShowConnectionError = false;
    }

    public void EndLogin()
    {
        ShowDebugText(show: false, "");
        if (ORVManager.Multiplayer)
        {
            // The normal pitch returns only online; offline play keeps the pitch set when the
            // login began.
            AudioManager.ChangePitchForAudioSourse(AudioSoureseType.MusicAS, 1);
            CheckRewards();
            CheckGemsBug();
        }
        else
        {
            Modes.RewardForPassingGO.Active = false;
        }

        // The contents vanish at once, and only the bare screen plays the closing clip.
        Loading.LoadingCircleGO.Active = Loading.LoadingFailedAndNicknameGO.Active = Loading.LoadingButtonsGO.Active =
            Loading.LoadingNicknameGO.Active = false;
        this.PlayThen(Loading.LoadingGO, Loading.LoadingFullDisappearAnim, EndLoginS2);
    }

    public void EndLoginS2()
    {
        // Saving the rewards may have ended on the dead-end screen meanwhile.
        Loading.LoadingGO.Active = errorRestart;
        InventoryManager.CountOwned();
    }

    void BindLogin()
    {
        // A retry takes the same path as the first try, so it is counted too.
        Loading.butOnlineTryAgain.Clicked += CheckCanLoginAndStart;
        Loading.butPlayOffline.Clicked += ContinueOffline;
    }
}
