/*
 * Walks the player through the help pages and makes clicks wait for the running clip. Opening and
 * the page buttons go through TurnWelcomePage, which shows a page and plays its clip, or closes
 * the panel once the pages run out. They share canUseButtonsWelcomePanel as a lock: it is cleared
 * when a clip starts and set again in that clip's callback.
 */
namespace Craterfall.Game;

/// <summary>The help pages. Each has a button that leads on, and the last one's closes the panel.</summary>
/// <param name="WelcomeAnims">One for each page, and then one for closing.</param>
public sealed record WelcomeView(
    Node WelcomePanelGO,
    IReadOnlyList<Node> WelcomeGO,
    IReadOnlyList<Clip> WelcomeAnims,
    IReadOnlyList<Button> WelcomeButtons,
    Button Close,
    Button ButOpenWelcomePanel);

public sealed partial class MenuManager
{
    bool canUseButtonsWelcomePanel;

    public required WelcomeView Welcome { get; init; }

    public void OpenWelcomePanel()
    {
        // If the lock were still cleared from an earlier clip, the first page would be neither
        // shown nor animated.
        canUseButtonsWelcomePanel = true;
        SetWelcomePanelState(state: true);
        TurnWelcomePage(0);
    }

    public void CloseWelcomePanel()
    {
        if (!canUseButtonsWelcomePanel)
            return;

        canUseButtonsWelcomePanel = false;
        this.Close(Welcome.WelcomePanelGO, Welcome.WelcomeAnims[^1], () => canUseButtonsWelcomePanel = true);
    }

    public void SetWelcomeGO(int index)
    {
        if (canUseButtonsWelcomePanel)
            Welcome.WelcomeGO.ShowOnly(index);
    }

    public void PlayWelcomePanelAnim(int index)
    {
        if (!canUseButtonsWelcomePanel)
            return;

        canUseButtonsWelcomePanel = false;
        this.PlayThen(Welcome.WelcomePanelGO, Welcome.WelcomeAnims[index], () => canUseButtonsWelcomePanel = true);
    }

    public void SetWelcomePanelState(bool state) => Welcome.WelcomePanelGO.Active = state;

    void TurnWelcomePage(int index)
    {
        if (index == Welcome.WelcomeGO.Count)
        {
            CloseWelcomePanel();
            return;
        }

        // The page is switched before its clip starts, because starting the clip clears the lock
        // that SetWelcomeGO checks.
        SetWelcomeGO(index);
        PlayWelcomePanelAnim(index);
    }

    void BindWelcome()
    {
        // With three pages, button 2 asks for page 3, which equals the count and so closes the
        // panel.
        Welcome.WelcomeButtons.OnClick(page => TurnWelcomePage(page + 1));
        Welcome.Close.Clicked += CloseWelcomePanel;
        Welcome.ButOpenWelcomePanel.Clicked += AskForHelp;
        Settings.ButOpenWelcomePanel.Clicked += AskForHelp;
    }

    void AskForHelp()
    {
        SetMenuSettings(state: false);
        OnPage(MovePositions.Main, OpenWelcomePanel);
    }
}
