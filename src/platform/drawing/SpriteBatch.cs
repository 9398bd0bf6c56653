using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Gathers pictures that follow one another in drawing order and come from one image, and draws them as one mesh. On a
/// software renderer each draw costs far more than its pixels, and a stickman alone is a dozen pictures.
/// </summary>
sealed class SpriteBatch : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Smoothing reads the pixels round a point; nearer the border than this, it reads beyond the image.</summary>
    const float HalfTexel = 0.5f;

    /// <summary>Meshes of as many sizes as a frame draws, in case the next draws the same ones.</summary>
    const int MostSizesKept = 64;

    /// <summary>Each picture is two triangles, which share two of the quadrilateral's corners.</summary>
    static ReadOnlySpan<int> PictureCorners => [0, 1, 2, 0, 2, 3];

    const int CornersAPicture = 6;

    readonly List<SKPoint> corners = [];
    readonly List<SKPoint> texels = [];
    readonly List<SKColor> colors = [];
    readonly SKPaint paint = new() { Color = SKColors.White };

    // The drawing library wants arrays of the mesh's exact length; most frames draw the meshes of the frame before.
    readonly Dictionary<int, (SKPoint[] Corners, SKPoint[] Texels, SKColor[] Colors)> arrays = [];
    SKImage? image;
    SKBlendMode blend;
    bool samplesBeyond;

    /// <summary>Told of each picture as it is drawn.</summary>
    public FrameChanges? Changes { get; set; }

    /// <summary>
    /// Adds a rectangle of a raster's image, drawn over a quadrilateral of the screen. Modulate multiplies the image by
    /// the colour; DstIn paints the colour wherever the image is.
    /// </summary>
    public void Add(SKCanvas canvas, Raster raster, SKRect source, ReadOnlySpan<SKPoint> quad, SKColor color, SKBlendMode mode)
    {
        var from = raster.Image;
        if (from != image || mode != blend)
            Flush(canvas);

        // Beyond a clear border, the edge drawn out is as clear as nothing would be. In memory, the drawing library then
        // samples the picture in one step rather than pixel by pixel, to the same pixels; a graphics card is left as it was.
        (image, blend) = (from, mode);
        samplesBeyond |= (!raster.ClearBorder || canvas.Context is not null)
            && (source.Left < HalfTexel || source.Top < HalfTexel
                || source.Right > from.Width - HalfTexel || source.Bottom > from.Height - HalfTexel);
        ReadOnlySpan<SKPoint> texelQuad =
            [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
        foreach (var corner in PictureCorners)
        {
            corners.Add(quad[corner]);
            texels.Add(texelQuad[corner]);
            colors.Add(color);
        }
    }

    /// <summary>Draws what has been gathered, in the screen's pixels.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (image is null || corners.Count == 0)
            return;

        // Only quads that smoothing takes beyond the image need it to be clear there. The others look the same with its
        // edge drawn out, which the drawing library fills on the CPU in half the time.
        var beyond = samplesBeyond ? SKShaderTileMode.Decal : SKShaderTileMode.Clamp;
        using var shader = image.ToShader(beyond, beyond, Smooth);
        paint.Shader = shader;
        canvas.Save();
        canvas.ResetMatrix();
        var mesh = ArraysOf(corners.Count);
        corners.CopyTo(mesh.Corners);
        texels.CopyTo(mesh.Texels);
        colors.CopyTo(mesh.Colors);
        canvas.DrawVertices(SKVertexMode.Triangles, mesh.Corners, mesh.Texels, mesh.Colors, blend, null, paint);
        canvas.Restore();
        paint.Shader = null;
        Note(beyond);
        corners.Clear();
        texels.Clear();
        colors.Clear();
        (image, samplesBeyond) = (null, false);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Each picture of the mesh is a call of its own, with how the mesh was drawn: one may move while the rest stand.</summary>
    void Note(SKShaderTileMode beyond)
    {
        if (Changes is null)
            return;

        var drawn = Fingerprint.Of(DrawCall.Mesh).With(image!.UniqueId).With((uint)blend).With((uint)beyond);
        for (var first = 0; first < corners.Count; first += CornersAPicture)
        {
            var (print, least, most) = (drawn.With(colors[first]), new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
            for (var i = first; i < first + CornersAPicture; i++)
            {
                print = print.With(corners[i]).With(texels[i]);
                least = new(MathF.Min(least.X, corners[i].X), MathF.Min(least.Y, corners[i].Y));
                most = new(MathF.Max(most.X, corners[i].X), MathF.Max(most.Y, corners[i].Y));
            }

            Changes.Note(print, new SKRect(least.X, least.Y, most.X, most.Y));
        }
    }

    (SKPoint[] Corners, SKPoint[] Texels, SKColor[] Colors) ArraysOf(int length)
    {
        if (arrays.TryGetValue(length, out var mesh))
            return mesh;

        if (arrays.Count == MostSizesKept)
            arrays.Clear();
        return arrays[length] = (new SKPoint[length], new SKPoint[length], new SKColor[length]);
    }
}
