using System.Runtime.InteropServices;

namespace Craterfall.Platform;

// Queries find solid colliders and triggers alike, where their nodes are at this moment.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    // Farther than anything in a scene, yet short enough for floats to stay exact to a fraction of a unit.
    const float LongestRay = 100_000;

    readonly List<Entry> entries = [];
    int? entriesMask;

    /// <summary>Counts the lists made: while it stays, so does the list.</summary>
    int entriesMade;

    /// <summary>Counts the calls to <see cref="ForgetBounds"/>.</summary>
    int boundsForgotten;

    /// <summary>The nearest hit on the line, if any.</summary>
    public CastHit? Linecast(Vector2 from, Vector2 to, int mask = AllLayers)
    {
        var line = new Segment(from, to);
        var area = line.Bounds;
        CastHit? nearest = null;
        foreach (ref readonly var entry in Present(mask))
        {
            if (entry.Bounds.Overlaps(area) && entry.Cast(line) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>One hit for each collider on the line, nearest first.</summary>
    public IReadOnlyList<CastHit> LinecastAll(Vector2 from, Vector2 to, int mask = AllLayers)
    {
        var line = new Segment(from, to);
        var hits = new List<CastHit>();
        foreach (ref readonly var entry in Present(mask))
        {
            if (entry.Bounds.Overlaps(line.Bounds) && entry.Cast(line) is { } hit)
                hits.Insert(hits.FindLastIndex(other => other.Distance <= hit.Distance) + 1, hit);
        }

        return hits;
    }

    /// <summary>As <see cref="Linecast"/>, along a direction of any length.</summary>
    public CastHit? Raycast(Vector2 origin, Vector2 direction, float distance = LongestRay, int mask = AllLayers) =>
        Linecast(origin, RayEnd(origin, direction, distance), mask);

    public IReadOnlyList<CastHit> RaycastAll(
        Vector2 origin, Vector2 direction, float distance = LongestRay, int mask = AllLayers) =>
        LinecastAll(origin, RayEnd(origin, direction, distance), mask);

    /// <summary>The first of <see cref="OverlapCircleAll"/>, if any.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, int mask = AllLayers) =>
        OverlapCircleAll(center, radius, mask) is [var first, ..] ? first : null;

    /// <summary>The colliders that reach into the circle or hold it, in the order in which they were activated.</summary>
    public IReadOnlyList<Collider> OverlapCircleAll(Vector2 center, float radius, int mask = AllLayers)
    {
        var circle = new Shape();
        circle.SetCapsule(center, center, radius);
        var found = new List<Collider>();
        foreach (ref readonly var entry in Present(mask))
        {
            if (entry.Shape.Overlaps(circle))
                found.Add(entry.Collider);
        }

        return found;
    }

    /// <summary>Something present has moved, come, gone or changed in a way that a contact or a query may see.</summary>
    internal void ForgetBounds() => (entriesMask, groundKnown, boundsForgotten) = (null, false, boundsForgotten + 1);

    static Vector2 RayEnd(Vector2 origin, Vector2 direction, float distance) =>
        origin + direction.Normalized * MathF.Min(distance, LongestRay);

    /// <summary>The colliders of some layers. The list is kept while nothing moves: a search casts thousands of lines.</summary>
    ReadOnlySpan<Entry> Present(int mask)
    {
        if (entriesMask != mask)
        {
            (entriesMask, entriesMade) = (mask, entriesMade + 1);
            entries.Clear();
            foreach (var collider in colliders)
            {
                if ((collider.Layer & mask) != 0 && collider.Body is not { IsSimulating: false })
                    entries.Add(new Entry(collider));
            }
        }

        return CollectionsMarshal.AsSpan(entries);
    }

    readonly struct Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public readonly Shape Shape = collider.Shape;
        public readonly Bounds Bounds = collider.Bounds;

        public CastHit? Cast(Segment line) => Shape.Cast(line, out var normal) is <= 1 and var share
            ? new CastHit(Collider, line.At(share), normal, share * line.Delta.Length())
            : null;
    }
}
