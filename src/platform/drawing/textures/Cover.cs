using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Which cells of the screen something opaque is still going to paint over in this frame. Sky, hills, cave wall and ground each
/// fill most of the screen, and without a graphics card painting them all in full would take most of the frame.
/// </summary>
sealed class Cover
{
    /// <summary>For what has something to show in every cell.</summary>
    public static readonly Predicate<SKRect> Anywhere = _ => true;

    const int Columns = 40;
    const int Rows = 23;

    readonly Graphic?[] topmost = new Graphic?[Rows * Columns];

    // The cells that each graphic was laid over, if it hid any: most are too small to hide a whole cell.
    readonly Dictionary<Graphic, SKRectI> laid = [];
    readonly List<SKRect> parts = [];
    SKRect screen;
    float cellSide;

    public void Reset(SKRect area)
    {
        (screen, cellSide) = (area, MathF.Ceiling(MathF.Max(area.Width / Columns, area.Height / Rows)));
        Array.Clear(topmost);
        laid.Clear();
    }

    /// <summary>Takes each graphic in drawing order, before any is drawn, with the rectangle of the screen that it will have.</summary>
    public void Lay(Graphic graphic, SKRect target)
    {
        var cells = CellsUnder(target);
        var hidesAny = false;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            // Only the cells that lie wholly inside the target can be hidden by it.
            var (first, last) = (cells.Left, cells.Right);
            while (first < last && !target.Contains(Span(first, row, first + 1, row + 1, within: screen)))
                first++;
            while (last > first && !target.Contains(Span(last - 1, row, last, row + 1, within: screen)))
                last--;
            hidesAny |= LayRun(graphic, target, row, first, last);
        }

        if (hidesAny)
            laid[graphic] = cells;
    }

    /// <summary>
    /// Asks about a run of cells at once, and about its halves only if some of it shows through: most of a piece of ground
    /// or of a sky hides what is behind it, and a graphic hides a run exactly when it hides each of its cells.
    /// </summary>
    bool LayRun(Graphic graphic, SKRect target, int row, int first, int last)
    {
        if (first >= last)
            return false;

        if (graphic.Hides(target, Span(first, row, last, row + 1, within: screen)))
        {
            Array.Fill(topmost, graphic, row * Columns + first, last - first);
            return true;
        }

        var middle = (first + last) / 2;
        return middle > first
            && LayRun(graphic, target, row, first, middle) | LayRun(graphic, target, row, middle, last);
    }

    /// <summary>Whether anything yet to be drawn hides part of the screen.</summary>
    public bool Laid => laid.Count > 0;

    /// <summary>It is this graphic's turn to be drawn, so it hides nothing that is yet to come. Tells whether it hid any.</summary>
    public bool Lift(Graphic graphic)
    {
        if (!laid.Remove(graphic, out var cells))
            return false;

        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            foreach (ref var coverer in topmost.AsSpan(row * Columns + cells.Left, cells.Width))
            {
                if (coverer == graphic)
                    coverer = null;
            }
        }

        return true;
    }

    /// <summary>The wanted cells of a rectangle that will stay in view, joined up. The list is good until the next call.</summary>
    public List<SKRect> OpenParts(SKRect target, Predicate<SKRect> wanted)
    {
        parts.Clear();
        var cells = CellsUnder(target);
        var shown = SKRect.Intersect(target, screen);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                var first = column;
                while (column < cells.Right && IsOpen(column, row))
                    column++;
                if (column > first)
                    Join(Span(first, row, column, row + 1, shown));
            }
        }

        return parts;

        bool IsOpen(int column, int row) =>
            topmost[row * Columns + column] is null && wanted(Span(column, row, column + 1, row + 1, shown));
    }

    void Join(SKRect strip)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].Bottom == strip.Top && parts[i].Left == strip.Left && parts[i].Right == strip.Right)
            {
                parts[i] = parts[i] with { Bottom = strip.Bottom };
                return;
            }
        }

        parts.Add(strip);
    }

    SKRectI CellsUnder(SKRect target)
    {
        if (!target.IntersectsWith(screen))
            return SKRectI.Empty;

        var shown = SKRect.Intersect(target, screen);
        shown.Offset(-screen.Left, -screen.Top);
        var cells = new SKRect(shown.Left / cellSide, shown.Top / cellSide, shown.Right / cellSide, shown.Bottom / cellSide);
        return SKRectI.Ceiling(cells, outwards: true);
    }

    SKRect Span(int left, int top, int right, int bottom, SKRect within) => new(
        MathF.Max(screen.Left + left * cellSide, within.Left),
        MathF.Max(screen.Top + top * cellSide, within.Top),
        MathF.Min(screen.Left + right * cellSide, within.Right),
        MathF.Min(screen.Top + bottom * cellSide, within.Bottom));
}
