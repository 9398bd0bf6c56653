using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>A rounded rectangle: a card, a bar, a disc or a limb. Partly filled, it keeps its round ends.</summary>
public class Panel(string name = "") : Graphic(name)
{
    /// <summary>A corner radius that makes any panel a pill or a disc.</summary>
    public const float Round = float.PositiveInfinity;

    public float Radius { get; set; }

    /// <summary>The colour of a lip that shows below the panel, and how deep it is.</summary>
    public (Color Color, float Depth) Lip { get; set; }

    internal override SKRect? Backing => Fill == 1 && Color.A == 1 ? Painter.Centred(Size) : null;

    /// <summary>All of it but the corners, where it is rounded.</summary>
    internal override bool Hides(SKRect target, SKRect part)
    {
        var radius = MathF.Min(Radius, MathF.Min(Size.X, Size.Y) / 2) * target.Width / Size.X;
        return radius <= 0 || SKRect.Inflate(target, -radius, 0).Contains(part) || SKRect.Inflate(target, 0, -radius).Contains(part);
    }

    internal override void Draw(Painter painter)
    {
        var whole = Painter.Centred(Size);
        if (Fill == 0)
            return;

        if (FillOrigin == FillOrigin.Radial && Fill < 1)
        {
            painter.DrawArc(whole, startAngle: -90, sweepAngle: 360 * Fill, useCenter: true, painter.Brush(Color));
            return;
        }

        var shape = Filled(whole);
        var radius = MathF.Min(Radius, MathF.Min(shape.Width, shape.Height) / 2);
        var lip = SKRect.Create(shape.Left, shape.Top + Lip.Depth, shape.Width, shape.Height);
        if (Lip.Depth > 0)
            painter.DrawRoundRect(lip, radius, painter.Brush(Lip.Color));
        if (Color.A > 0)
            painter.DrawRoundRect(shape, radius, painter.Brush(Color));
        if (Outline is not null)
            painter.DrawRoundRect(shape, radius, painter.Pen(Outline.Color, Outline.Distance.X));
    }
}
