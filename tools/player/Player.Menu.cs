namespace Craterfall.Tools;

public sealed partial class Player
{
    public MenuManager Menu => Get<MenuManager>();

    /// <summary>What the menu's notice says, if it is showing.</summary>
    public string? Notice => Menu.Notice.CommentaryGO.Active ? Menu.Notice.Text.Text : null;

    /// <summary>Clicks controls by name, each when the panel or page that the one before brought in has come to rest.</summary>
    public void ClickThrough(params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            Click(name);
            Wait(0.8f);
        }
    }

    /// <summary>Asks for the daily chest, and sits through whatever comes until the menu is back.</summary>
    public void WatchAdvert()
    {
        Click("Chest");
        WaitUntil(() => !Menu.Loading.LoadingGO.Active);
        Wait(0.5f);
    }

    /// <summary>Holds the chest on show until its item is revealed.</summary>
    public void OpenChest()
    {
        Press(Menu.Chest.Opener);
        WaitUntil(() => Menu.Reveal.ItemShowGO.Active);
        Release();
        Wait(0.7f);
    }

    /// <summary>Loads the menu anew, as the end of a match does.</summary>
    public void ReturnToMenu()
    {
        Engine.LoadScene("Menu");
        Wait(0.6f);
    }
}
