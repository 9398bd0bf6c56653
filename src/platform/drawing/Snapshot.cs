using SkiaSharp;

namespace Craterfall.Platform;

public static class Snapshot
{
    /// <summary>Draws a scene without a window or a graphics card, and saves it as a PNG.</summary>
    public static void Save(Scene scene, string path, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var painter = new Painter();
        painter.Draw(scene, surface.Canvas, viewport);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
