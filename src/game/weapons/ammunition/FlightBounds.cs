namespace Craterfall.Game;

/// <summary>The map with a margin around it. What flies beyond this is lost.</summary>
public readonly record struct FlightBounds(float yUp, float yDown, float xLeft, float xRight)
{
    const float Margin = 500;

    /// <param name="borders">The map's edge markers: top, bottom, left, right.</param>
    public static FlightBounds Around(IReadOnlyList<Node> borders) => new(
        borders[0].Position.Y + Margin,
        borders[1].Position.Y - Margin,
        borders[2].Position.X - Margin,
        borders[3].Position.X + Margin);

    public bool Contains(Vector2 point) => point.X >= xLeft && point.X <= xRight && point.Y >= yDown && point.Y <= yUp;

    /// <summary>Outside, and not heading back.</summary>
    public bool IsLeaving(Vector2 point, Vector2 heading) =>
        (point.X < xLeft && heading.X <= 0) || (point.X > xRight && heading.X >= 0)
        || (point.Y < yDown && heading.Y <= 0) || (point.Y > yUp && heading.Y >= 0);
}
