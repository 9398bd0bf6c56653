namespace Craterfall.Platform;

// A row rewritten in one go, such as by a crater, asks once whether the texture holds it and shares its pixels.
public sealed partial class Texture
{
    /// <summary>The pixels of row y, left to right, to be read and rewritten in place. Writes show after <see cref="Apply"/>.</summary>
    public PixelRow Row(int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        if (sharesPixels)
            StopSharing();

        var row = Height - 1 - y;
        Take(row, row + 1);
        return new PixelRow(this, pixels.AsSpan(row * Width, Width), row);
    }

    void Wrote(int left, int right, int row)
    {
        (written.Left, written.Right) = (Math.Min(written.Left, left), Math.Max(written.Right, right));
        (written.Top, written.Bottom) = (Math.Min(written.Top, row), Math.Max(written.Bottom, row + 1));
    }

    public readonly ref struct PixelRow
    {
        readonly Texture texture;
        readonly Span<uint> pixels;
        readonly int row;

        internal PixelRow(Texture texture, Span<uint> pixels, int row)
        {
            this.texture = texture;
            this.pixels = pixels;
            this.row = row;
        }

        public Color this[int x]
        {
            get => Unpack(pixels[x]);
            set
            {
                pixels[x] = Pack(value);
                texture.Wrote(x, x + 1, row);
            }
        }

        /// <summary>From x = from up to, not including, x = to.</summary>
        public void Fill(int from, int to, Color color)
        {
            if (from >= to)
                return;

            pixels[from..to].Fill(Pack(color));
            texture.Wrote(from, to, row);
        }
    }
}
