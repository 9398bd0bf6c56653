namespace Craterfall.Platform;

/// <summary>A straight line between two points, which may be the same point.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Delta => To - From;

    public Bounds Bounds => Bounds.Between(From, To);

    public Vector2 At(float share) => From + Delta * share;

    public Vector2 NearestTo(Vector2 point) =>
        From == To ? From : At(Math.Clamp(Vector2.Dot(point - From, Delta) / Delta.LengthSquared(), 0, 1));

    public bool IsWithin(float distance, Vector2 point) =>
        Vector2.DistanceSquared(NearestTo(point), point) <= distance * distance;

    public bool IsWithin(float distance, Segment other) =>
        float.IsFinite(Crosses(other))
        || IsWithin(distance, other.From) || IsWithin(distance, other.To)
        || other.IsWithin(distance, From) || other.IsWithin(distance, To);

    /// <summary>Whether this passes straight above a point. Of two segments that share an end, only one does.</summary>
    public bool PassesAbove(Vector2 point) =>
        From.X <= point.X != To.X <= point.X && At((point.X - From.X) / Delta.X).Y > point.Y;

    /// <summary>The share of its way at which this first comes within a radius of another; infinite if it never does.</summary>
    public float Reaches(Segment other, float radius)
    {
        if (radius == 0)
            return Crosses(other);

        var side = new Vector2(-other.Delta.Y, other.Delta.X).Normalized * radius;
        var atEnds = MathF.Min(EntersCircle(other.From, radius), EntersCircle(other.To, radius));
        return MathF.Min(atEnds, MathF.Min(Crosses(other.Shifted(side)), Crosses(other.Shifted(-side))));
    }

    Segment Shifted(Vector2 offset) => new(From + offset, To + offset);

    float Crosses(Segment other)
    {
        // Each corner is judged by the same sum for both of its edges, so no line slips between them.
        var fromSide = Cross(Delta, other.From - From);
        var toSide = Cross(Delta, other.To - From);
        if (fromSide == toSide || fromSide * toSide > 0)
            return float.PositiveInfinity;

        var share = Cross(other.From - From, other.Delta) / (toSide - fromSide);
        return share is >= 0 and <= 1 ? share : float.PositiveInfinity;
    }

    float EntersCircle(Vector2 centre, float radius)
    {
        var closest = Vector2.Dot(centre - From, Delta) / Delta.LengthSquared();
        var halfChordSquared = radius * radius - Vector2.DistanceSquared(At(closest), centre);
        var share = closest - MathF.Sqrt(halfChordSquared / Delta.LengthSquared());
        return share is >= 0 and <= 1 ? share : float.PositiveInfinity;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
