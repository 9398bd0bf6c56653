namespace Craterfall.Platform;

/// <summary>Finds the outline of the opaque part of a picture, finer than a pixel where its edge is soft.</summary>
public static class OutlineTracer
{
    const byte Opaque = 128;
    const float TolerancePixels = 0.5f;

    static byte[]? spare;

    /// <summary>
    /// The loops around every island and hole, for <see cref="OutlineCollider.SetOutline"/>. They lie as the picture is shown:
    /// its centre at the origin, its first row at the top.
    /// </summary>
    /// <param name="alpha">One byte a pixel.</param>
    /// <param name="width">Pixels in a row, margins included.</param>
    /// <param name="height">Rows, margins included.</param>
    /// <param name="stride">Bytes from the start of one row to the next.</param>
    /// <param name="pixelSize">Units to a pixel.</param>
    /// <param name="margin">
    /// Pixels on every side that repeat the neighbouring pieces and are not traced. With 1 or more, the outlines of
    /// neighbours meet exactly; with none, to within a pixel.
    /// </param>
    public static List<Vector2[]> Trace(
        ReadOnlySpan<byte> alpha, int width, int height, int stride, float pixelSize = 1, int margin = 0) =>
        [.. TraceKept(alpha, width, height, stride, pixelSize, margin).Loops];

    /// <summary>The same, kept with what a <see cref="Retrace"/> needs.</summary>
    public static TracedOutline TraceKept(
        ReadOnlySpan<byte> alpha, int width, int height, int stride, float pixelSize = 1, int margin = 0) =>
        Trace(alpha, width, height, stride, pixelSize, margin, before: null, changed: default);

    /// <summary>
    /// Traces the picture again after the pixels in a rectangle of it changed, and nowhere else. Only the loops that come
    /// near the change are followed afresh; the rest are taken over, so that the outline is exactly what a whole new
    /// trace would give.
    /// </summary>
    /// <param name="changed">Pixels, as in <paramref name="alpha"/>: from the left and top, up to but not including the right and bottom.</param>
    public static TracedOutline Retrace(
        TracedOutline before, ReadOnlySpan<byte> alpha, (int Left, int Top, int Right, int Bottom) changed) =>
        Trace(alpha, before.Width, before.Height, before.Stride, before.PixelSize, before.Margin, before, changed);

    static TracedOutline Trace(
        ReadOnlySpan<byte> alpha, int width, int height, int stride, float pixelSize, int margin,
        TracedOutline? before, (int Left, int Top, int Right, int Bottom) changed)
    {
        var (columns, rows) = (width - 2 * margin, height - 2 * margin);
        var size = new Vector2(columns, rows);

        // Alpha is sampled at the corners between pixels, which neighbouring pieces have in common.
        // An empty ring around the samples closes every loop.
        var pitch = columns + 3;
        var buffer = Take(pitch * (rows + 3));
        var corners = buffer.AsSpan(0, pitch * (rows + 3));
        corners.Clear();
        Span<byte> between = new byte[width + 2];
        for (var y = 0; y <= rows; y++)
        {
            var above = alpha.Slice(Math.Max(y + margin - 1, 0) * stride, width);
            var below = alpha.Slice(Math.Min(y + margin, height - 1) * stride, width);
            Average(above, below, between[1..^1]);
            between[0] = between[1];
            between[^1] = between[^2];
            Average(between[margin..], between[(margin + 1)..], corners.Slice((y + 1) * pitch + 1, columns + 1));
        }

        // A pixel weighs in the corners on its four sides, and a walk reads the corners next to those that it passes.
        var touched = new Area(
            changed.Left - margin, changed.Top - margin, changed.Right - margin + 2, changed.Bottom - margin + 2);

        var traced = new TracedOutline(width, height, stride, pixelSize, margin);
        var passed = new HashSet<int>();
        for (var at = 0; corners[at..].IndexOfAnyInRange(Opaque, byte.MaxValue) is var gap and >= 0;)
        {
            at += gap;
            if (!passed.Contains(at))
            {
                if (before is null || !before.Walks.TryGetValue(at, out var walk) || walk.Area.Overlaps(touched))
                {
                    var (points, area, facingLeft) = Follow(corners, pitch, at, size);
                    walk = new Walk(area, facingLeft, Simplify(points, size) is { Count: >= 3 } loop
                        ? [.. loop.Select(point => (point - size / 2) * new Vector2(pixelSize, -pixelSize))]
                        : null);
                }

                passed.UnionWith(walk.FacingLeft);
                traced.Add(at, walk);
            }

            at += corners[at..].IndexOfAnyExceptInRange(Opaque, byte.MaxValue);
        }

        Interlocked.Exchange(ref spare, buffer);
        return traced;
    }

