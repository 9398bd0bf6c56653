namespace Craterfall.Game;

/// <summary>The void far below every map, from which nothing comes back.</summary>
static class Abyss
{
    const float Level = -8000;

    public static bool HasSwallowed(Node node) => node.Position.Y < Level;
}
