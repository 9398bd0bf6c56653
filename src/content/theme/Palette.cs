namespace Craterfall.Content;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1b1830);
    public static readonly Color Panel = Color.Hex(0x221e3d);

    /// <summary>A card or row lying on a panel.</summary>
    public static readonly Color Tile = Color.Hex(0x322c58);

    /// <summary>An ordinary button, or the chosen tab.</summary>
    public static readonly Color Violet = Color.Hex(0x4a3f8f);

    public static readonly Color Cream = Color.Hex(0xfff6e5);

    /// <summary>Text and glyphs of lesser importance.</summary>
    public static readonly Color Lilac = Color.Hex(0xb9b3dc);

    /// <summary>Kept for the one main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex(0xffb627);

    public static readonly Color Green = Color.Hex(0x57b84d);
    public static readonly Color Lime = Color.Hex(0x7ee06a);
    public static readonly Color TeamA = Color.Hex(0xf0524f);
    public static readonly Color TeamB = Color.Hex(0x3f9bf2);

    /// <summary>The shaded side of something in a colour.</summary>
    public static Color Shade(Color color) => color * new Color(0.76f, 0.68f, 0.7f);
}
