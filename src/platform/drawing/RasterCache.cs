using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// The pictures that a painter has rasterised, once for each power of two of the size they are shown at, so that they are
/// sharp in any window. Over its budget it forgets those that have been out of use longest.
/// </summary>
sealed class RasterCache : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    const int ScreensKept = 3;

    const float LeastDetail = 1 / 16f;

    readonly Dictionary<(Picture Picture, float Detail), Raster> rasters = [];
    SKSize screen;
    long pixelsKept;
    long frame;

    public void BeginFrame(SKSize screenSize)
    {
        screen = screenSize;
        while (pixelsKept > ScreensKept * screen.Width * screen.Height
            && rasters.MinBy(entry => entry.Value.LastUsed) is var (key, oldest) && oldest.LastUsed < frame)
        {
            rasters.Remove(key);
            pixelsKept -= oldest.Pixels;
            oldest.Image.Dispose();
        }

        frame++;
    }

    /// <summary>The picture with at least about this many pixels to a unit, but never longer than the screen is wide.</summary>
    public SKImage Get(Picture picture, float pixelsPerUnit, SKCanvas canvas)
    {
        var wanted = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, LeastDetail)) - 0.1f));
        var detail = MathF.Min(wanted, screen.Width / MathF.Max(picture.Size.X, picture.Size.Y));
        if (!rasters.TryGetValue((picture, detail), out var raster))
        {
            rasters[(picture, detail)] = raster = new Raster(HandOver(picture.MakeRaster(detail), canvas));
            pixelsKept += raster.Pixels;
        }

        raster.LastUsed = frame;
        return raster.Image;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
    }

    /// <summary>Once the graphics card has the pixels, there is no need for a second copy.</summary>
    static SKImage HandOver(SKImage image, SKCanvas canvas)
    {
        if (canvas.Context is not GRContext card || image.ToTextureImage(card) is not { } uploaded)
            return image;

        image.Dispose();
        return uploaded;
    }

    sealed class Raster(SKImage image)
    {
        public SKImage Image => image;
        public int Pixels => image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
