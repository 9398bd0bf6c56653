using SkiaSharp;

namespace Craterfall.Tests;

// Turned pictures from an atlas page are drawn with the page's edge drawn out, which the drawing library samples faster
// than an edge with nothing beyond; the page's clear border is what makes the two alike. Should a new version of the
// library sample them apart, turned pictures along a page's edge would change by a shade.
public sealed class ClearBorderTests
{
    const int Side = 200;

    [Fact]
    public void Beyond_a_clear_border_the_edge_drawn_out_gives_the_pixels_of_nothing()
    {
        var random = new Random(7);
        using var image = Page(random);
        using var clear = Screen();
        using var drawnOut = Screen();
        var differing = 0;
        for (var trial = 0; trial < 200; trial++)
        {
            // Turned anywhere, at any size and place within a pixel, with or without a tint, and as a silhouette; one in
            // three reaches the page's corner, where the border alone lies between the picture and beyond.
            var (width, height) = (random.Next(10, 120), random.Next(10, 120));
            var (left, top) = trial % 3 == 0 ? (0, 0) : (random.Next(0, 100), random.Next(0, 100));
            var placement = SKMatrix.CreateScale(0.3f + 1.5f * random.NextSingle(), 0.3f + 1.5f * random.NextSingle())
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

        Assert.Equal(0, differing);
    }

    /// <summary>Smoothed shapes of every colour and shade, and a border one pixel wide that is clear.</summary>
    static SKImage Page(Random random)
    {
        using var page = new SKBitmap(new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul));
        page.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(page))
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.ClipRect(SKRect.Create(1, 1, 126, 126));
            for (var i = 0; i < 40; i++)
            {
                paint.Color = new SKColor((uint)random.Next());
                canvas.DrawCircle(random.Next(0, 128), random.Next(0, 128), random.Next(3, 30), paint);
            }
        }

        return SKImage.FromBitmap(page);
    }

    static SKBitmap Screen() => new(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
}
