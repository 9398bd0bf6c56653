using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Craterfall.Platform;

/// <summary>An SVG drawing whose origin is its pivot. It is read when first drawn. Thread-safe.</summary>
public sealed class Picture
{
    readonly Lazy<SKRect> viewBox;
    readonly Lazy<SKPicture> drawing;

    public Picture(string name, Func<Stream> open)
    {
        Name = name;
        viewBox = new(() => ReadViewBox(open));
        drawing = new(() => Parse(open));
    }

    public string Name { get; }
    public Vector2 Size => new(ViewBox.Width, ViewBox.Height);

    /// <summary>The middle of the drawing, measured from its pivot.</summary>
    public Vector2 Centre => new(ViewBox.MidX, -ViewBox.MidY);

    internal SKRect ViewBox => viewBox.Value;

    /// <summary>Reads the file now, so that its first drawing does not have to.</summary>
    public void Warm() => _ = drawing.Value;

    /// <summary>Rasterises a rectangle of the drawing into a new texture.</summary>
    public Texture Render(Vector2 centre, Vector2 size, float pixelsPerUnit, int tileSide = 256) =>
        new(PixelsIn(size, pixelsPerUnit), tileSide, canvas => Paint(canvas, centre, size));

    /// <summary>Only how opaque each pixel of such a texture would be, top row first.</summary>
    public byte[] RenderAlpha(Vector2 centre, Vector2 size, float pixelsPerUnit)
    {
        // Drawn straight into the array that is kept: a bitmap of its own and then a copy held both at once, for every
        // ground piece of a map that is made side by side.
        var pixels = PixelsIn(size, pixelsPerUnit);
        var alpha = new byte[pixels.Width * pixels.Height];
        var pinned = GCHandle.Alloc(alpha, GCHandleType.Pinned);
        try
        {
            var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
            using var pixmap = new SKPixmap(layout, pinned.AddrOfPinnedObject(), pixels.Width);
            using var surface = SKSurface.Create(pixmap);
            Paint(surface.Canvas, centre, size);
        }
        finally
        {
            pinned.Free();
        }

        return alpha;
    }

    internal SKImage MakeRaster(float pixelsPerUnit)
    {
        using var bitmap = Rasterise(Centre, Size, pixelsPerUnit, SKColorType.Rgba8888);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    SKBitmap Rasterise(Vector2 centre, Vector2 size, float pixelsPerUnit, SKColorType format)
    {
        var pixels = PixelsIn(size, pixelsPerUnit);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, format, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, centre, size);
        return bitmap;
    }

    /// <summary>Fills a canvas with a rectangle of the drawing.</summary>
    void Paint(SKCanvas canvas, Vector2 centre, Vector2 size)
    {
        var (recording, pixels) = (drawing.Value, canvas.DeviceClipBounds);
        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        canvas.Translate(ViewBox.Left - (centre.X - size.X / 2), ViewBox.Top + centre.Y + size.Y / 2);
        canvas.Scale(ViewBox.Width / recording.CullRect.Width, ViewBox.Height / recording.CullRect.Height);
        canvas.DrawPicture(recording);
    }

    static SKSizeI PixelsIn(Vector2 size, float pixelsPerUnit)
    {
        var pixels = Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One);
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Keeps only the strokes: the document behind them is many times their size.</summary>
    SKPicture Parse(Func<Stream> open)
    {
        using var stream = open();
        return new SKSvg().Load(stream) ?? throw new InvalidDataException($"\"{Name}\" is not an SVG drawing.");
    }

    SKRect ReadViewBox(Func<Stream> open)
    {
        using var stream = open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        var numbers = reader.GetAttribute("viewBox")?.Split(' ').Select(text => float.Parse(text, CultureInfo.InvariantCulture));
        return numbers?.ToArray() is [var left, var top, var width, var height]
            ? SKRect.Create(left, top, width, height)
            : throw new InvalidDataException($"\"{Name}\" has no viewBox.");
    }
}
