using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Shows a large, upright picture whose size on screen changes only with the window's, such as a sky. It is rasterised at exactly
/// that size and moves by whole pixels, so it costs half as much to draw as a sprite.
/// </summary>
public sealed class Wallpaper : Graphic
{
    const int TileSide = 2048;

    readonly Picture picture;
    Texture? texture;

    public Wallpaper(Picture picture) : base(picture.Name)
    {
        this.picture = picture;
        Add(new Unloader(() => texture?.Unload()));
    }

    internal override SKRect? Backing => Color.A == 1 ? picture.ViewBox : null;

    internal override bool Hides(SKRect target, SKRect part) => TextureFor(target).Hides(target, part);

    internal override void Draw(Painter painter)
    {
        var target = painter.OnScreen(picture.ViewBox);
        var shown = TextureFor(target);
        var snapped = SKRect.Create(MathF.Round(target.Left), MathF.Round(target.Top), shown.Width, shown.Height);
        shown.Draw(painter, snapped, Color, SKFilterMode.Nearest);
    }

    Texture TextureFor(SKRect target)
    {
        if (texture is not null && MathF.Abs(texture.Width - target.Width) < 1)
            return texture;

        texture?.Unload();
        texture = picture.Render(picture.Centre, picture.Size, target.Width / picture.Size.X, TileSide);
        texture.KeepOnCardOnly();
        return texture;
    }
}
