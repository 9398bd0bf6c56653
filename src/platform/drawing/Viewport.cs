using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Where the 16:9 picture sits on a surface of any shape.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    internal SKRect Area
    {
        get
        {
            var size = Vector2.Round(Camera.Layout * Scale);
            return SKRect.Create(MathF.Floor((Width - size.X) / 2), MathF.Floor((Height - size.Y) / 2), size.X, size.Y);
        }
    }

    internal bool HasBars => Area.Width < Width || Area.Height < Height;

    float Scale => MathF.Min(Width / Camera.Layout.X, Height / Camera.Layout.Y);

    /// <summary>From the surface's pixels, counted from its top left corner, to layout units.</summary>
    public Vector2 ToLayout(float x, float y) => new Vector2(x - Width / 2f, Height / 2f - y) / Scale;
}
