using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Draws frames in memory on all of the processor's cores. A frame is recorded once and then played back into bands of
/// rows side by side. On one thread a battle at 1280×720 took about 23 ms a frame. Into pixels that still hold the frame
/// before, it draws again only the parts of each band that the painter's changes say may differ.
/// </summary>
public sealed class BandedCanvas : IDisposable
{
    /// <summary>More bands than cores, so that a core that finishes a band of plain sky early goes on to another.</summary>
    static readonly int Bands = 2 * Environment.ProcessorCount;

    /// <summary>Changes this near each other along a band are drawn as one part: each part is another pass over the frame.</summary>
    const int Nearest = 32;

    /// <summary>With more than this share of the screen changed, the frame is drawn whole, as it would be without changes.</summary>
    const float MostChanged = 0.6f;

    readonly SKPictureRecorder recorder = new();
    readonly List<Part> parts = [];
    readonly List<SKRectI> drawn = [];
    readonly List<(int Left, int Right)> spans = [];
    readonly List<(int Left, int Right)> shapes = [];

    /// <summary>What each frame draws; the painter that draws on this canvas notes its calls here.</summary>
    public FrameChanges Changes { get; } = new();

    /// <summary>
    /// Draws into the pixels of a bitmap, as a canvas of its own would, and returns once every band is done. Where the bitmap
    /// still holds the last frame drawn here, only what differs from it is drawn. Gives the rectangles drawn, or null for
    /// all of it.
    /// </summary>
    public IReadOnlyList<SKRectI>? Draw(SKBitmap into, Action<SKCanvas> draw, bool holdsLastFrame)
    {
        var layout = into.Info;
        draw(recorder.BeginRecording(SKRect.Create(layout.Width, layout.Height), useRTree: true));
        using var frame = recorder.EndRecording();
        var changes = Changes.Compare();
        var rows = new Rows(layout, into.GetPixels(), into.RowBytes);
        if (!holdsLastFrame || changes is null || !Divide(changes, layout))
        {
            Parallel.For(0, Bands, band => Play(frame, rows, Band(band, layout.Height), clip: null));
            return null;
        }

        Parallel.For(0, parts.Count, part => Play(frame, rows, parts[part].Rows, parts[part].Clip));
        return drawn;
    }

    public void Dispose() => recorder.Dispose();

    static (int Top, int Bottom) Band(int band, int height) => (height * band / Bands, height * (band + 1) / Bands);

    static void Play(SKPicture frame, Rows rows, (int Top, int Bottom) band, SKRectI? clip)
    {
        var (top, bottom) = band;
        if (top == bottom)
            return;

        // Each band's canvas has only its own rows, so no two threads ever write to the same memory.
        using var part = new SKBitmap();
        part.InstallPixels(rows.Layout.WithSize(rows.Layout.Width, bottom - top), rows.First + top * rows.Length, rows.Length);
        using var canvas = new SKCanvas(part);
        canvas.Translate(0, -top);
        if (clip is { } only)
            canvas.ClipRect(only);
        canvas.DrawPicture(frame);
    }

    /// <summary>
    /// Cuts the changes into parts of bands, each as tall as its band, so that a band's canvas is cut across only where it
    /// would be in any case; and as wide as the smoothed shapes that it would cut. False where so much has changed that the
    /// whole frame is drawn instead.
    /// </summary>
    bool Divide(IReadOnlyList<SKRectI> changes, SKImageInfo layout)
    {
        parts.Clear();
        drawn.Clear();
        var (area, limit) = (0L, MostChanged * layout.Width * layout.Height);
        for (var band = 0; band < Bands && area <= limit; band++)
        {
            var rows = Band(band, layout.Height);
            Across(changes, rows, layout.Width, spans);
            Across(Changes.Smoothed, rows, layout.Width, shapes);
            spans.Sort();
            for (var i = 0; i < spans.Count;)
            {
                var (left, right) = spans[i];
                for (i++; i < spans.Count && spans[i].Left <= right + Nearest; i++)
                    right = Math.Max(right, spans[i].Right);

                (left, right) = Uncut(left, right);
                for (; i < spans.Count && spans[i].Left <= right; i++)
                    right = Math.Max(right, Uncut(left, spans[i].Right).Right);

                var clip = new SKRectI(left, rows.Top, right, rows.Bottom);
                parts.Add(new Part(rows, clip));
                drawn.Add(clip);
                area += (long)clip.Width * clip.Height;
            }
        }

        return area <= limit;
    }

    /// <summary>The left and right ends of the rectangles that reach into a band of rows.</summary>
    static void Across(IReadOnlyList<SKRectI> rects, (int Top, int Bottom) rows, int width, List<(int Left, int Right)> ends)
    {
        ends.Clear();
        foreach (var rect in rects)
        {
            var (left, right) = (Math.Max(rect.Left, 0), Math.Min(rect.Right, width));
            if (rect.Top < rows.Bottom && rect.Bottom > rows.Top && left < right)
                ends.Add((left, right));
        }
    }

    /// <summary>Widens a span until neither of its ends falls inside a smoothed shape of the band.</summary>
    (int Left, int Right) Uncut(int left, int right)
    {
        for (var widened = true; widened;)
        {
            widened = false;
            foreach (var (shapeLeft, shapeRight) in shapes)
            {
                if (shapeLeft < left && left < shapeRight)
                    (left, widened) = (shapeLeft, true);
                if (shapeLeft < right && right < shapeRight)
                    (right, widened) = (shapeRight, true);
            }
        }

        return (left, right);
    }

    /// <summary>Where a bitmap's pixels lie, read once on the drawing thread.</summary>
    readonly record struct Rows(SKImageInfo Layout, nint First, int Length);

    readonly record struct Part((int Top, int Bottom) Rows, SKRectI Clip);
}
