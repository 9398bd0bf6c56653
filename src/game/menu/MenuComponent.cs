using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>A component of the menu scene. It reaches the scene's managers through their hub, once it is in the scene.</summary>
public abstract class MenuComponent : Component
{
    protected MenuManager MenuManager => field ??= Scene.Require<MenuManager>();

    protected ServicesMenuManager ServicesMenuManager => MenuManager.ServicesMenuManager;
    protected InventoryManager InventoryManager => MenuManager.InventoryManager;
    protected MenuProfile MenuProfile => MenuManager.MenuProfile;
    protected CautionManager CautionManager => MenuManager.CautionManager;
    protected StatsManager StatsManager => MenuManager.StatsManager;

    protected void Notify(TextPlaceExceptionsMenu key, float seconds) => MenuManager.ShowCommentary(key, seconds);

    /// <summary>Stands a page in the menu's row, and tells where in the world that is.</summary>
    protected static Vector2 PlacePage(Node page, float x)
    {
        page.LocalPosition = page.LocalPosition with { X = x };
        return page.Position;
    }
}
