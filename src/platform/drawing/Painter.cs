using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Draws scenes on a canvas. While a node draws itself, the canvas is in that node's own units with y pointing down, as
/// pictures and text expect.
/// </summary>
public sealed partial class Painter : IDisposable
{
    const int MostTintsKept = 512;
    const int ScaleStepsAnOctave = 32;
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];
    readonly RasterCache rasters;
    readonly SpriteBatch batch = new();
    readonly List<List<Step>> sideBySide = [];
    int framesOnCard;
    bool coverDrawn;
    // Held weakly: a closed scene is garbage while the next one is built, and the painter should not keep it.
    readonly WeakReference<Scene?> lastScene = new(null);
    SKCanvas? canvas;
    Matrix3x2 toScreen;
    Color groupTint;

    /// <summary>The canvas, once the pictures gathered so far have been drawn on it.</summary>
    SKCanvas Canvas
    {
        get
        {
            batch.Flush(Target);
            return Target;
        }
    }

    SKCanvas Target => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <param name="rasterising">
    /// How long a frame may spend rasterising pictures that it could show at another size for now; without it, every
    /// picture is drawn at its own size at once, as a still picture wants.
    /// </param>
    public Painter(TimeSpan? rasterising = null) => rasters = new RasterCache(rasterising);

    internal Cover Cover { get; } = new();

    /// <summary>
    /// Has the graphics card start on what has been drawn so far while the rest of the frame is made; the screen sets
    /// it. A software GL driver otherwise paints nothing until the frame is shown, and all of it then.
    /// </summary>
    public Action? SendAhead { get; set; }

    /// <summary>Screen pixels to one unit of the node being drawn.</summary>
    float PixelsPerUnit =>
        MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());

    /// <summary>Fills a canvas of any shape, with black bars where it is not 16:9.</summary>
    public void Draw(Scene scene, SKCanvas target, Viewport viewport)
    {
        var (camera, area) = (scene.Camera, viewport.Area);
        canvas = target;
        Changes?.Begin(viewport);
        batch.Changes = Changes;
        rasters.BeginFrame(area.Size, target.Context);
        var zoom = area.Height / (2 * camera.HalfHeight);
        var view = Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(area.MidX, area.MidY);
        var worldView = Matrix3x2.CreateTranslation(-camera.Lens.Position) * view;

        // Getting ahead places the canvas at nodes, and the bars' clip below is in the screen's own pixels.
        Save();
        if (target.Context is GRContext card)
            GetAhead(scene, worldView, view, card);

        lastScene.SetTarget(scene);
        target.ResetMatrix();
        if (viewport.HasBars)
        {
            Clear(SKColors.Black);
            ClipRect(area);
        }

        Clear(ToSkia(camera.Background));
        Cover.Reset(area);
        coverDrawn = false;
        LayCover(scene.Root, worldView);
        foreach (var node in scene.Root.Children)
        {
            if (node != camera)
                Draw(node, worldView, Color.White);
        }

        Draw(camera.Overlay, view, Color.White);
        Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        rasters.Dispose();
        batch.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    internal static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Where a rectangle of the node being drawn is, as long as that node is upright.</summary>
    internal SKRect OnScreen(SKRect rect) => Map(rect, toScreen);

    /// <summary>The same, for a rectangle of a child at a place in the node being drawn.</summary>
    internal SKRect OnScreen(SKRect rect, Vector2 childPlace) =>
        Map(rect, FlipY * Matrix3x2.CreateTranslation(childPlace) * FlipY * toScreen);

    /// <summary>Whether a colour reaches the canvas as it is, with no tint or fading on the way.</summary>
    internal bool Untinted(Color color) => Tinted(color) == SKColors.White;

    internal Raster Raster(Picture picture, float enlargement) => rasters.Get(picture, PixelsPerUnit * enlargement, Target);

    /// <summary>From the node being drawn, in its own units with y pointing down, to the screen's pixels.</summary>
    internal Matrix3x2 ToScreen => toScreen;

    /// <summary>
    /// Rounds the scale of what the node being drawn draws, about its origin, to one of a few steps an octave. Text that
    /// swells with a pressed button or zooms with the camera then meets sizes it has been drawn at before, and needs no
    /// new glyphs uploaded in the middle of a frame, which a software GL driver takes only once it has painted all that was
    /// sent ahead.
    /// </summary>
    internal void SnapScale()
    {
        var scale = PixelsPerUnit;
        if (!float.IsNormal(scale))
            return;

        var snapped = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * ScaleStepsAnOctave) / ScaleStepsAnOctave);
        SetMatrix(Matrix3x2.CreateScale(snapped / scale) * toScreen);
    }

    /// <summary>Moves what the node being drawn draws by less than a pixel, so that its origin falls on a whole one.</summary>
    internal void SnapToPixels() => SetMatrix(toScreen with { Translation = Vector2.Round(toScreen.Translation) });

    /// <summary>Whether a rectangle of the node being drawn would fall wholly outside what is shown.</summary>
    internal bool Rejects(SKRect rect) => Target.QuickReject(rect);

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

    /// <summary>Draws a raster over a rectangle of the node being drawn, multiplied by a colour, or its silhouette in it.</summary>
    internal void DrawRaster(Raster raster, SKRect target, Color color, bool silhouette = false)
    {
        var (tint, source) = (Tinted(color), raster.Source);
        if (tint.Alpha == 0)
            return;

        // A turned picture takes in the clear pixels round it, which smooth its edges. Upright ones keep hard edges, and
        // are sampled no nearer their border than the middle of its pixels, so that the clear beyond never bleeds in and
        // pictures laid side by side meet without a seam.
        if (toScreen.M21 != 0)
        {
            target.Inflate(target.Width / source.Width, target.Height / source.Height);
            source.Inflate(1, 1);
        }
        else if (source.Width > 1 && source.Height > 1)
        {
            source.Inflate(-0.5f, -0.5f);
        }

        var mode = silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate;
        if (toScreen.M21 == 0 && Cover.Laid)
        {
            // Upright, and maybe behind the ground or a wall: drawn only where it will show.
            var onScreen = OnScreen(target);
            var toSource = new Stretch(onScreen, source);
            foreach (var part in Cover.OpenParts(onScreen.Standardized, Cover.Anywhere))
            {
                ReadOnlySpan<SKPoint> corners =
                    [new(part.Left, part.Top), new(part.Right, part.Top), new(part.Right, part.Bottom), new(part.Left, part.Bottom)];
                batch.Add(Target, raster, toSource.Map(part), corners, tint, mode);
            }

            return;
        }

        ReadOnlySpan<SKPoint> quad =
        [
            OnScreen(target.Left, target.Top), OnScreen(target.Right, target.Top),
            OnScreen(target.Right, target.Bottom), OnScreen(target.Left, target.Bottom),
        ];
        batch.Add(Target, raster, source, quad, tint, mode);
    }

    SKPaint ImagePaint(Color color)
    {
        var tint = Tinted(color);
        var solid = tint.WithAlpha(255);
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.ColorFilter = solid != SKColors.White ? Tint(solid, SKBlendMode.Modulate) : null;
        return imagePaint;
    }

    SKPoint OnScreen(float x, float y)
    {
        var point = Vector2.Transform(new Vector2(x, y), toScreen);
        return new SKPoint(point.X, point.Y);
    }

    void LayCover(Node node, Matrix3x2 worldView)
    {
        if (!node.ActiveInScene || node.Opacity < 1 || node is Camera or Mask or Button)
            return;

        if (node is Graphic { Backing: { } backing } graphic
            && FlipY * node.WorldMatrix * worldView is { M11: > 0, M12: 0, M21: 0, M22: > 0 } upright)
            Cover.Lay(graphic, Map(backing, upright));

        for (var i = 0; i < node.Children.Count; i++)
            LayCover(node.Children[i], worldView);
    }

    /// <summary>
    /// On a graphics card the first frame goes on screen as soon as it can; the second rehearses, just before it clears
    /// the canvas. Both that one and the first frame of each later scene rasterise the pictures the scene has yet to show.
    /// A later scene then gives back what only the scene before it drew, before it draws anything itself.
    /// </summary>
    void GetAhead(Scene scene, Matrix3x2 worldView, Matrix3x2 view, GRContext card)
    {
        framesOnCard++;
        if (framesOnCard == 2)
            Rehearse(scene);

        var sceneChanged = framesOnCard > 2 && !(lastScene.TryGetTarget(out var last) && last == scene);
        if (framesOnCard == 2 || sceneChanged)
        {
            Foresee(scene.Root, worldView);
            Foresee(scene.Camera.Overlay, view);
        }

        if (sceneChanged)
        {
            rasters.ForgetAllButThisFrame();
            card.PurgeUnlockedResources(scratchResourcesOnly: false);
        }
    }

    /// <summary>Has every sprite of a subtree rasterised at the size it would be drawn at now, whether it shows or not.</summary>
    void Foresee(Node node, Matrix3x2 parentToScreen)
    {
        if (node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        var (matrix, _) = Place(node, parentToScreen, Color.White);
        if (node is Sprite sprite)
        {
            Use(matrix);
            sprite.Foresee(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Foresee(node.Children[i], matrix);
    }

    void Rehearse(Scene scene)
    {
        using var rehearsal = new Rehearsal((scene.Root.Find(node => node is Label) as Label)?.Font);
        var count = rehearsal.Kinds.Count;
        for (var i = 0; i < 2 * count; i++)
        {
            // Each kind upright, and then turned, as a limb or a world seen through a moving camera is.
            var place = new Vector2(i % 16 + 1, i / 16 + 1) * 2 * Rehearsal.Side;
            var placement = Matrix3x2.CreateRotation(i < count ? 0 : 0.4f) * FlipY * Matrix3x2.CreateTranslation(place);
            Draw(rehearsal.Kinds[i % count], placement, Color.White, rehearsing: true);

            // Alike draws would be drawn together, by a program that does all that each needs; play draws them apart.
            batch.Flush(Target);
            (Target.Context as GRContext)?.Flush();
        }
    }

    /// <param name="rehearsing">Drawn whether or not it is in a scene.</param>
    void Draw(Node node, Matrix3x2 parentToScreen, Color parentTint, bool rehearsing = false)
    {
        if (!Shows(node, rehearsing))
            return;

        var (matrix, tint) = Place(node, parentToScreen, parentTint);
        if (node is Graphic graphic)
            Draw(graphic, matrix, tint);

        if (node.ChildrenApart && DrawSideBySide(node.Children, matrix, tint))
            return;

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (node is Mask mask)
            {
                Save();
                Use(matrix);
                mask.Clip(this, child);
            }

            Draw(child, matrix, tint, rehearsing);
            if (node is Mask)
                Restore();
        }
    }

    static bool Shows(Node node, bool rehearsing = false) =>
        (node.ActiveInScene || rehearsing) && node.Opacity > 0 && node.LocalScale.X * node.LocalScale.Y != 0;

    static (Matrix3x2 Matrix, Color Tint) Place(Node node, Matrix3x2 parentToScreen, Color parentTint)
    {
        var matrix = node.LocalMatrix * parentToScreen;
        var tint = parentTint.Faded(node.Opacity);
        return node is Button button ? (Matrix3x2.CreateScale(button.Swell) * matrix, tint * button.Shade) : (matrix, tint);
    }

    void Draw(Graphic graphic, Matrix3x2 matrix, Color tint)
    {
        // What hides whole cells of the screen, such as a sky or the ground, is most of the painting; it is sent ahead once
        // the last of them and whatever opaque follows them is drawn.
        if (graphic.Backing is not null)
        {
            coverDrawn |= Cover.Lift(graphic);
        }
        else if (coverDrawn && !Cover.Laid && SendAhead is not null)
        {
            batch.Flush(Target);
            SendAhead();
            coverDrawn = false;
        }

        groupTint = tint;
        Use(graphic.DrawsInWorldSpace ? Inverse(graphic.WorldMatrix) * matrix : matrix);
        graphic.Draw(this);
    }

    /// <summary>
    /// Draws the n-th graphic of every child before the next of any. Hidden graphics keep their places, so that alike
    /// children stay in step. Children that clip what is under them are drawn one by one instead.
    /// </summary>
    bool DrawSideBySide(IReadOnlyList<Node> children, Matrix3x2 matrix, Color tint)
    {
        var (layers, longest) = (sideBySide, 0);
        for (var i = 0; i < children.Count; i++)
        {
            if (layers.Count == i)
                layers.Add([]);
            layers[i].Clear();
            if (!Gather(children[i], matrix, tint, shown: true, layers[i]))
                return false;
            longest = Math.Max(longest, layers[i].Count);
        }

        for (var layer = 0; layer < longest; layer++)
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (layer < layers[i].Count && layers[i][layer] is { Graphic: { } graphic } step)
                    Draw(graphic, step.Matrix, step.Tint);
            }
        }

        return true;
    }

    /// <summary>Each graphic of a subtree in drawing order, with where and how it is drawn; none if it holds a mask.</summary>
    static bool Gather(Node node, Matrix3x2 parentToScreen, Color parentTint, bool shown, List<Step> steps)
    {
        if (node is Mask)
            return false;

        shown &= Shows(node);
        var (matrix, tint) = shown ? Place(node, parentToScreen, parentTint) : default;
        if (node is Graphic graphic)
            steps.Add(shown ? new Step(graphic, matrix, tint) : default);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!Gather(node.Children[i], matrix, tint, shown, steps))
                return false;
        }

        return true;
    }

    static SKRect Map(SKRect rect, Matrix3x2 m) =>
        new(rect.Left * m.M11 + m.M31, rect.Top * m.M22 + m.M32, rect.Right * m.M11 + m.M31, rect.Bottom * m.M22 + m.M32);

    static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    void Use(Matrix3x2 matrix) => SetMatrix(FlipY * matrix);

    void SetMatrix(Matrix3x2 m)
    {
        toScreen = m;
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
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

    readonly record struct Step(Graphic? Graphic, Matrix3x2 Matrix, Color Tint);
}
