using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>A picture rasterised at the size that it has on screen, and rasterised again only when that size changes.</summary>
sealed class ScreenRaster(Picture picture)
{
    const int TileSide = 2048;

    Texture? texture;

    public Picture Picture => picture;

    /// <summary>The texture for a rectangle of the screen; it is within a pixel as wide.</summary>
    public Texture For(SKRect target)
    {
        if (texture is not null && MathF.Abs(texture.Width - target.Width) < 1)
            return texture;

        texture?.Unload();
        texture = picture.Render(picture.Centre, picture.Size, target.Width / picture.Size.X, TileSide);
        texture.KeepOnCardOnly();
        return texture;
    }

    public void Unload() => texture?.Unload();
}
