namespace Craterfall.Game;

public static class Layers
{
    /// <summary>What a shot or a step can run into: ground, bridges, girders and standing stickmen, but no sensors.</summary>
    public const int Ground = 1 << 1;
}
