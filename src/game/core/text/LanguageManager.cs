namespace Craterfall.Game;

public sealed partial class LanguageManager
{
    /// <summary>Each name is also the name of that language's text table.</summary>
    public enum LanguageType
    {
        ru,
        en,
    }

    public enum CurrentScene
    {
        menu,
        game,
    }
}
