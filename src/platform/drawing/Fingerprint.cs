using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Sixty-four bits that stand for what one drawing call was given. Two calls given the same get the same print; calls
/// given anything else almost never do, so a frame can be told from the one before without keeping either's pixels.
/// </summary>
readonly struct Fingerprint(ulong value) : IEquatable<Fingerprint>
{
    public ulong Value => value;

    public static Fingerprint Of(DrawCall call) => new Fingerprint(0x6A09E667F3BCC908).With((uint)call);

    public Fingerprint With(ulong word) =>
        new((ulong.RotateLeft(value ^ word * 0x9E3779B97F4A7C15, 31) + 0x632BE59BD9B4E019) * 0xBF58476D1CE4E5B9);

    public Fingerprint With(uint word) => With((ulong)word);

    public Fingerprint With(bool yes) => With(yes ? 1u : 0u);

    public Fingerprint With(float number) => With(BitConverter.SingleToUInt32Bits(number));

    public Fingerprint With(SKColor color) => With((uint)color);

    public Fingerprint With(SKRect rect) => With(rect.Left).With(rect.Top).With(rect.Right).With(rect.Bottom);

    public Fingerprint With(SKPoint point) => With(point.X).With(point.Y);

    public Fingerprint With(SKMatrix m) =>
        With(m.ScaleX).With(m.SkewX).With(m.TransX).With(m.SkewY).With(m.ScaleY).With(m.TransY).With(m.Persp0).With(m.Persp1);

    /// <summary>The colour, style and width that a shape is drawn with: all that the painter's pens and brushes change.</summary>
    public Fingerprint With(SKPaint paint) => With(paint.Color).With((uint)paint.Style).With(paint.StrokeWidth);

    public bool Equals(Fingerprint other) => value == other.Value;

    public override bool Equals(object? obj) => obj is Fingerprint other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();
}

/// <summary>The kinds of drawing call that a frame is made of.</summary>
enum DrawCall
{
    Clear,
    Image,
    Mesh,
    RoundRect,
    SolidRect,
    Arc,
    Oval,
    Line,
    Text,
    Ribbon,
    ClipRect,
    ClipRoundRect,
    ClipSector,
}
