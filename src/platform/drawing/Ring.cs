namespace Craterfall.Platform;

/// <summary>A ring as wide as its size, drawn clockwise from twelve o'clock as far as it is filled.</summary>
public sealed class Ring(string name = "") : Graphic(name)
{
    public required float Thickness { get; set; }

    internal override void Draw(Painter painter)
    {
        // A whole ring is drawn as an outlined oval, which a graphics card draws as it is: as an arc all the way round it
        // would be made into a mask on the CPU and uploaded, and a software GL driver then stops to finish all the drawing
        // sent ahead before it can take the upload.
        var (bounds, pen) = (Painter.Centred(Size), painter.Pen(Color, Thickness));
        if (Fill == 1)
            painter.DrawOval(bounds, pen);
        else if (Fill > 0)
            painter.DrawArc(bounds, -90, 360 * Fill, useCenter: false, pen);
    }
}
