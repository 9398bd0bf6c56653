using System.Runtime.InteropServices;

namespace Craterfall.Platform;

/// <summary>
/// A solid area: what some closed loops enclose, and everything within a radius of their edges. A circle is one point with
/// a radius, a capsule two. A collider refills its shape whenever it moves.
/// </summary>
sealed class Shape
{
    // Neighbouring edges share one box, so that a query passes over most of a long outline unread.
    const int EdgesPerRun = 12;

    // And neighbouring runs share a box in turn, so that a query skips most runs of a whole piece of ground at once.
    const int RunsPerBlock = 12;

    static readonly Bounds Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    readonly List<Segment> edges = [];
    readonly List<Bounds> runs = [];
    readonly List<Bounds> blocks = [];

    // Where each loop begins, as an edge that does not go on from the one before it.
    readonly List<int> starts = [];
    Bounds bounds;

    public float Radius { get; private set; }

    public ref readonly Bounds Bounds => ref bounds;

    /// <summary>The edges of each loop in turn.</summary>
    public ReadOnlySpan<Segment> Edges => CollectionsMarshal.AsSpan(edges);

    ReadOnlySpan<Bounds> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear(float radius = 0)
    {
        Radius = radius;
        edges.Clear();
        runs.Clear();
        blocks.Clear();
        starts.Clear();
        bounds = Bounds.Around([]);
    }

    public void SetCapsule(Vector2 from, Vector2 to, float radius)
    {
        Clear(radius);
        Add(new Segment(from, to));
    }

    public void AddLoop(ReadOnlySpan<Vector2> points, Matrix3x2 placement)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            Add(new Segment(Vector2.Transform(points[i], placement), Vector2.Transform(next, placement)));
        }
    }

    public bool Contains(Vector2 point)
    {
        if (!bounds.Overlaps(new Bounds(point, point)))
            return false;

        if (Radius > 0)
            return edges[0].IsWithin(Radius, point);

        var above = new Bounds(point, point with { Y = float.PositiveInfinity });
        var inside = false;
        for (var run = NextRun(above, 0); run >= 0; run = NextRun(above, run + 1))
        {
            foreach (var edge in EdgesOf(run))
                inside ^= edge.PassesAbove(point);
        }

        return inside;
    }

    public bool Overlaps(Shape other) =>
        bounds.Overlaps(other.bounds)
        && (HoldsPartOf(other) || other.HoldsPartOf(this)
            || (edges.Count < other.edges.Count ? other.Meets(this) : Meets(other)));

    /// <summary>Where a line first meets this, as a share of its way: 0 if it starts inside, infinite if it misses.</summary>
    public float Cast(Segment line, out Vector2 normal)
    {
        normal = default;
        if (Contains(line.From))
        {
            normal = -line.Delta.Normalized;
            return 0;
        }

        var area = line.Bounds;
        var nearest = float.PositiveInfinity;
        for (var run = NextRun(area, 0); run >= 0; run = NextRun(area, run + 1))
        {
            foreach (var edge in EdgesOf(run))
            {
                if (line.Reaches(edge, Radius) is var share && share < nearest)
                {
                    nearest = share;
                    normal = Normal(edge, line, share);
                }
            }
        }

        return nearest;
    }

    Vector2 Normal(Segment edge, Segment line, float share)
    {
        var point = line.At(share);
        var across = (Radius > 0 ? point - edge.NearestTo(point) : new Vector2(-edge.Delta.Y, edge.Delta.X)).Normalized;
        return Vector2.Dot(across, line.Delta) > 0 ? -across : across;
    }

    // Where no edges meet, a loop lies wholly inside or wholly outside, so one point of each loop tells.
    bool HoldsPartOf(Shape other)
    {
        foreach (var start in other.starts)
        {
            if (Contains(other.edges[start].From))
                return true;
        }

        return false;
    }

    bool Meets(Shape other)
    {
        var reach = Radius + other.Radius;
        for (var run = NextRun(other.bounds, 0); run >= 0; run = NextRun(other.bounds, run + 1))
        {
            foreach (var edge in EdgesOf(run))
            {
                if (!edge.Bounds.Grown(Radius).Overlaps(other.bounds))
                    continue;

                foreach (var otherEdge in other.Edges)
                {
                    if (edge.IsWithin(reach, otherEdge))
                        return true;
                }
            }
        }

        return false;
    }

    void Add(Segment edge)
    {
        var box = edge.Bounds.Grown(Radius);
        if (edges.Count % EdgesPerRun == 0)
            runs.Add(box);

        runs[^1] = runs[^1].Union(box);
        if (edges.Count % (EdgesPerRun * RunsPerBlock) == 0)
            blocks.Add(box);

        // A box that is not a number could slip out of the union, so its block is read whatever a query asks.
        blocks[^1] = IsNumber(box) && IsNumber(blocks[^1]) ? blocks[^1].Union(box) : Everywhere;
        bounds = bounds.Union(box);
        if (edges.Count == 0 || edge.From != edges[^1].To)
            starts.Add(edges.Count);

        edges.Add(edge);
    }

    int NextRun(in Bounds area, int start)
    {
        var all = Runs;
        for (var run = start; run < all.Length; run++)
        {
            if (run % RunsPerBlock == 0 && !blocks[run / RunsPerBlock].Overlaps(area))
                run += RunsPerBlock - 1;
            else if (all[run].Overlaps(area))
                return run;
        }

        return -1;
    }

    static bool IsNumber(in Bounds box) =>
        !float.IsNaN(box.Min.X) && !float.IsNaN(box.Min.Y) && !float.IsNaN(box.Max.X) && !float.IsNaN(box.Max.Y);

    ReadOnlySpan<Segment> EdgesOf(int run) => Edges[(run * EdgesPerRun)..Math.Min(edges.Count, (run + 1) * EdgesPerRun)];
}
