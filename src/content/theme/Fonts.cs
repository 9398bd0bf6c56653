namespace Craterfall.Content;

public static class Fonts
{
    /// <summary>Titles, buttons and numbers.</summary>
    public static readonly Font Heavy = new(() => CraterfallGame.Resources.Require("Fonts/black"));

    /// <summary>Sentences.</summary>
    public static readonly Font Plain = new(() => CraterfallGame.Resources.Require("Fonts/medium"));
}
