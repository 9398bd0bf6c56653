namespace Craterfall.Content;

public static class CraterfallGame
{
    public const string Title = "Craterfall";
}
