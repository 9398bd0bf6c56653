namespace Craterfall.Platform;

/// <summary>A ring as wide as its size, drawn clockwise from twelve o'clock as far as it is filled.</summary>
public sealed class Ring(string name = "") : Graphic(name)
{
    public required float Thickness { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Fill > 0)
            painter.Canvas.DrawArc(Painter.Centred(Size), -90, 360 * Fill, useCenter: false, painter.Pen(Color, Thickness));
    }
}
