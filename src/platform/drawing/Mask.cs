using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>How a graphic compares with the mask above it: drawn where the mask is, or where it is not.</summary>
public enum StencilTest
{
    Equal = 3,
    NotEqual = 6,
}

/// <summary>Shows its children only inside its own rounded rectangle, or only outside for those that ask.</summary>
public sealed class Mask(string name = "") : Node(name)
{
    public float Radius { get; init; }

    internal void Clip(Painter painter, Node child)
    {
        var showsOutside = child is Graphic { StencilTest: StencilTest.NotEqual };
        var side = showsOutside ? SKClipOperation.Difference : SKClipOperation.Intersect;
        painter.ClipRoundRect(Painter.Centred(Size), MathF.Min(Radius, MathF.Min(Size.X, Size.Y) / 2), side, antialias: Radius > 0);
    }
}
