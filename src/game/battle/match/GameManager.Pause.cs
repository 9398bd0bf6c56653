/*
 * Runs the pause panel, the question about leaving that it hosts, and the sound and music
 * switches. Button clicks go to SetPauseMenuState or SetPauseMenuExitState, and both end in
 * AnimatePause, which locks them until its clip has played out. What is open is kept in the nodes'
 * Active flags, and MainPage also remembers whether the question was asked from an open pause
 * panel.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

public sealed partial class GameManager
{
    const float PausedMusicPitch = 0.9f;

    bool pauseCanClick = true;

    public required (Node Panel, Node MainPage, Node Question, Node OnlineWarning) PanelPauseGOs { get; init; }
    public required (Clip Open, Clip Close, Clip Ask, Clip Dismiss) PauseAnims { get; init; }
    public required (Button Pause, Button Back, Button ToMenu) PauseButtons { get; init; }
    public required (Button Sounds, Button Music) ButSwitchSetting { get; init; }
    public required (Label Sounds, Label Music) txtSettingsChange { get; init; }
    public required Label txtToTheMainAreYouSure { get; init; }

    /// <summary>An online match goes on under the panel.</summary>
    public void SetPauseMenuState(bool state)
    {
        if (!pauseCanClick)
            return;

        // Time resumes as soon as closing begins, while the panel stays active until its clip
        // ends.
        if (!IsOnline)
            Freeze(state);
        if (!state)
        {
            AnimatePause(PauseAnims.Close, () => PanelPauseGOs.Panel.Active = false);
            return;
        }

        PanelPauseGOs.Question.Active = false;
        PanelPauseGOs.Panel.Active = true;
        AnimatePause(PauseAnims.Open);
    }

    /// <summary>Asks whether to leave for the menu, or withdraws the question. It can be asked without the pause panel.</summary>
    public void SetPauseMenuExitState(bool state)
    {
        if (!pauseCanClick)
            return;
        if (!state)
        {
            AnimatePause(PauseAnims.Dismiss, CloseQuestion);
            return;
        }

        var (panel, mainPage, question, onlineWarning) = PanelPauseGOs;
        onlineWarning.Active = IsOnline;
        txtToTheMainAreYouSure.Text =
            GetText(IsOnline ? TextPlaceExceptionsGame.warningExitOnlineGame : TextPlaceExceptionsGame.warningExitNonOnlineGame);
        // Must be read before the next line opens the panel, since it records whether the pause
        // was already open. Asked from the battle, the panel is inactive, so the main page is
        // hidden and only the question shows.
        mainPage.Active = panel.Active;
        panel.Active = question.Active = true;
        AnimatePause(PauseAnims.Ask);
    }

    public void SwitchSoundsSettings() => Switch(ORVManager.SwitchSoundsSettings);

    public void SwitchMusicSettings() => Switch(ORVManager.SwitchMusicSettings);

    public void SetSettingsGraphic()
    {
        static string StateOf(float volume) =>
            GetText(volume <= 0 ? TextPlaceExceptionsMenu.menu_Off : TextPlaceExceptionsMenu.menu_On);

        txtSettingsChange.Sounds.Text = StateOf(ORVManager.SoundVolume);
        txtSettingsChange.Music.Text = StateOf(ORVManager.MusicVolume);
    }

    void BindPauseButtons()
    {
        PauseButtons.Pause.Clicked += () => SetPauseMenuState(true);
        PauseButtons.Back.Clicked += () =>
        {
            if (PanelPauseGOs.Question.Active)
                SetPauseMenuExitState(false);
            else
                SetPauseMenuState(false);
        };
        PauseButtons.ToMenu.Clicked += () =>
        {
            // The first click asks and the second, with the question up, leaves. LoadMenu does not
            // look at the click lock itself, so it is checked here.
            if (!PanelPauseGOs.Question.Active)
                SetPauseMenuExitState(true);
            else if (pauseCanClick)
                LoadMenu();
        };
        ButSwitchSetting.Sounds.Clicked += SwitchSoundsSettings;
        ButSwitchSetting.Music.Clicked += SwitchMusicSettings;
    }

    // The clocks count steps, and no step is taken at time scale 0: they come out of a pause as they went in.
    void Freeze(bool frozen)
    {
        Time.Scale = frozen ? 0 : 1;
        if (frozen)
            AudioManager.ChangePitchForAudioSourseImmidiatly(AudioSoureseType.MusicAS, PausedMusicPitch);
        else
            AudioManager.ChangePitchForAudioSourse(AudioSoureseType.MusicAS, 1);
    }

    /// <summary>
    /// Waits in real time, because an offline pause holds the time scale at 0 and a scaled wait
    /// would never unlock the buttons. The combined delegate runs the caller's step first and
    /// unlocks afterwards; a null step leaves just the unlocking.
    /// </summary>
    void AnimatePause(Clip clip, Action? then = null)
    {
        pauseCanClick = false;
        pauseView.Play(clip);
        this.InvokeRealCoroutine(then + (() => pauseCanClick = true), clip.Length);
    }

    void CloseQuestion()
    {
        var (panel, mainPage, question, _) = PanelPauseGOs;
        question.Active = false;
        // Undoes what asking did: a hidden main page means there was no pause, so the panel closes
        // too. The page is then shown again, ready for the next ordinary pause.
        panel.Active = mainPage.Active;
        mainPage.Active = true;
    }

    void Switch(Action setting)
    {
        // The setting changes first, as the labels are read back from the stored volumes.
        setting();
        SetSettingsGraphic();
        AudioManager.ApplySettings();
    }
}
