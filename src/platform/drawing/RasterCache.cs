using System.Diagnostics;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// The pictures that a painter has rasterised, once for each power of two of the size they are shown at, so that they are
/// sharp in any window. Small ones move into an atlas at the start of the next frame. Over its budget it forgets the
/// large ones that have been out of use longest.
/// </summary>
sealed class RasterCache(TimeSpan? budget) : IDisposable
{
    /// <summary>The budget for large rasters, in screenfuls of pixels.</summary>
    const int ScreensKept = 3;

    const float LeastDetail = 1 / 16f;

    /// <summary>
    /// A large raster out of use this many frames goes even within the budget: otherwise the menu's pictures would stay
    /// on the card for the whole of the battle after it.
    /// </summary>
    const long UnusedFrames = 30 * 60;

    /// <summary>
    /// In memory sooner: the settings' map cards and the battle's intro otherwise kept about 10 MB through the first half
    /// minute of the battle after them. Making one again takes a few milliseconds.
    /// </summary>
    const long UnusedFramesInMemory = 5 * 60;

    readonly Dictionary<(Picture Picture, float Detail), Entry> rasters = [];
    readonly List<Entry> waiting = [];
    readonly RasterAtlas atlas = new();
    readonly Dictionary<Picture, List<float>> detailsOf = [];
    TimeSpan spent;
    SKSize screen;
    long pixelsKept;
    long frame;

    /// <param name="card">The graphics card that the frame is drawn on, if any.</param>
    public void BeginFrame(SKSize screenSize, GRRecordingContext? card)
    {
        (screen, spent) = (screenSize, TimeSpan.Zero);
        MoveIntoAtlas(card);
        // Looking for the raster used longest ago reads them all, so a frame within the budget looks once a second.
        var overBudget = pixelsKept > ScreensKept * screen.Width * screen.Height;
        var unused = card is null ? UnusedFramesInMemory : UnusedFrames;
        while ((overBudget || frame % GameTime.FramesPerSecond == 0)
            && rasters.Values.Where(entry => entry.Own is not null).MinBy(entry => entry.LastUsed) is { } oldest
            && oldest.LastUsed < frame
            && (overBudget || oldest.LastUsed < frame - unused))
        {
            Drop(oldest);
            overBudget = pixelsKept > ScreensKept * screen.Width * screen.Height;
        }

        frame++;
    }

