using System.Runtime.InteropServices;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Pixels that can be rewritten while they are on screen, with (0, 0) at the bottom left.</summary>
public sealed partial class Texture
{
    /// <summary>Pinned, because the drawing library reads and paints them where they lie.</summary>
    uint[] pixels;

    bool sharesPixels;

    // Once a copy is written to, it takes over the shared rows one by one as they are first needed: a crater's rows and
    // the tiles around it, rather than the whole picture at once.
    uint[]? source;
    bool[] taken = [];
    int rowsToTake;

    internal Texture(SKSizeI size, int tileSide, Action<SKCanvas> paint)
    {
        (Width, Height, this.tileSide) = (size.Width, size.Height, tileSide);
        pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        using (var pixmap = View(Whole))
        using (var surface = SKSurface.Create(pixmap))
            paint(surface.Canvas);

        tiles = CutTiles();
        blocks = new Contents[Count(Height, BlockSide), Count(Width, BlockSide)];
        Survey(Whole);
    }

    Texture(Texture original)
    {
        original.Take(0, original.Height);
        (Width, Height, tileSide, pixels) = (original.Width, original.Height, original.tileSide, original.pixels);
        sharesPixels = original.sharesPixels = true;
        tiles = CutTiles();
        blocks = (Contents[,])original.blocks.Clone();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Bytes
    {
        get
        {
            Take(0, Height);
            return MemoryMarshal.AsBytes(pixels.AsSpan());
        }
    }

    SKRectI Whole => SKRectI.Create(Width, Height);

    /// <summary>Outside the texture, reads are clear and writes are dropped. Writes show after <see cref="Apply"/>.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if (!Holds(x, y))
                return Color.Clear;

            var row = Height - 1 - y;
            Take(row, row + 1);
            return Unpack(pixels[row * Width + x]);
        }
        set
        {
            if (!Holds(x, y))
                return;
            if (sharesPixels)
                StopSharing();

            var row = Height - 1 - y;
            Take(row, row + 1);
            pixels[row * Width + x] = Pack(value);
            Wrote(x, x + 1, row);
        }
    }

    /// <summary>Takes no memory for pixels until one of the two is written to.</summary>
    public Texture Copy() => new(this);

    void StopSharing()
    {
        (source, taken, rowsToTake) = (pixels, new bool[Height], Height);
        (pixels, sharesPixels) = (GC.AllocateUninitializedArray<uint>(pixels.Length, pinned: true), false);
    }

    /// <summary>Makes sure that the rows from top down to, not including, bottom hold their pixels.</summary>
    void Take(int top, int bottom)
    {
        if (source is null)
            return;

        for (var row = top; row < bottom; row++)
        {
            if (!taken[row])
            {
                source.AsSpan(row * Width, Width).CopyTo(pixels.AsSpan(row * Width, Width));
                (taken[row], rowsToTake) = (true, rowsToTake - 1);
            }
        }

        if (rowsToTake == 0)
            (source, taken) = (null, []);
    }

    SKPixmap View(SKRectI area)
    {
        Take(area.Top, area.Bottom);
        return new(
            new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            Marshal.UnsafeAddrOfPinnedArrayElement(pixels, area.Top * Width + area.Left),
            Width * sizeof(uint));
    }

    bool Holds(int x, int y) => (uint)x < Width && (uint)y < Height;

    static int Count(int length, int side) => (length + side - 1) / side;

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
}
