using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Shows a picture: in its own units around its pivot, or, given a size, centred and fitted into that.</summary>
public class Sprite(Picture? picture = null, string name = "") : Graphic(name)
{
    static readonly Vector2[] Corners = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public Picture? Picture { get; set; } = picture;

    /// <summary>Covers its size exactly, giving up the picture's proportions.</summary>
    public bool Stretches { get; init; }

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill == 0)
            return;

        var target = Target(Picture);
        if (painter.Rejects(target))
            return;

        var raster = painter.Raster(Picture, Enlargement(Picture, target));
        if (Fill < 1)
        {
            painter.Save();
            ClipToFill(painter, target);
        }

        if (Outline is not null)
        {
            foreach (var corner in Corners)
            {
                var shifted = target;
                shifted.Offset(corner.X * Outline.Distance.X, corner.Y * Outline.Distance.Y);
                painter.DrawRaster(raster, shifted, Outline.Color, silhouette: true);
            }
        }

        painter.DrawRaster(raster, target, Color);
        if (Fill < 1)
            painter.Restore();
    }

    /// <summary>Has the picture rasterised at the size that drawing it here would want, without drawing it.</summary>
    internal void Foresee(Painter painter)
    {
        if (Picture is not null)
            painter.Raster(Picture, Enlargement(Picture, Target(Picture)));
    }

    SKRect Target(Picture picture) => Size == Vector2.Zero ? picture.ViewBox : Painter.Centred(Stretches ? Size : Fitted(picture.Size));

    static float Enlargement(Picture picture, SKRect target) =>
        MathF.Max(target.Width / picture.Size.X, target.Height / picture.Size.Y);

    Vector2 Fitted(Vector2 natural) => natural * MathF.Min(Size.X / natural.X, Size.Y / natural.Y);
}
