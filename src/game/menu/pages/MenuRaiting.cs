/*
 * Hands PlacePage an offset worked out from both widths and the gap, and keeps the point it
 * returns.
 */
namespace Craterfall.Game;

/// <summary>The page that shows the player's rank.</summary>
public sealed class MenuRaiting : MenuComponent
{
    public required Node RaitingMain { get; init; }

    public Vector2 RaitingMainPoint { get; private set; }

    public void InitRaiting() => RaitingMainPoint =
        PlacePage(RaitingMain, 0.5f * MenuManager.MenuMain.Size.X - 1.5f * RaitingMain.Size.X - MenuManager.PanelsOtstup);
}
