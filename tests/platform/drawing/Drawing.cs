using System.Text;
using SkiaSharp;

namespace Craterfall.Tests;

/// <summary>Draws scenes as the window would, into memory, and makes pictures from a few lines of SVG.</summary>
static class Drawing
{
    public static SKBitmap Drawn(Scene scene, Painter painter)
    {
        var screen = new SKBitmap(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(screen);
        painter.Draw(scene, canvas, new Viewport(screen.Width, screen.Height));
        return screen;
    }

    public static Picture Picture(string name, string viewBox, string body)
    {
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}'>{body}</svg>";
        return new Picture(name, () => new MemoryStream(Encoding.UTF8.GetBytes(svg)));
    }
}
