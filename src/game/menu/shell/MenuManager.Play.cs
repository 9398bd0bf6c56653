/*
 * Lets the player choose a mode and starts it. ChangePlayType stores the mode, updates label and
 * colours and closes the choice panel. InitGameStart turns the mode into a map and an online type,
 * and PlayTransition covers the screen before StartGame loads the scene. The flag gmCloseing is
 * shared by the panel's methods and keeps clicks from interfering while it closes.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>The play button, and the choice of what it starts.</summary>
/// <param name="OpenClosePanelSelectGMButtons">The one that opens the choice, and the one that closes it.</param>
/// <param name="GameModsColors">By <see cref="PlayType"/>.</param>
/// <param name="PlayAnimView">What plays <paramref name="PlayAnim"/>: the play button.</param>
public sealed record PlayView(
    Button ButtonPlay,
    Node PlayAnimView,
    Clip PlayAnim,
    Label CurrentGameModeTxt,
    IReadOnlyList<Graphic> PlayModeCircles,
    IReadOnlyList<Color> GameModsColors,
    IReadOnlyList<Control> OpenClosePanelSelectGMButtons,
    Node SelectGMPanel,
    Clip PanelGMAppear,
    Clip PanelGMDisappear,
    Button butPlayLocalGame,
    Button butPlayOnlineGame,
    Button butPlayTutorialGame,
    Node PlayTypeOfflineGO,
    Node RewardForPassingGO,
    Label TxtRewForPassing);

public sealed partial class MenuManager
{
    /// <summary>
    /// True from the start of the closing clip to its end.
    /// </summary>
    bool gmCloseing;

    public required PlayView Modes { get; init; }
    public required Node TrasitionGO { get; init; }
    public required Clip TransitionAppear { get; init; }
    public required Clip TransitionDisappear { get; init; }

    public void ChangePlayType(PlayType type)
    {
        if (gmCloseing)
            return;

        CurrentPlayType = type;
        Modes.CurrentGameModeTxt.Text = LanguageStaticManager.GetText(type switch
        {
            PlayType.TutorialMatch => TextPlaceMenu.menu_PlayModeTraining,
            PlayType.OnlineMatch => TextPlaceMenu.menu_PlayModeOnline,
            _ => TextPlaceMenu.menu_PlayModeLocal,
        });
        foreach (var circle in Modes.PlayModeCircles)
            circle.Color = Modes.GameModsColors[(int)type];
        // Does nothing if the panel is not open, so a mode can also be set without it.
        SetPanelSelectGMActive(state: false, closeAnyway: false);
    }

    public void SetPanelSelectGMActive(bool state, bool closeAnyway)
    {
        // Two cases are turned away: closing a panel that is not active, and any request during
        // closing. Only closeAnyway gets past the second, and not past the first.
        if (!state && !Modes.SelectGMPanel.Active || gmCloseing && !closeAnyway)
            return;

        if (state)
        {
            this.Open(Modes.SelectGMPanel, Modes.PanelGMAppear, CheckPanelGMClose);
            return;
        }

        gmCloseing = true;
        this.Close(Modes.SelectGMPanel, Modes.PanelGMDisappear, () => gmCloseing = false);
    }

    /// <summary>
    /// Runs when the opening clip ends. If a close was asked for while the panel was still
    /// appearing, gmCloseing is set by now, and the panel is closed again so that it does not stay
    /// open.
    /// </summary>
    public void CheckPanelGMClose()
    {
        if (gmCloseing)
            SetPanelSelectGMActive(state: false, closeAnyway: true);
    }

    public void InitGameStart()
    {
        Modes.PlayAnimView.Play(Modes.PlayAnim);
        // Read once, so a change of mode during the transition does not affect the match being
        // started.
        var type = CurrentPlayType;
        var (map, online) = type switch
        {
            PlayType.LocalMatch => ((MapType)RandomizeMap(), OnlinePlayType.InvitationGame),
            PlayType.OnlineMatch => (CurrentMapType, OnlinePlayType.QuickGame),
            _ => (MapType.Mountains, OnlinePlayType.QuickGame),
        };
        // The default branch above also catches values outside the enum; for those only the
        // button's clip plays and nothing starts.
        if (Enum.IsDefined(type))
            PlayTransition(() => StartGame(map, type, online));
    }

    public void StartGame(MapType map, PlayType playType, OnlinePlayType onlinePlayType)
    {
        (CurrentMapType, CurrentPlayType, CurrentOnlinePlayType) = (map, playType, onlinePlayType);
        Engine.LoadScene("Game");
    }

    /// <summary>
    /// Does nothing offline.
    /// </summary>
    public void StartOnlineGame()
    {
        if (Multiplayer)
            ServicesMenuManager.QuickGame();
    }

    /// <summary>
    /// The action runs when the screen is covered. The uncovering clip is started just before it,
    /// and the action does not wait for that clip to end.
    /// </summary>
    public void PlayTransition(Action action) => this.Open(TrasitionGO, TransitionAppear, () =>
    {
        PlayTransitionOnce(state: false);
        action();
    });

    public void PlayTransitionOnce(bool state)
    {
        if (state)
            this.Open(TrasitionGO, TransitionAppear);
        else
            this.Close(TrasitionGO, TransitionDisappear);
    }

    void BindPlay()
    {
        Modes.ButtonPlay.Clicked += InitGameStart;
        // The position in the list decides: index 0 opens the panel, any other closes it.
        Modes.OpenClosePanelSelectGMButtons.OnClick(i => SetPanelSelectGMActive(state: i == 0, closeAnyway: false));
        Modes.butPlayLocalGame.Clicked += () => ChangePlayType(PlayType.LocalMatch);
        Modes.butPlayOnlineGame.Clicked += () => ChangePlayType(PlayType.OnlineMatch);
        Modes.butPlayTutorialGame.Clicked += () => ChangePlayType(PlayType.TutorialMatch);
    }
}