    /// <summary>
    /// The buffer of the last trace, if it is large enough. A crater retraces its pieces, which would otherwise take a
    /// new buffer of a megabyte or two each time; and unlike a shared pool, one spare is all that outlasts the
    /// tracing in parallel of a map's pieces.
    /// </summary>
    static byte[] Take(int length) =>
        Interlocked.Exchange(ref spare, null) is { } kept && kept.Length >= length ? kept : new byte[length];

    static void Average(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, Span<byte> result)
    {
        var i = 0;
        for (; i <= result.Length - Vector<byte>.Count; i += Vector<byte>.Count)
        {
            var (x, y) = (new Vector<byte>(a[i..]), new Vector<byte>(b[i..]));
            ((x & y) + ((x ^ y) >> 1)).CopyTo(result[i..]);
        }

        for (; i < result.Length; i++)
            result[i] = (byte)((a[i] + b[i]) / 2);
    }

    /// <summary>Walks once around a contour, always on an opaque corner and facing a clear one.</summary>
    /// <returns>The points, the corners passed, and those among them that it passed facing left.</returns>
    static (List<Vector2>, Area, int[]) Follow(ReadOnlySpan<byte> corners, int pitch, int start, Vector2 size)
    {
        var (points, facingLeft) = (new List<Vector2>(), new List<int>());
        var area = new Area(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        var (at, dx, dy) = (start, -1, 0);
        do
        {
            if (dx == -1)
                facingLeft.Add(at);

            area = area.Including(at % pitch, at / pitch);

            var (facing, along) = (dy * pitch + dx, dx * pitch - dy);
            var share = (corners[at] - (Opaque - 0.5f)) / (corners[at] - corners[at + facing]);
            var point = new Vector2(at % pitch - 1 + dx * share, at / pitch - 1 + dy * share);
            point = Vector2.Clamp(point, Vector2.Zero, size);
            if (points.Count == 0 || points[^1] != point)
                points.Add(point);

            (at, dx, dy) = corners[at + along] < Opaque ? (at, -dy, dx)
                : corners[at + along + facing] < Opaque ? (at + along, dx, dy)
                : (at + along + facing, dy, -dx);
        }
        while (at != start || dx != -1);

        if (points[^1] != points[0])
            points.Add(points[0]);

        return (points, area, [.. facingLeft]);
    }

    /// <summary>Drops the points that add no shape, but none where the contour meets or leaves the picture's border.</summary>
    static List<Vector2> Simplify(List<Vector2> closed, Vector2 size)
    {
        var kept = new List<Vector2>();
        var from = 0;
        for (var i = 1; i < closed.Count; i++)
        {
            if (i == closed.Count - 1 || (Borders(closed[i]) & ~(Borders(closed[i - 1]) & Borders(closed[i + 1]))) != 0)
            {
                KeepBends(from, i);
                from = i;
            }
        }

        return kept;

        int Borders(Vector2 point) =>
            (point.X == 0 ? 1 : 0) | (point.X == size.X ? 2 : 0) | (point.Y == 0 ? 4 : 0) | (point.Y == size.Y ? 8 : 0);

        void KeepBends(int first, int last)
        {
            var chord = new Segment(closed[first], closed[last]);
            var (bend, farthest) = (0, TolerancePixels * TolerancePixels);
            for (var i = first + 1; i < last; i++)
            {
                if (Vector2.DistanceSquared(chord.NearestTo(closed[i]), closed[i]) is var distance && distance > farthest)
                    (bend, farthest) = (i, distance);
            }

            if (bend == 0)
            {
                kept.Add(closed[first]);
                return;
            }

            KeepBends(first, bend);
            KeepBends(bend, last);
        }
    }
}
