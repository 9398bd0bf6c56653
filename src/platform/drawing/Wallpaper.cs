using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Shows a large, upright picture whose size on screen changes only with the window's, such as a sky. It is rasterised at exactly
/// that size and moves by whole pixels, so it costs half as much to draw as a sprite. It takes no tint and does not fade.
/// </summary>
public sealed class Wallpaper : Graphic
{
    readonly Picture picture;
    SKImage? image;

    public Wallpaper(Picture picture) : base(picture.Name)
    {
        this.picture = picture;
        Add(new Unloader(() => image?.Dispose()));
    }

    internal override void Draw(Painter painter)
    {
        if (image is null || MathF.Abs(image.Width - picture.Size.X * painter.PixelsPerUnit) >= 1)
        {
            image?.Dispose();
            image = picture.MakeRaster(painter.PixelsPerUnit);
        }

        painter.CopyImage(image, picture.ViewBox);
    }
}
