/*
 * Names four shared fonts, two weights with an italic of each, and gives each Font a delegate that
 * requires its file from the game's resources.
 */
namespace Craterfall.Content;

public static class Fonts
{
    /// <summary>Titles, buttons and numbers.</summary>
    public static readonly Font Heavy = new(() => CraterfallGame.Resources.Require("Fonts/black"));

    /// <summary>Sentences.</summary>
    public static readonly Font Plain = new(() => CraterfallGame.Resources.Require("Fonts/medium"));

    public static readonly Font HeavyItalic = new(() => CraterfallGame.Resources.Require("Fonts/black-italic"));
    public static readonly Font PlainItalic = new(() => CraterfallGame.Resources.Require("Fonts/medium-italic"));
}
