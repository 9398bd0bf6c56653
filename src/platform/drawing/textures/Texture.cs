using System.Runtime.InteropServices;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Pixels that can be rewritten while they are on screen, with (0, 0) at the bottom left.</summary>
public sealed partial class Texture
{
    /// <summary>Pinned, because the drawing library reads and paints them where they lie.</summary>
    uint[] pixels;

    bool sharesPixels;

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
        (Width, Height, tileSide, pixels) = (original.Width, original.Height, original.tileSide, original.pixels);
        sharesPixels = original.sharesPixels = true;
        tiles = CutTiles();
        blocks = (Contents[,])original.blocks.Clone();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    SKRectI Whole => SKRectI.Create(Width, Height);

    /// <summary>Outside the texture, reads are clear and writes are dropped. Writes show after <see cref="Apply"/>.</summary>
    public Color this[int x, int y]
    {
        get => Holds(x, y) ? Unpack(pixels[(Height - 1 - y) * Width + x]) : Color.Clear;
        set
        {
            if (!Holds(x, y))
                return;
            if (sharesPixels)
                StopSharing();

            var row = Height - 1 - y;
            pixels[row * Width + x] = Pack(value);
            Wrote(x, x + 1, row);
        }
    }

    /// <summary>Takes no memory for pixels until one of the two is written to.</summary>
    public Texture Copy() => new(this);

    void StopSharing()
    {
        var own = GC.AllocateUninitializedArray<uint>(pixels.Length, pinned: true);
        pixels.CopyTo(own, 0);
        (pixels, sharesPixels) = (own, false);
    }

    SKPixmap View(SKRectI area) => new(
        new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
        Marshal.UnsafeAddrOfPinnedArrayElement(pixels, area.Top * Width + area.Left),
        Width * sizeof(uint));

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