    /// <summary>
    /// The picture with at least about this many pixels to a unit, but never longer than the screen is wide. Once a frame
    /// has spent its budget on rasterising, a picture that it already has at another size is shown at that size, until a
    /// later frame gets round to it: a zoom that crosses a power of two needs every picture in view anew.
    /// </summary>
    public Raster Get(Picture picture, float pixelsPerUnit, SKCanvas canvas)
    {
        var wanted = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, LeastDetail)) - 0.1f));
        var detail = MathF.Min(wanted, screen.Width / MathF.Max(picture.Size.X, picture.Size.Y));
        if (!rasters.TryGetValue((picture, detail), out var entry))
            entry = spent > budget && StandIn(picture, detail) is { } standIn ? standIn : Make(picture, detail, canvas);

        entry.LastUsed = frame;
        if (entry.Slot is not { } slot)
            return new Raster(entry.Own!, SKRect.Create(entry.Own!.Width, entry.Own.Height), entry.ClearEdge);

        slot.Page.LastUsed = frame;
        return new Raster(slot.Page.Image, slot.Source, ClearBorder: true);
    }

    /// <summary>
    /// Lets go of the large rasters that the frame under way has not asked for. Once a new scene has had its pictures
    /// made, the old scene's would otherwise stay until the budget or half a minute runs out, at the very time the new one
    /// is building its own.
    /// </summary>
    public void ForgetAllButThisFrame()
    {
        foreach (var entry in rasters.Values.Where(entry => entry.Own is not null && entry.LastUsed < frame).ToList())
            Drop(entry);
    }

    public void Dispose()
    {
        foreach (var entry in rasters.Values)
            entry.Own?.Dispose();
        atlas.Dispose();
    }

    Entry Make(Picture picture, float detail, SKCanvas canvas)
    {
        var began = Stopwatch.GetTimestamp();
        var raster = picture.MakeRaster(detail);
        var small = RasterAtlas.Takes(raster);
        var clearEdge = canvas.Context is null && EdgeIsClear(raster);
        var entry = rasters[(picture, detail)] =
            new Entry((picture, detail), small ? raster : HandOver(raster, canvas.Context)) { ClearEdge = clearEdge };
        if (small)
            waiting.Add(entry);
        else
            pixelsKept += entry.Pixels;

        if (!detailsOf.TryGetValue(picture, out var details))
            detailsOf[picture] = details = [];
        details.Add(detail);
        spent += Stopwatch.GetElapsedTime(began);
        return entry;
    }

    /// <summary>The nearest size at which the picture is already rasterised, a larger one before a smaller.</summary>
    Entry? StandIn(Picture picture, float detail) =>
        detailsOf.TryGetValue(picture, out var details) && details.Count > 0
            ? rasters[(picture, details.MinBy(other => (other < detail, MathF.Abs(MathF.Log2(other / detail)))))]
            : null;

    /// <summary>Forgets a large raster of its own, and gives its image back.</summary>
    void Drop(Entry entry)
    {
        Remove(entry.Key);
        pixelsKept -= entry.Pixels;
        entry.Own!.Dispose();
    }

    void Remove((Picture Picture, float Detail) key)
    {
        rasters.Remove(key);
        detailsOf[key.Picture].Remove(key.Detail);
    }

    void MoveIntoAtlas(GRRecordingContext? card)
    {
        foreach (var entry in waiting)
        {
            if (!rasters.ContainsKey(entry.Key))
                continue;

            var (slot, emptied) = atlas.Place(entry.Own!);
            if (emptied is not null)
                Forget(emptied);

            entry.Own!.Dispose();
            (entry.Own, entry.Slot) = (null, slot);
        }

        waiting.Clear();
        atlas.Seal(card);
    }

    void Forget(RasterAtlas.Page page)
    {
        foreach (var (key, _) in rasters.Where(entry => entry.Value.Slot?.Page == page).ToList())
            Remove(key);
    }

    /// <summary>
    /// Whether every pixel round the edge of a raster in memory is clear. Most pictures keep a margin within their bounds,
    /// and then the raster is a clear border round itself, as an atlas page is.
    /// </summary>
    internal static bool EdgeIsClear(SKImage raster)
    {
        using var pixels = raster.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;

        ReadOnlySpan<uint> rows = pixels.GetPixelSpan<uint>();
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        for (var x = 0; x < width; x++)
        {
            if (Alpha(rows[x]) != 0 || Alpha(rows[(height - 1) * stride + x]) != 0)
                return false;
        }

        for (var y = 0; y < height; y++)
        {
            if (Alpha(rows[y * stride]) != 0 || Alpha(rows[y * stride + width - 1]) != 0)
                return false;
        }

        return true;

        // Both layouts keep alpha in the fourth byte.
        static uint Alpha(uint pixel) => BitConverter.IsLittleEndian ? pixel >> 24 : pixel & 0xFF;
    }

    /// <summary>Once the graphics card, if there is one, has the pixels, there is no need for a second copy.</summary>
    internal static SKImage HandOver(SKImage image, GRRecordingContext? card)
    {
        if (card is not GRContext direct || image.ToTextureImage(direct) is not { } uploaded)
            return image;

        image.Dispose();
        return uploaded;
    }

    sealed class Entry((Picture, float) key, SKImage own)
    {
        public (Picture, float) Key => key;

        /// <summary>An image of its own, until it moves into the atlas.</summary>
        public SKImage? Own { get; set; } = own;

        public RasterAtlas.Slot? Slot { get; set; }
        public int Pixels { get; } = own.Width * own.Height;

        /// <summary>Whether its image of its own reads clear beyond its edge whether or not the edge is drawn out.</summary>
        public bool ClearEdge { get; init; }
        public long LastUsed { get; set; }
    }
}
