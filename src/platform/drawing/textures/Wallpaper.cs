using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Shows a large, upright picture whose size on screen changes only with the window's, such as a sky. It is rasterised at exactly
/// that size and moves by whole pixels, so it costs half as much to draw as a sprite.
/// </summary>
public sealed class Wallpaper : Graphic
{
    readonly ScreenRaster raster;

    public Wallpaper(Picture picture) : base(picture.Name)
    {
        raster = new(picture);
        Add(new Unloader(raster.Unload));
    }

    internal override SKRect? Backing => Color.A == 1 ? raster.Picture.ViewBox : null;

    internal override bool Hides(SKRect target, SKRect part) => raster.For(target).Hides(target, part);

    internal override void Draw(Painter painter)
    {
        var target = painter.OnScreen(raster.Picture.ViewBox);
        var shown = raster.For(target);
        shown.Draw(painter, Snapped(target, shown), Color, SKFilterMode.Nearest);
    }

    /// <summary>Where a texture of a rectangle's size goes, so that its pixels fall on the screen's.</summary>
    internal static SKRect Snapped(SKRect target, Texture shown) =>
        SKRect.Create(MathF.Round(target.Left), MathF.Round(target.Top), shown.Width, shown.Height);
}
