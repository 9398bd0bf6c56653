using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// A sky with see-through layers before it, each at its own place, all rasterised at their size on screen like a
/// <see cref="Wallpaper"/>. Most frames they stand where they stood in the last, so they are flattened into one offscreen
/// picture, which is drawn as it is until the screen changes size or a layer moves to another pixel.
/// </summary>
public sealed class Scenery : Graphic
{
    readonly ScreenRaster sky;
    readonly ScreenRaster[] layers;
    readonly Flattened flattened = new();
    readonly (Texture Texture, SKRect Place)[] shown;

    public Scenery(Picture sky, IEnumerable<Picture> layers) : base(sky.Name)
    {
        this.sky = new(sky);
        this.layers = [.. layers.Select(layer => new ScreenRaster(layer))];
        Places = new Vector2[this.layers.Length];
        shown = new (Texture, SKRect)[this.layers.Length + 1];
        Add(new Unloader(Unload));
    }

    /// <summary>Where each layer is, in this node's units, in the order of the pictures given.</summary>
    public Vector2[] Places { get; }

    internal override SKRect? Backing => Color.A == 1 ? sky.Picture.ViewBox : null;

    internal override bool Hides(SKRect target, SKRect part) => sky.For(target).Hides(target, part);

    internal override void Draw(Painter painter)
    {
        shown[0] = Shown(sky, painter.OnScreen(sky.Picture.ViewBox));
        for (var i = 0; i < layers.Length; i++)
            shown[i + 1] = Shown(layers[i], painter.OnScreen(layers[i].Picture.ViewBox, Places[i]));

        // Tinted, each layer would blend in its own tint; that is rare enough to be drawn layer by layer.
        if (!painter.Untinted(Color))
        {
            foreach (var (texture, place) in shown)
                texture.Draw(painter, place, Color, SKFilterMode.Nearest);
            return;
        }

        var (behind, screen) = (shown[0], painter.Canvas.DeviceClipBounds);
        flattened.Draw(painter, shown, opaque: behind.Place.Contains(screen) && behind.Texture.Hides(behind.Place, screen));
    }

    static (Texture, SKRect) Shown(ScreenRaster raster, SKRect target)
    {
        var texture = raster.For(target);
        return (texture, Wallpaper.Snapped(target, texture));
    }

    void Unload()
    {
        sky.Unload();
        foreach (var layer in layers)
            layer.Unload();
        flattened.Unload();
    }

    /// <summary>The layers drawn one over another into a picture the size of the screen, and what they were when they were.</summary>
    sealed class Flattened
    {
        readonly List<(Texture, SKRect)> drawn = [];
        SKSurface? surface;
        SKImage? image;
        GRContext? card;
        SKRectI screen;
        bool isOpaque;

        /// <summary>Opaque, the picture is drawn over what lies behind it without blending, which is cheaper.</summary>
        public void Draw(Painter painter, (Texture Texture, SKRect Place)[] shown, bool opaque)
        {
            var canvas = painter.Canvas;
            if (canvas.DeviceClipBounds.IsEmpty)
                return;
            if (image is null || canvas.DeviceClipBounds != screen || canvas.Context != card || opaque != isOpaque
                || !drawn.SequenceEqual(shown))
                Redraw(painter, shown, opaque);

            var covered = SKRect.Empty;
            foreach (var (_, place) in shown)
                covered = covered.IsEmpty ? place : SKRect.Union(covered, place);
            covered.Intersect(screen);

            foreach (var part in painter.Cover.OpenParts(covered, static _ => true))
            {
                var source = part;
                source.Offset(-screen.Left, -screen.Top);
                painter.DrawOnScreen(image!, source, part, Color.White, SKFilterMode.Nearest);
            }
        }

        void Redraw(Painter painter, (Texture Texture, SKRect Place)[] shown, bool opaque)
        {
            image?.Dispose();
            image = null;
            var (bounds, context) = (painter.Canvas.DeviceClipBounds, painter.Canvas.Context as GRContext);
            if (surface is null || bounds.Size != screen.Size || context != card || opaque != isOpaque)
            {
                surface?.Dispose();
                var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
                var size = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, alpha);
                surface = (context is null ? SKSurface.Create(size) : SKSurface.Create(context, budgeted: true, size))
                    ?? throw new InvalidOperationException($"No surface of {bounds.Width}×{bounds.Height} could be made for the scenery.");
            }

            (screen, card, isOpaque) = (bounds, context, opaque);
            surface.Canvas.Clear(SKColors.Transparent);
            foreach (var (texture, place) in shown)
                texture.DrawAt(painter, surface.Canvas, new SKPointI((int)place.Left - screen.Left, (int)place.Top - screen.Top));

            image = surface.Snapshot();
            drawn.Clear();
            drawn.AddRange(shown);
        }

        public void Unload()
        {
            image?.Dispose();
            surface?.Dispose();
            (image, surface) = (null, null);
        }
    }
}
