using System.Reflection;
using SkiaSharp;

namespace Craterfall.Tests;

// Turned pictures from an atlas page, or from a raster of their own whose edge is clear, are drawn with the image's edge
// drawn out, which the drawing library samples faster than an edge with nothing beyond; the clear border is what makes
// the two alike. Should a new version of the library sample them apart, turned pictures would change by a shade.
public sealed class ClearBorderTests
{
    const int Side = 200;

    [Fact]
    public void Beyond_a_clear_border_the_edge_drawn_out_gives_the_pixels_of_nothing()
    {
        var random = new Random(7);
        using var page = Shapes(random, 128, 128, margin: 1);

        // Pictures anywhere on the page; one in three reaches its corner, where the border alone lies between the
        // picture and beyond.
        Assert.Equal(0, Differing(page, random, trial => trial % 3 == 0
            ? (0, 0, random.Next(10, 120), random.Next(10, 120))
            : (random.Next(0, 100), random.Next(0, 100), random.Next(10, 28), random.Next(10, 28))));
    }

    [Fact]
    public void A_raster_of_its_own_with_a_clear_edge_reads_clear_beyond_it_as_well()
    {
        var random = new Random(11);
        using var own = Shapes(random, 300, 110, margin: 1);
        Assert.True(EdgeIsClear(own));

        // A turned picture takes in a pixel beyond its raster on every side.
        Assert.Equal(0, Differing(own, random, _ => (-1, -1, own.Width + 2, own.Height + 2)));
    }

    [Fact]
    public void A_raster_that_reaches_its_edge_is_not_taken_for_clear_there()
    {
        var random = new Random(13);
        using var touching = Shapes(random, 300, 110, margin: 0);
        Assert.False(EdgeIsClear(touching));

        // Drawn out all the same, its edge would smear beyond it.
        Assert.NotEqual(0, Differing(touching, random, _ => (-1, -1, touching.Width + 2, touching.Height + 2)));

        // One opaque pixel on any side is enough.
        foreach (var (x, y) in new[] { (30, 0), (63, 20), (30, 47), (0, 20) })
        {
            using var touched = Shapes(random, 64, 48, margin: 1, touch: (x, y));
            Assert.False(EdgeIsClear(touched), $"touched at {x}, {y}");
        }
    }

    /// <summary>
    /// Bytes that differ between turned pictures of an image drawn with nothing beyond its edge and with its edge drawn
    /// out: at any angle, size and place within a pixel, with or without a tint, and as a silhouette.
    /// </summary>
    static int Differing(SKImage image, Random random, Func<int, (int Left, int Top, int Width, int Height)> texelsOf)
    {
        using var clear = Screen();
        using var drawnOut = Screen();
        var differing = 0;
        for (var trial = 0; trial < 200; trial++)
        {
            var (left, top, width, height) = texelsOf(trial);
            var placement = SKMatrix.CreateScale(0.3f + 1.2f * random.NextSingle(), 0.3f + 1.2f * random.NextSingle())
                .PostConcat(SKMatrix.CreateRotation(6.3f * random.NextSingle()))
                .PostConcat(SKMatrix.CreateTranslation(Side / 2 + random.NextSingle(), Side / 2 + random.NextSingle()));
            SKPoint[] quad =
            [
                placement.MapPoint(-width / 2f, -height / 2f), placement.MapPoint(width / 2f, -height / 2f),
                placement.MapPoint(width / 2f, height / 2f), placement.MapPoint(-width / 2f, height / 2f),
            ];
            SKPoint[] texels = [new(left, top), new(left + width, top), new(left + width, top + height), new(left, top + height)];
            int[] corners = [0, 1, 2, 0, 2, 3];
            var tint = trial % 2 == 0 ? SKColors.White : new SKColor(255, 200, 120, (byte)random.Next(40, 256));
            var mode = trial % 5 == 0 ? SKBlendMode.DstIn : SKBlendMode.Modulate;
            var under = new SKColor((uint)random.Next() | 0xFF000000);
            foreach (var (screen, beyond) in new[] { (clear, SKShaderTileMode.Decal), (drawnOut, SKShaderTileMode.Clamp) })
            {
                screen.Erase(under);
                using var canvas = new SKCanvas(screen);
                using var shader = image.ToShader(beyond, beyond, new SKSamplingOptions(SKFilterMode.Linear));
                using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
                canvas.DrawVertices(
                    SKVertexMode.Triangles, [.. corners.Select(i => quad[i])], [.. corners.Select(i => texels[i])],
                    [.. corners.Select(_ => tint)], mode, null, paint);
            }

            ReadOnlySpan<byte> a = clear.GetPixelSpan(), b = drawnOut.GetPixelSpan();
            for (var i = 0; i < a.Length; i++)
                differing += a[i] != b[i] ? 1 : 0;
        }

        return differing;
    }

    /// <summary>Smoothed shapes of every colour and shade, kept a margin within the edge; and one opaque pixel where asked.</summary>
    static SKImage Shapes(Random random, int width, int height, int margin, (int X, int Y)? touch = null)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(pixels))
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.ClipRect(SKRect.Create(margin, margin, width - 2 * margin, height - 2 * margin));
            for (var i = 0; i < 40; i++)
            {
                paint.Color = new SKColor((uint)random.Next());
                canvas.DrawCircle(random.Next(0, width), random.Next(0, height), random.Next(3, 30), paint);
            }
        }

        if (touch is var (x, y))
            pixels.SetPixel(x, y, SKColors.Red);
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>The painter's own check, which it keeps to itself.</summary>
    static bool EdgeIsClear(SKImage raster) =>
        (bool)typeof(Painter).Assembly.GetType("Craterfall.Platform.RasterCache")!
            .GetMethod(nameof(EdgeIsClear), BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [raster])!;

    static SKBitmap Screen() => new(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
}
