using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Draws frames in memory on all of the processor's cores. A frame is recorded once and then played back into bands of
/// rows side by side. On one thread a battle at 1280×720 took about 23 ms a frame.
/// </summary>
public sealed class BandedCanvas : IDisposable
{
    /// <summary>More bands than cores, so that a core that finishes a band of plain sky early goes on to another.</summary>
    static readonly int Bands = 2 * Environment.ProcessorCount;

    readonly SKPictureRecorder recorder = new();

    /// <summary>Draws into the pixels of a bitmap, as a canvas of its own would, and returns once every band is done.</summary>
    public void Draw(SKBitmap into, Action<SKCanvas> draw)
    {
        if (Environment.ProcessorCount == 1)
        {
            using var canvas = new SKCanvas(into);
            draw(canvas);
            return;
        }

        draw(recorder.BeginRecording(SKRect.Create(into.Width, into.Height)));
        using var frame = recorder.EndRecording();
        var rows = new Rows(into.Info, into.GetPixels(), into.RowBytes);
        Parallel.For(0, Bands, band => Play(frame, rows, band));
    }

    public void Dispose() => recorder.Dispose();

    static void Play(SKPicture frame, Rows rows, int band)
    {
        var (top, bottom) = (rows.Layout.Height * band / Bands, rows.Layout.Height * (band + 1) / Bands);
        if (top == bottom)
            return;

        // Each band's canvas has only its own rows, so no two threads ever write to the same memory.
        using var part = new SKBitmap();
        part.InstallPixels(rows.Layout.WithSize(rows.Layout.Width, bottom - top), rows.First + top * rows.Length, rows.Length);
        using var canvas = new SKCanvas(part);
        canvas.Translate(0, -top);
        canvas.DrawPicture(frame);
    }

    /// <summary>Where a bitmap's pixels lie, read once on the drawing thread.</summary>
    readonly record struct Rows(SKImageInfo Layout, nint First, int Length);
}
