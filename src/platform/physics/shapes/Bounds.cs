/*
 * Keeps a rectangle as its lowest and highest corners, so that joining and overlap tests only
 * compare coordinates.
 */
namespace Craterfall.Platform;

/// <summary>An upright rectangle around something, edges included.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    internal static Bounds Between(Vector2 a, Vector2 b) => new(Vector2.MinNative(a, b), Vector2.MaxNative(a, b));

    internal static Bounds Around(ReadOnlySpan<Vector2> points)
    {
        // Starts inside out, so that the first point sets both corners; without points it stays so
        // and overlaps nothing finite.
        var bounds = new Bounds(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
            bounds = bounds.Union(new Bounds(point, point));

        return bounds;
    }

    internal Bounds Union(Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    internal Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Touching counts: spans from 0 to 1 and from 1 to 2 overlap, as 1 &lt;= 1.
    /// </summary>
    internal bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
