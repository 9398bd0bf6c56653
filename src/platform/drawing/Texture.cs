using System.Runtime.InteropServices;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// Pixels that can be rewritten while they are on screen, with (0, 0) at the bottom left. They are drawn in tiles, so a
/// write uploads only the tiles that it touched, and empty tiles cost nothing.
/// </summary>
public sealed class Texture
{
    const int TileSide = 256;

    readonly uint[] pixels;
    readonly Tile[] tiles;
    readonly int columns;

    /// <summary>From premultiplied RGBA bytes, top row first.</summary>
    public Texture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        (Width, Height) = (width, height);
        pixels = MemoryMarshal.Cast<byte, uint>(rgba).ToArray();
        columns = (width + TileSide - 1) / TileSide;
        tiles = new Tile[columns * ((height + TileSide - 1) / TileSide)];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    /// <summary>Outside the texture, reads are clear and writes are dropped. Writes show after <see cref="Apply"/>.</summary>
    public Color this[int x, int y]
    {
        get => Holds(x, y) ? Unpack(pixels[(Height - 1 - y) * Width + x]) : Color.Clear;
        set
        {
            if (!Holds(x, y))
                return;

            var row = Height - 1 - y;
            pixels[row * Width + x] = Pack(value);

            // A tile is uploaded with a border of its neighbours' pixels, so that filtering shows no seam.
            var (left, right) = (Math.Max(x - 1, 0) / TileSide, Math.Min(x + 1, Width - 1) / TileSide);
            var (top, bottom) = (Math.Max(row - 1, 0) / TileSide * columns, Math.Min(row + 1, Height - 1) / TileSide * columns);
            tiles[top + left].Written = tiles[top + right].Written =
                tiles[bottom + left].Written = tiles[bottom + right].Written = true;
        }
    }

    public Texture Copy() => new(Width, Height, Bytes);

    public void Apply()
    {
        foreach (ref var tile in tiles.AsSpan())
        {
            if (tile.Written)
                tile.Drop();
        }
    }

    /// <summary>Gives back what was uploaded. The pixels stay.</summary>
    internal void Unload()
    {
        foreach (ref var tile in tiles.AsSpan())
            tile.Drop();
    }

    internal void Draw(Painter painter, SKRect target, Color color)
    {
        var toTarget = SKMatrix.CreateScaleTranslation(target.Width / Width, target.Height / Height, target.Left, target.Top);
        var whole = SKRectI.Create(Width, Height);
        for (var i = 0; i < tiles.Length; i++)
        {
            var area = SKRectI.Intersect(
                SKRectI.Create(i % columns * TileSide, i / columns * TileSide, TileSide, TileSide), whole);
            var shown = toTarget.MapRect(area);
            if (painter.Canvas.QuickReject(shown))
                continue;

            var bordered = SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), whole);
            if (!tiles[i].Loaded)
                tiles[i] = tiles[i] with { Loaded = true, Image = Upload(bordered) };

            area.Offset(-bordered.Left, -bordered.Top);
            if (tiles[i].Image is { } image)
                painter.DrawImage(image, area, shown, color);
        }
    }

    SKImage? Upload(SKRectI area)
    {
        var (empty, opaque) = (true, true);
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var line = pixels.AsSpan(row * Width + area.Left, area.Width);
            empty &= !line.ContainsAnyExcept(0u);
            opaque &= !line.ContainsAnyInRange(0u, 0xFEFFFFFF);
        }

        if (empty)
            return null;

        // Row by row, because an image made from a slice with the texture's stride would keep all that lies between its rows.
        var alphaType = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var tile = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, alphaType);
        var rows = MemoryMarshal.Cast<byte, uint>(tile.GetPixelSpan());
        for (var row = 0; row < area.Height; row++)
            pixels.AsSpan((area.Top + row) * Width + area.Left, area.Width).CopyTo(rows[(row * area.Width)..]);
        tile.SetImmutable();
        return SKImage.FromBitmap(tile);
    }

    bool Holds(int x, int y) => (uint)x < Width && (uint)y < Height;

    static uint Pack(Color color)
    {
        var bytes = new Vector4(color.R, color.G, color.B, 1) * color.A * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    static Color Unpack(uint pixel)
    {
        float alpha = pixel >> 24;
        return alpha == 0
            ? Color.Clear
            : new((pixel & 255) / alpha, (pixel >> 8 & 255) / alpha, (pixel >> 16 & 255) / alpha, alpha / 255);
    }

    record struct Tile(SKImage? Image, bool Loaded, bool Written)
    {
        public void Drop()
        {
            Image?.Dispose();
            this = default;
        }
    }
}
