using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

// The ways into a match with another player. Online, the map is only a stand-in: the host draws the real one.
public sealed partial class ServicesMenuManager
{
    /// <summary>The relay carries no invitations, so there is none to show.</summary>
    public static void ShowInvite() { }

    /// <summary>The relay carries no invitations, so there is nobody to tell.</summary>
    public static void DeclineInGameInvitation() { }

    public void QuickGame() => MenuManager.StartGame(MapType.Sunrise, PlayType.OnlineMatch, OnlinePlayType.QuickGame);

    public void AcceptInGameInvitation() =>
        MenuManager.StartGame(MapType.Sunrise, PlayType.LocalMatch, OnlinePlayType.InvitationGame);

    public void GameWithInvitationScreen() =>
        MenuManager.StartGame(MapType.Sunrise, PlayType.OnlineMatch, OnlinePlayType.InvitationGame);
}
