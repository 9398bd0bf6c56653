using SkiaSharp;

namespace Craterfall.Platform;

// What each small block holds is noted down, so that drawing can tell the clear and the opaque parts without reading pixels.
public sealed partial class Texture
{
    const int BlockSide = 16;
    const uint LeastOpaque = 0xFF000000;

    readonly Contents[,] blocks;

    /// <summary>
    /// How many blocks with ink and with gaps lie above and to the left of each corner, so that any rectangle of blocks is
    /// told in four reads. Drawing asks this of every cell of the screen that each texture covers, every frame.
    /// </summary>
    (int[,] Ink, int[,] Gaps)? sums;

    [Flags]
    enum Contents : byte
    {
        Ink = 1,
        Gaps = 2,
    }

    /// <summary>Whether, drawn over a rectangle of the screen, it lets nothing show through a part of that.</summary>
    internal bool Hides(SKRect target, SKRect part) => ContentsOf(new Stretch(target, Whole).Map(part)) == Contents.Ink;

    /// <summary>Of an area and the pixel around it, which filtering blends in.</summary>
    Contents ContentsOf(SKRect area) => Tally(area).Contents;

    /// <summary>The same, with how many blocks that takes in, and how many of them have ink.</summary>
    (Contents Contents, int Blocks, int Inked) Tally(SKRect area)
    {
        var (left, right) = (Math.Max((int)area.Left - 1, 0), Math.Min((int)area.Right + 1, Width - 1));
        var (top, bottom) = (Math.Max((int)area.Top - 1, 0), Math.Min((int)area.Bottom + 1, Height - 1));
        var (firstRow, lastRow, firstColumn, lastColumn) = (top / BlockSide, bottom / BlockSide, left / BlockSide, right / BlockSide);
        if (firstRow > lastRow || firstColumn > lastColumn)
            return (0, 0, 0);

        var (ink, gaps) = sums ??= SumBlocks();
        var (inked, gapped) = (Within(ink), Within(gaps));
        var contents = (inked > 0 ? Contents.Ink : 0) | (gapped > 0 ? Contents.Gaps : 0);
        return (contents, (lastRow - firstRow + 1) * (lastColumn - firstColumn + 1), inked);

        int Within(int[,] sum) => sum[lastRow + 1, lastColumn + 1] - sum[firstRow, lastColumn + 1]
            - sum[lastRow + 1, firstColumn] + sum[firstRow, firstColumn];
    }

    void Survey(SKRectI area)
    {
        sums = null;
        for (var row = area.Top / BlockSide; row * BlockSide < area.Bottom; row++)
        {
            for (var column = area.Left / BlockSide; column * BlockSide < area.Right; column++)
                blocks[row, column] = SurveyBlock(column * BlockSide, row * BlockSide);
        }
    }

    Contents SurveyBlock(int left, int top)
    {
        var (any, all) = (0u, uint.MaxValue);
        Take(top, Math.Min(top + BlockSide, Height));
        for (var y = top; y < Math.Min(top + BlockSide, Height); y++)
        {
            foreach (var pixel in pixels.AsSpan(y * Width + left, Math.Min(BlockSide, Width - left)))
                (any, all) = (any | pixel, all & pixel);
        }

        return (any != 0 ? Contents.Ink : 0) | (all < LeastOpaque ? Contents.Gaps : 0);
    }

    (int[,], int[,]) SumBlocks()
    {
        var (rows, columns) = (blocks.GetLength(0), blocks.GetLength(1));
        var (ink, gaps) = (new int[rows + 1, columns + 1], new int[rows + 1, columns + 1]);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var contents = blocks[row, column];
                ink[row + 1, column + 1] = ink[row, column + 1] + ink[row + 1, column] - ink[row, column]
                    + (contents.HasFlag(Contents.Ink) ? 1 : 0);
                gaps[row + 1, column + 1] = gaps[row, column + 1] + gaps[row + 1, column] - gaps[row, column]
                    + (contents.HasFlag(Contents.Gaps) ? 1 : 0);
            }
        }

        return (ink, gaps);
    }
}
