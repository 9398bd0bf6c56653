/*
 * Colour values that never change: each operation works channel by channel and returns a new
 * colour, without clamping the result to 0 to 1.
 */
namespace Craterfall.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    /// <summary>
    /// Default skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Alpha blends like the rest: White halfway toward Clear is grey 0.5 at alpha 0.5.
    /// </summary>
    public Color Toward(Color goal, float share) => new(
        float.Lerp(R, goal.R, share), float.Lerp(G, goal.G, share), float.Lerp(B, goal.B, share), float.Lerp(A, goal.A, share));
}
