using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Craterfall.Platform;

/// <summary>
/// An SVG drawing whose origin is its pivot. It is read when first drawn, and rasterised once for each power of two of
/// the size it is shown at, so it is sharp in any window. Thread-safe.
/// </summary>
public sealed class Picture
{
    const int LongestSide = 4096;

    readonly Lazy<SKRect> viewBox;
    readonly Lazy<SKSvg> drawing;
    readonly ConcurrentDictionary<float, Lazy<SKImage>> rasters = [];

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
    public Texture Render(Vector2 centre, Vector2 size, float pixelsPerUnit)
    {
        var area = SKRect.Create(centre.X - size.X / 2, -centre.Y - size.Y / 2, size.X, size.Y);
        using var bitmap = Rasterise(area, pixelsPerUnit);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
    }

    /// <summary>The whole drawing with at least about this many pixels to a unit.</summary>
    internal SKImage Raster(float pixelsPerUnit)
    {
        var wanted = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 1 / 16f)) - 0.1f));
        var detail = MathF.Min(wanted, LongestSide / MathF.Max(Size.X, Size.Y));
        return rasters.GetOrAdd(detail, static (detail, picture) => new(() => picture.MakeRaster(detail)), this).Value;
    }

    internal SKImage MakeRaster(float pixelsPerUnit)
    {
        using var bitmap = Rasterise(ViewBox, pixelsPerUnit);
        using var pixels = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : pixels);
    }

    SKBitmap Rasterise(SKRect area, float pixelsPerUnit)
    {
        var recording = drawing.Value.Picture ?? throw new InvalidDataException($"\"{Name}\" is not an SVG drawing.");
        var pixels = Vector2.Max(Vector2.Round(new Vector2(area.Width, area.Height) * pixelsPerUnit), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        canvas.Translate(ViewBox.Left - area.Left, ViewBox.Top - area.Top);
        canvas.Scale(ViewBox.Width / recording.CullRect.Width, ViewBox.Height / recording.CullRect.Height);
        canvas.DrawPicture(recording);
        return bitmap;
    }

    static SKSvg Parse(Func<Stream> open)
    {
        using var stream = open();
        var svg = new SKSvg();
        svg.Load(stream);
        return svg;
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
