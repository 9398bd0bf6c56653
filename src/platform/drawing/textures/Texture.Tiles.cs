using SkiaSharp;

namespace Craterfall.Platform;

// A texture is drawn in tiles, so that a write uploads only those that it touched, and an empty one is never uploaded.
public sealed partial class Texture
{
    static readonly SKRectI Nothing = new(int.MaxValue, int.MaxValue, 0, 0);

    readonly int tileSide;
    readonly (SKRectI Area, SKImage? Image)[] tiles;
    SKRectI written = Nothing;

    public void Apply()
    {
        if (written == Nothing)
            return;

        Survey(written);
        Unload(written);
        written = Nothing;
    }

    /// <summary>Gives back what was uploaded. The pixels stay.</summary>
    internal void Unload() => Unload(Whole);

    /// <summary>Draws over a rectangle of the screen, but only where it has something to show and will not be painted over.</summary>
    internal void Draw(Painter painter, SKRect target, Color color, SKFilterMode filter)
    {
        var (toScreen, toPixels) = (new Stretch(Whole, target), new Stretch(target, Whole));
        Predicate<SKRect> hasInk = cell => ContentsOf(toPixels.Map(cell)).HasFlag(Contents.Ink);
        foreach (ref var tile in tiles.AsSpan())
        {
            var bordered = Bordered(tile.Area);
            foreach (var part in painter.Cover.OpenParts(toScreen.Map(tile.Area), hasInk))
            {
                var source = toPixels.Map(part);
                source.Offset(-bordered.Left, -bordered.Top);
                painter.DrawOnScreen(tile.Image ??= Upload(bordered), source, part, color, filter);
            }
        }
    }

    (SKRectI, SKImage?)[] CutTiles() =>
    [
        .. from row in Enumerable.Range(0, Count(Height, tileSide))
           from column in Enumerable.Range(0, Count(Width, tileSide))
           let square = SKRectI.Create(column * tileSide, row * tileSide, tileSide, tileSide)
           select (SKRectI.Intersect(square, Whole), default(SKImage)),
    ];

    /// <summary>A tile is uploaded with a border of its neighbours' pixels, so that filtering shows no seam.</summary>
    SKRectI Bordered(SKRectI area) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), Whole);

    SKImage Upload(SKRectI area)
    {
        using var pixmap = View(area);
        return SKImage.FromPixels(pixmap, static (_, keptAlive) => GC.KeepAlive(keptAlive), pixels);
    }

    void Unload(SKRectI area)
    {
        foreach (ref var tile in tiles.AsSpan())
        {
            if (!Bordered(tile.Area).IntersectsWith(area))
                continue;

            tile.Image?.Dispose();
            tile.Image = null;
        }
    }
}
