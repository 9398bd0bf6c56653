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
}
