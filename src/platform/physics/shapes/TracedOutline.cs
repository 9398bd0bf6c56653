namespace Craterfall.Platform;

/// <summary>The loops that <see cref="OutlineTracer"/> found in a picture, with how it found them, for the next trace.</summary>
public sealed class TracedOutline
{
    readonly List<Vector2[]> loops = [];

    internal TracedOutline(int width, int height, int stride, float pixelSize, int margin) =>
        (Width, Height, Stride, PixelSize, Margin) = (width, height, stride, pixelSize, margin);

    public IReadOnlyList<Vector2[]> Loops => loops;

    internal int Width { get; }
    internal int Height { get; }
    internal int Stride { get; }
    internal float PixelSize { get; }
    internal int Margin { get; }

    /// <summary>Each walk around a contour by the corner that it started from, those too small to keep included.</summary>
    internal Dictionary<int, Walk> Walks { get; } = [];

    internal void Add(int start, Walk walk)
    {
        Walks.Add(start, walk);
        if (walk.Loop is { } loop)
            loops.Add(loop);
    }
}

/// <summary>A rectangle of corners, its right and bottom edges included.</summary>
readonly record struct Area(int Left, int Top, int Right, int Bottom)
{
    public bool Overlaps(Area other) =>
        Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

    public Area Including(int x, int y) => new(Math.Min(Left, x), Math.Min(Top, y), Math.Max(Right, x), Math.Max(Bottom, y));
}

/// <summary>The corners that a walk passed, those among them that it passed facing left, and the loop it gave if any.</summary>
readonly record struct Walk(Area Area, int[] FacingLeft, Vector2[]? Loop);
