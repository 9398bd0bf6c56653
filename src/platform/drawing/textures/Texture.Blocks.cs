using SkiaSharp;

namespace Craterfall.Platform;

// What each small block holds is noted down, so that drawing can tell the clear and the opaque parts without reading pixels.
public sealed partial class Texture
{
    const int BlockSide = 16;
    const uint LeastOpaque = 0xFF000000;

    readonly Contents[,] blocks;

    [Flags]
    enum Contents : byte
    {
        Ink = 1,
        Gaps = 2,
    }

    /// <summary>Whether, drawn over a rectangle of the screen, it lets nothing show through a part of that.</summary>
    internal bool Hides(SKRect target, SKRect part) => ContentsOf(new Stretch(target, Whole).Map(part)) == Contents.Ink;

    /// <summary>Of an area and the pixel around it, which filtering blends in.</summary>
    Contents ContentsOf(SKRect area)
    {
        var (left, right) = (Math.Max((int)area.Left - 1, 0), Math.Min((int)area.Right + 1, Width - 1));
        var (top, bottom) = (Math.Max((int)area.Top - 1, 0), Math.Min((int)area.Bottom + 1, Height - 1));
        Contents found = 0;
        for (var row = top / BlockSide; row <= bottom / BlockSide; row++)
        {
            for (var column = left / BlockSide; column <= right / BlockSide; column++)
                found |= blocks[row, column];
        }

        return found;
    }

    void Survey(SKRectI area)
    {
        for (var row = area.Top / BlockSide; row * BlockSide < area.Bottom; row++)
        {
            for (var column = area.Left / BlockSide; column * BlockSide < area.Right; column++)
                blocks[row, column] = SurveyBlock(column * BlockSide, row * BlockSide);
        }
    }

    Contents SurveyBlock(int left, int top)
    {
        var (any, all) = (0u, uint.MaxValue);
        for (var y = top; y < Math.Min(top + BlockSide, Height); y++)
        {
            foreach (var pixel in pixels.AsSpan(y * Width + left, Math.Min(BlockSide, Width - left)))
                (any, all) = (any | pixel, all & pixel);
        }

        return (any != 0 ? Contents.Ink : 0) | (all < LeastOpaque ? Contents.Gaps : 0);
    }
}
