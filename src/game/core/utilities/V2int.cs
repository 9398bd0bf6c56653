namespace Craterfall.Game;

/// <summary>The coordinates of a pixel of the ground.</summary>
public record struct V2int(int x, int y);
