using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// A rasterised picture as it is drawn: an image, and the rectangle of it that holds the picture. An image with a clear
/// border, as an atlas page has, reads clear beyond its edge whether or not its edge is drawn out.
/// </summary>
readonly record struct Raster(SKImage Image, SKRect Source, bool ClearBorder = false);

/// <summary>
/// A few large images that small rasters are copied into, side by side in rows, so that pictures drawn one after another
/// can be drawn together. When every page is full, the one used longest ago is emptied.
/// </summary>
/// <remarks>
/// The pages are written in memory, only in between frames, and a page that changed goes to the graphics card whole
/// before the frame draws anything: a software GL driver takes an upload in the middle of a frame only once it has painted
/// all that was sent ahead. Drawn into on the card instead, a page stayed a drawing target for such a driver, which then
/// finished all the drawing queued so far at the first draw from that page in every frame.
/// </remarks>
sealed class RasterAtlas : IDisposable
{
    const int PageSide = 1024;
    const int MostPages = 3;

    /// <summary>Wider or taller rasters keep images of their own.</summary>
    public const int LargestSide = 256;

    /// <summary>
    /// Clear pixels round each raster, so that smoothing never reaches a neighbour; those of the rasters along the page's
    /// edges make a clear border round the whole page.
    /// </summary>
    const int Gutter = 1;

    readonly List<Page> pages = [];

    public static bool Takes(SKImage image) => image.Width <= LargestSide && image.Height <= LargestSide;

    /// <summary>Copies a raster into a page. Gives the page that had to be emptied for it, if any.</summary>
    public (Slot Slot, Page? Emptied) Place(SKImage image)
    {
        Page? emptied = null;
        var page = pages.Find(page => page.HasRoomFor(image));
        if (page is null && pages.Count < MostPages)
            pages.Add(page = new Page());
        if (page is null)
        {
            page = emptied = pages.MinBy(page => page.LastUsed)!;
            page.Empty();
        }

        foreach (var other in pages)
        {
            if (other != page)
                other.Retire();
        }

        return (page.Add(image), emptied);
    }

    /// <summary>Lets the pages be drawn from again once copying is over, from the graphics card if there is one.</summary>
    public void Seal(GRRecordingContext? card)
    {
        foreach (var page in pages)
            page.Seal(card);
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
    }

    public sealed record Slot(Page Page, SKRect Source);

    /// <summary>
    /// Rasters go into one page at a time. Once another page takes them, this one is only drawn from, and with a graphics
    /// card it lets go of its pixels in memory until it is emptied for reuse.
    /// </summary>
    public sealed class Page : IDisposable
    {
        SKBitmap? pixels = Blank();
        SKImage? image;
        bool retired;
        int shelfLeft;
        int shelfTop;
        int shelfHeight;

        public long LastUsed { get; set; }

        /// <summary>What the page holds, as of the last time copying finished.</summary>
        public SKImage Image => image ?? throw new InvalidOperationException("The page is being written to.");

        public bool HasRoomFor(SKImage raster) =>
            !retired && (Fits(shelfLeft, shelfTop, raster) || Fits(0, shelfTop + shelfHeight, raster));

        /// <summary>Takes no more rasters until it is emptied.</summary>
        public void Retire()
        {
            retired = true;
            LetGoOfPixels();
        }

        /// <summary>Copies in a raster that is in memory.</summary>
        public Slot Add(SKImage raster)
        {
            if (!Fits(shelfLeft, shelfTop, raster))
                (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);

            if (pixels is null)
                throw new InvalidOperationException("A retired page takes no rasters.");

            Unseal();
            var place = SKRectI.Create(shelfLeft + Gutter, shelfTop + Gutter, raster.Width, raster.Height);
            using (var page = pixels.PeekPixels())
            using (var into = page.ExtractSubset(place))
            {
                if (!raster.ReadPixels(into))
                    throw new InvalidOperationException("A raster for the atlas is not in memory.");
            }

            shelfLeft += raster.Width + 2 * Gutter;
            shelfHeight = Math.Max(shelfHeight, raster.Height + 2 * Gutter);
            return new Slot(this, place);
        }

        public void Empty()
        {
            Unseal();
            if (pixels is null)
                pixels = Blank();
            else
                pixels.Erase(SKColors.Transparent);

            retired = false;
            (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        }

        /// <summary>
        /// Without a graphics card the image shares the page's pixels, which are not written again until it is gone; with
        /// one it is uploaded now.
        /// </summary>
        public void Seal(GRRecordingContext? card)
        {
            if (image is null && pixels is not null)
            {
                using var page = pixels.PeekPixels();
                image = RasterCache.HandOver(SKImage.FromPixels(page), card);
            }

            LetGoOfPixels();
        }

        public void Dispose()
        {
            image?.Dispose();
            pixels?.Dispose();
        }

        static SKBitmap Blank()
        {
            var pixels = new SKBitmap(new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul));
            pixels.Erase(SKColors.Transparent);
            return pixels;
        }

        /// <summary>A retired page that the graphics card has needs no copy in memory; without a card, its image is that copy.</summary>
        void LetGoOfPixels()
        {
            if (!retired || image is not { IsTextureBacked: true })
                return;

            pixels?.Dispose();
            pixels = null;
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
