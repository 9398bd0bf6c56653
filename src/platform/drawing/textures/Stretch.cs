using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>The upright scaling and shift that lays one rectangle over another.</summary>
readonly struct Stretch(SKRect from, SKRect to)
{
    readonly Vector2 scale = new(to.Width / from.Width, to.Height / from.Height);

    public SKRect Map(SKRect rect) => new(X(rect.Left), Y(rect.Top), X(rect.Right), Y(rect.Bottom));

    float X(float x) => to.Left + (x - from.Left) * scale.X;

    float Y(float y) => to.Top + (y - from.Top) * scale.Y;
}
