using SkiaSharp;

namespace Craterfall.Platform;

// A texture is drawn in tiles, so that a write uploads only those that it touched, and an empty one is never uploaded.
public sealed partial class Texture
{
    static readonly SKRectI Nothing = new(int.MaxValue, int.MaxValue, 0, 0);

    readonly int tileSide;
    readonly (SKRectI Area, SKImage? Image)[] tiles;
    SKRectI written = Nothing;
    bool staysOnCard;

    // Made once and fed the draw under way: the ground is drawn piece by piece every frame, and a new one for each
    // made a good part of the garbage that play leaves for the collector.
    Stretch drawnFrom;
    Predicate<SKRect>? hasInk;

    public void Apply()
    {
        if (written == Nothing)
            return;

        Survey(written);
        Unload(written);
        written = Nothing;
    }

    /// <summary>Gives back what was uploaded. The pixels stay, unless the card was to keep the only copy.</summary>
    internal void Unload() => Unload(Whole);

    /// <summary>Draws over a rectangle of the screen, but only where it has something to show and will not be painted over.</summary>
    internal void Draw(Painter painter, SKRect target, Color color, SKFilterMode filter)
    {
        var (toScreen, toPixels) = (new Stretch(Whole, target), new Stretch(target, Whole));
        drawnFrom = toPixels;
        hasInk ??= cell => ContentsOf(drawnFrom.Map(cell)).HasFlag(Contents.Ink);
        foreach (ref var tile in tiles.AsSpan())
        {
            // Most tiles are either empty or inked all over, and need no question asked of each cell.
            var (bordered, contents) = (Bordered(tile.Area), Tally(tile.Area));
            if (!contents.Contents.HasFlag(Contents.Ink))
                continue;

            var wanted = contents.Inked == contents.Blocks ? Cover.Anywhere : hasInk;
            foreach (var part in painter.Cover.OpenParts(toScreen.Map(tile.Area), wanted))
            {
                var source = toPixels.Map(part);
                source.Offset(-bordered.Left, -bordered.Top);
                painter.DrawOnScreen(tile.Image ??= Upload(bordered, painter), source, part, color, filter);
            }
        }

        LetGoOnceOnCard();
    }

    void LetGoOnceOnCard()
    {
        if (staysOnCard && pixels.Length > 0 && Array.TrueForAll(tiles, IsOnCard))
            pixels = [];
    }

    bool IsOnCard((SKRectI Area, SKImage? Image) tile) =>
        tile.Image?.IsTextureBacked ?? !ContentsOf(tile.Area).HasFlag(Contents.Ink);

    /// <summary>
    /// For a texture that is never written to: once every tile is on the graphics card, the card's copy is all that drawing
    /// needs, and the pixels are let go. Without a graphics card they stay.
    /// </summary>
    internal void KeepOnCardOnly() => staysOnCard = true;

    (SKRectI, SKImage?)[] CutTiles() =>
    [
        .. from row in Enumerable.Range(0, Count(Height, tileSide))
           from column in Enumerable.Range(0, Count(Width, tileSide))
           let square = SKRectI.Create(column * tileSide, row * tileSide, tileSide, tileSide)
           select (SKRectI.Intersect(square, Whole), default(SKImage)),
    ];

    /// <summary>A tile is uploaded with a border of its neighbours' pixels, so that filtering shows no seam.</summary>
    SKRectI Bordered(SKRectI area) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), Whole);

    SKImage Upload(SKRectI area, Painter painter)
    {
        if (pixels.Length == 0)
            throw new InvalidOperationException("This texture has let go of its pixels, and cannot be uploaded again.");

        using var pixmap = View(area);
        var image = SKImage.FromPixels(pixmap, static (_, keptAlive) => GC.KeepAlive(keptAlive), pixels);
        return staysOnCard ? RasterCache.HandOver(image, painter.Card) : image;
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
