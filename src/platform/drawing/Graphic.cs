using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Where a partly filled graphic starts.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A rim behind a graphic. Sprites spread by both components of the distance; text and panels by its x.</summary>
public sealed class Outline(Color color, float distance)
{
    public Color Color { get; set; } = color;
    public Vector2 Distance { get; set; } = new(distance);
}

/// <summary>A node that shows something, in a colour.</summary>
public abstract class Graphic(string name) : Node(name)
{
    public Color Color { get; set; } = Color.White;
    public Outline? Outline { get; set; }

    /// <summary>The share of a sprite or panel that is shown; kept between 0 and 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Which side of its parent mask this graphic shows on.</summary>
    protected internal virtual StencilTest StencilTest => StencilTest.Equal;

    internal virtual bool DrawsInWorldSpace => false;

    /// <summary>The rectangle, in its own units, within which it may hide what is behind it. Small things need not say.</summary>
    internal virtual SKRect? Backing => null;

    /// <summary>Whether nothing shows through a part of the backing. Both rectangles are the screen's.</summary>
    internal virtual bool Hides(SKRect target, SKRect part) => true;

    internal abstract void Draw(Painter painter);

    /// <summary>The part of a rectangle that a straight fill covers.</summary>
    private protected SKRect Filled(SKRect whole) => FillOrigin switch
    {
        FillOrigin.Left => whole with { Right = whole.Left + whole.Width * Fill },
        FillOrigin.Right => whole with { Left = whole.Right - whole.Width * Fill },
        FillOrigin.Bottom => whole with { Top = whole.Bottom - whole.Height * Fill },
        FillOrigin.Top => whole with { Bottom = whole.Top + whole.Height * Fill },
        _ => whole,
    };

    /// <summary>Keeps later drawing inside the filled part of a rectangle.</summary>
    private protected void ClipToFill(Painter painter, SKRect whole)
    {
        if (FillOrigin == FillOrigin.Radial)
            painter.ClipSector(whole, 360 * Fill);
        else
            painter.ClipRect(Filled(whole));
    }
}
