using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Draws scenes on a canvas. While a node draws itself, the canvas is in that node's own units with y pointing down, as
/// pictures and text expect.
/// </summary>
public sealed class Painter : IDisposable
{
    const int MostTintsKept = 512;
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];
    SKCanvas? canvas;
    Matrix3x2 toScreen;
    Color groupTint;

    internal SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Screen pixels to one unit of the node being drawn.</summary>
    internal float PixelsPerUnit =>
        MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());

    /// <summary>Fills a canvas of any shape, with black bars where it is not 16:9.</summary>
    public void Draw(Scene scene, SKCanvas target, Viewport viewport)
    {
        var (camera, area) = (scene.Camera, viewport.Area);
        canvas = target;
        target.Save();
        if (viewport.HasBars)
        {
            target.Clear(SKColors.Black);
            target.ClipRect(area);
        }

        target.Clear(ToSkia(camera.Background));
        var zoom = area.Height / (2 * camera.HalfHeight);
        var view = Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(area.MidX, area.MidY);
        var worldView = Matrix3x2.CreateTranslation(-camera.Lens.Position) * view;
        foreach (var node in scene.Root.Children)
        {
            if (node != camera)
                Draw(node, worldView, Color.White);
        }

        Draw(camera.Overlay, view, Color.White);
        target.Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    internal static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal SKColor Tinted(Color color) => ToSkia(color * groupTint);

    internal SKPaint Brush(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = Tinted(color);
        return shapePaint;
    }

    internal SKPaint Pen(Color color, float width)
    {
        shapePaint.Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        shapePaint.Color = Tinted(color);
        return shapePaint;
    }

    /// <summary>Draws part of an image multiplied by a colour, or its silhouette in that colour.</summary>
    internal void DrawImage(SKImage image, SKRect source, SKRect target, Color color, bool silhouette = false)
    {
        var tint = Tinted(color);
        var solid = tint.WithAlpha(255);
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.ColorFilter = silhouette ? Tint(solid, SKBlendMode.SrcIn)
            : solid != SKColors.White ? Tint(solid, SKBlendMode.Modulate)
            : null;

        // A turned picture needs soft edges; upright ones keep hard edges, so that tiles meet without a seam.
        imagePaint.IsAntialias = Canvas.TotalMatrix.SkewX != 0;
        Canvas.DrawImage(image, source, target, Smooth, imagePaint);
    }

    /// <summary>Copies an image that has the screen's own resolution, which takes no filtering.</summary>
    internal void CopyImage(SKImage image, SKRect target) => Canvas.DrawImage(image, target, SKSamplingOptions.Default);

    void Draw(Node node, Matrix3x2 parentToScreen, Color parentTint)
    {
        if (!node.ActiveInScene || node.Opacity == 0 || node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        var matrix = node.LocalMatrix * parentToScreen;
        var tint = parentTint.Faded(node.Opacity);
        if (node is Button button)
            (matrix, tint) = (Matrix3x2.CreateScale(button.Swell) * matrix, tint * button.Shade);

        if (node is Graphic graphic)
        {
            groupTint = tint;
            Use(graphic.DrawsInWorldSpace ? Inverse(node.WorldMatrix) * matrix : matrix);
            graphic.Draw(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (node is Mask mask)
            {
                Canvas.Save();
                Use(matrix);
                mask.Clip(Canvas, child);
            }

            Draw(child, matrix, tint);
            if (node is Mask)
                Canvas.Restore();
        }
    }

    static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    void Use(Matrix3x2 matrix)
    {
        var m = toScreen = FlipY * matrix;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    SKColorFilter Tint(SKColor color, SKBlendMode mode)
    {
        if (tints.Count > MostTintsKept)
            ForgetTints();
        if (!tints.TryGetValue((color, mode), out var filter))
            tints[(color, mode)] = filter = SKColorFilter.CreateBlendMode(color, mode);
        return filter;
    }

    void ForgetTints()
    {
        imagePaint.ColorFilter = null;
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
