using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// A sky with see-through layers before it, each at its own place, all rasterised at their size on screen like a
/// <see cref="Wallpaper"/>, and each drawn straight onto the screen only where it has something to show. (Flattened into
/// one offscreen picture whenever a layer moved, they made a software GL driver stop in the middle of the frame to draw
/// that picture before it could go on.)
/// </summary>
public sealed class Scenery : Graphic
{
    readonly ScreenRaster sky;
    readonly ScreenRaster[] layers;

    public Scenery(Picture sky, IEnumerable<Picture> layers) : base(sky.Name)
    {
        this.sky = new(sky);
        this.layers = [.. layers.Select(layer => new ScreenRaster(layer))];
        Places = new Vector2[this.layers.Length];
        Add(new Unloader(Unload));
    }

    /// <summary>Where each layer is, in this node's units, in the order of the pictures given.</summary>
    public Vector2[] Places { get; }

    internal override SKRect? Backing => Color.A == 1 ? sky.Picture.ViewBox : null;

    internal override bool Hides(SKRect target, SKRect part) => sky.For(target).Hides(target, part);

    internal override void Draw(Painter painter)
    {
        Draw(painter, sky, painter.OnScreen(sky.Picture.ViewBox));
        for (var i = 0; i < layers.Length; i++)
            Draw(painter, layers[i], painter.OnScreen(layers[i].Picture.ViewBox, Places[i]));
    }

    void Draw(Painter painter, ScreenRaster raster, SKRect target)
    {
        var texture = raster.For(target);
        texture.Draw(painter, Wallpaper.Snapped(target, texture), Color, SKFilterMode.Nearest);
    }

    void Unload()
    {
        sky.Unload();
        foreach (var layer in layers)
            layer.Unload();
    }
}
