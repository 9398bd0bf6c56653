using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>A rasterised picture as it is drawn: an image, and the rectangle of it that holds the picture.</summary>
readonly record struct Raster(SKImage Image, SKRect Source);

/// <summary>
/// A few large images that small rasters are copied into, side by side in rows, so that pictures drawn one after another
/// can be drawn together. Rasters are only ever copied in between frames: writing to an image that the frame still draws
/// from would copy all of it. When every page is full, the one used longest ago is emptied.
/// </summary>
sealed class RasterAtlas : IDisposable
{
    const int PageSide = 1024;
    const int MostPages = 3;

    /// <summary>Wider or taller rasters keep images of their own.</summary>
    public const int LargestSide = 256;

    /// <summary>Clear pixels round each raster, so that smoothing never reaches a neighbour.</summary>
    const int Gutter = 1;

    readonly List<Page> pages = [];

    public static bool Takes(SKImage image) => image.Width <= LargestSide && image.Height <= LargestSide;

    /// <summary>Copies a raster into a page. Gives the page that had to be emptied for it, if any.</summary>
    public (Slot Slot, Page? Emptied) Place(SKImage image, GRContext? card)
    {
        Page? emptied = null;
        var page = pages.Find(page => page.HasRoomFor(image));
        if (page is null && pages.Count < MostPages)
            pages.Add(page = new Page(card));
        if (page is null)
        {
            page = emptied = pages.MinBy(page => page.LastUsed)!;
            page.Empty();
        }

        return (page.Add(image), emptied);
    }

    /// <summary>Lets the pages be drawn from again once copying is over.</summary>
    public void Seal()
    {
        foreach (var page in pages)
            page.Seal();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
    }

    public sealed record Slot(Page Page, SKRect Source);

    public sealed class Page : IDisposable
    {
        readonly SKSurface surface;
        SKImage? image;
        int shelfLeft;
        int shelfTop;
        int shelfHeight;

        public Page(GRContext? card)
        {
            var info = new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (card is null ? null : SKSurface.Create(card, budgeted: true, info)) ?? SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
        }

        public long LastUsed { get; set; }

        /// <summary>What the page holds, as of the last time copying finished.</summary>
        public SKImage Image => image ?? throw new InvalidOperationException("The page is being written to.");

        public bool HasRoomFor(SKImage raster) =>
            Fits(shelfLeft, shelfTop, raster) || Fits(0, shelfTop + shelfHeight, raster);

        public Slot Add(SKImage raster)
        {
            if (!Fits(shelfLeft, shelfTop, raster))
                (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);

            Unseal();
            surface.Canvas.DrawImage(raster, shelfLeft + Gutter, shelfTop + Gutter, new SKSamplingOptions(SKFilterMode.Nearest));
            var slot = new Slot(this, SKRect.Create(shelfLeft + Gutter, shelfTop + Gutter, raster.Width, raster.Height));
            shelfLeft += raster.Width + 2 * Gutter;
            shelfHeight = Math.Max(shelfHeight, raster.Height + 2 * Gutter);
            return slot;
        }

        public void Empty()
        {
            Unseal();
            surface.Canvas.Clear(SKColors.Transparent);
            (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        }

        public void Seal() => image ??= surface.Snapshot();

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }

        static bool Fits(int left, int top, SKImage raster) =>
            left + raster.Width + 2 * Gutter <= PageSide && top + raster.Height + 2 * Gutter <= PageSide;

        /// <summary>Once nothing draws from the old image, the page can be written in place.</summary>
        void Unseal()
        {
            image?.Dispose();
            image = null;
        }
    }
}
