namespace Craterfall.Game;

/// <summary>
/// How solid each pixel of a ground piece is, in blocks of 16 by 16. Most blocks are solid or clear all through and keep
/// that one value instead of their pixels: a map's pieces are kept for as long as the game runs, and this is a seventh of
/// what every pixel's would take. Read only; a piece that is carved unpacks a copy of its own.
/// </summary>
public sealed class SolidBlocks
{
    const int Side = 16;

    readonly int width;
    readonly int height;
    readonly int columns;

    /// <summary>Each block's pixels, top row first, where they differ; null where they are all alike.</summary>
    readonly byte[]?[] mixed;

    /// <summary>The value of each block whose pixels are all alike.</summary>
    readonly byte[] alike;

    /// <param name="solidity">One byte a pixel, top row first.</param>
    public SolidBlocks(ReadOnlySpan<byte> solidity, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(solidity.Length, width * height);
        (this.width, this.height, columns) = (width, height, Count(width));
        var blocks = columns * Count(height);
        (mixed, alike) = (new byte[]?[blocks], new byte[blocks]);
        for (var block = 0; block < blocks; block++)
        {
            var (left, top, across, down) = Area(block);
            var first = solidity[top * width + left];
            var allAlike = true;
            for (var row = top; row < top + down && allAlike; row++)
                allAlike = !solidity.Slice(row * width + left, across).ContainsAnyExcept(first);

            if (allAlike)
            {
                alike[block] = first;
                continue;
            }

            var pixels = mixed[block] = new byte[across * down];
            for (var row = 0; row < down; row++)
                solidity.Slice((top + row) * width + left, across).CopyTo(pixels.AsSpan(row * across, across));
        }
    }

    /// <summary>The pixel in a column of a row counted from the top.</summary>
    public byte this[int column, int row]
    {
        get
        {
            var block = row / Side * columns + column / Side;
            if (mixed[block] is not { } pixels)
                return alike[block];

            var across = Math.Min(Side, width - column / Side * Side);
            return pixels[row % Side * across + column % Side];
        }
    }

    /// <summary>Every pixel, top row first, in a new array.</summary>
    public byte[] Unpack()
    {
        var solidity = new byte[width * height];
        for (var block = 0; block < mixed.Length; block++)
        {
            var (left, top, across, down) = Area(block);
            for (var row = 0; row < down; row++)
            {
                var into = solidity.AsSpan((top + row) * width + left, across);
                if (mixed[block] is { } pixels)
                    pixels.AsSpan(row * across, across).CopyTo(into);
                else
                    into.Fill(alike[block]);
            }
        }

        return solidity;
    }

    static int Count(int length) => (length + Side - 1) / Side;

    (int Left, int Top, int Across, int Down) Area(int block)
    {
        var (left, top) = (block % columns * Side, block / columns * Side);
        return (left, top, Math.Min(Side, width - left), Math.Min(Side, height - top));
    }
}
