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

        var target = Size == Vector2.Zero ? Picture.ViewBox : Painter.Centred(Stretches ? Size : Fitted(Picture.Size));
        if (painter.Rejects(target))
            return;

        var enlargement = MathF.Max(target.Width / Picture.Size.X, target.Height / Picture.Size.Y);
        var raster = painter.Raster(Picture, enlargement);
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, target);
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
            painter.Canvas.Restore();
    }

    Vector2 Fitted(Vector2 natural) => natural * MathF.Min(Size.X / natural.X, Size.Y / natural.Y);
}
