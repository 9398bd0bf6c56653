using System.Runtime.CompilerServices;

namespace Craterfall.Game;

/// <summary>
/// The pixels of one ground piece: how they look, and how solid each is. Grass and scaffolding show but are not solid.
/// The outermost pixels repeat the neighbouring pieces', which hides the seam and makes the outlines meet.
/// </summary>
public sealed class GroundImage
{
    public const float UnitsPerPixel = 2;
    public const int Margin = 1;

    /// <summary>What is not solid burns this much farther than the crater, so that no grass is left hanging over it.</summary>
    const int LooseReach = 11;

    static readonly (int, int, int, int) Unchanged = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    const float CharredWidth = 3;
    const float SootWidth = 13;
    const float SootStrength = 0.5f;
    static readonly Color Char = Color.Hex(0x2b1a2e);

    /// <summary>What the map made, shared by every copy of the piece.</summary>
    readonly SolidBlocks kept;

    /// <summary>Every pixel's solidity, from this image's first crater on.</summary>
    byte[]? solidity;

    TracedOutline traced;

    // The rectangle of solidity that changed since the last trace, in its own rows: from the left and top, up to but
    // not including the right and bottom.
    (int Left, int Top, int Right, int Bottom) changed = Unchanged;

    /// <param name="texture">Everything that shows.</param>
    /// <param name="solidity">The alpha of the solid part alone, top row first.</param>
    public GroundImage(Texture texture, byte[] solidity)
    {
        Texture = texture;
        traced = OutlineTracer.TraceKept(solidity, Texture.Width, Texture.Height, Texture.Width, UnitsPerPixel, Margin);
        kept = new SolidBlocks(solidity, Texture.Width, Texture.Height);
    }

    GroundImage(GroundImage original) => (Texture, kept, traced) = (original.Texture.Copy(), original.kept, original.traced);

    public Texture Texture { get; }

    /// <summary>The loops around the solid part as of the last <see cref="Retrace"/>, measured from the middle.</summary>
    public IReadOnlyList<Vector2[]> Outline => traced.Loops;

    public GroundImage Copy() => new(this);

    public bool IsSolid(V2int pixel) =>
        (uint)pixel.x < Texture.Width && (uint)pixel.y < Texture.Height
        && (solidity?[IndexOf(pixel.x, pixel.y)] ?? kept[pixel.x, Texture.Height - 1 - pixel.y]) > byte.MaxValue / 2;

    public void Retrace()
    {
        if (changed == Unchanged)
            return;

        traced = OutlineTracer.Retrace(traced, solidity!, changed);
        changed = Unchanged;
    }

    /// <summary>Erases a disc with a soft edge and scorches its rim. A small hole gets a rim in proportion.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // It runs too seldom ever to be optimised by itself.
    public void Carve(V2int centre, int radius, Color erased)
    {
        solidity ??= kept.Unpack();

        var rimScale = MathF.Min(1, radius / (2f * LooseReach));
        var looseReach = LooseReach * rimScale;
        var reach = radius + (int)MathF.Ceiling(looseReach + SootWidth * rimScale);
        var width = Texture.Width;
        var (bottom, top) = (Math.Max(centre.y - reach, 0), Math.Min(centre.y + reach, Texture.Height - 1));
        var (left, right) = (Math.Max(centre.x - reach, 0), Math.Min(centre.x + reach, width - 1));
        if (bottom <= top && left <= right)
        {
            var (firstRow, lastRow) = (Texture.Height - 1 - top, Texture.Height - 1 - bottom);
            changed = (Math.Min(changed.Left, left), Math.Min(changed.Top, firstRow),
                Math.Max(changed.Right, right + 1), Math.Max(changed.Bottom, lastRow + 1));
        }

        for (var y = bottom; y <= top; y++)
        {
            var pixels = Texture.Row(y);
            var solids = solidity.AsSpan(IndexOf(0, y), width);
            var dy = y - centre.y;

            // The hole goes whole. Only the rim, which a pixel farther out than its reach cannot be in, takes a look at each.
            var hole = HalfChord(radius, dy);
            var (first, last) = (Math.Max(centre.x - hole, 0), Math.Min(centre.x + hole, width - 1));
            if (hole >= 0 && first <= last)
            {
                solids[first..(last + 1)].Clear();
                pixels.Fill(first, last + 1, erased);
            }

            var rim = HalfChord(reach + 1, dy);
            for (var x = Math.Max(centre.x - rim, 0); x <= Math.Min(centre.x + rim, width - 1); x++)
            {
                if (Math.Abs(x - centre.x) <= hole)
                    continue;

                var beyond = new Vector2(x - centre.x, dy).Length() - radius;
                ref var solid = ref solids[x];
                if (beyond <= 0)
                {
                    solid = 0;
                    pixels[x] = erased;
                }
                else if (beyond <= reach - radius && pixels[x] is { A: > 0 } color)
                {
                    solid = (byte)MathF.Min(solid, beyond * byte.MaxValue);
                    var alpha = MathF.Min(color.A, MathF.Max(solid / (float)byte.MaxValue, beyond - looseReach));
                    var depth = (solid > 0 ? beyond : beyond - looseReach) / rimScale;
                    pixels[x] = color.Toward(Char, Scorch(depth)) with { A = alpha };
                }
            }
        }
    }

    /// <summary>
    /// How many whole pixels either side of the centre lie within a radius, on the row dy from it; -1 if none. Counted
    /// in whole numbers, so that it agrees exactly with the distance that each pixel of the rim measures.
    /// </summary>
    static int HalfChord(int radius, int dy)
    {
        var left = radius * radius - dy * dy;
        if (left < 0)
            return -1;

        var half = (int)MathF.Sqrt(left);
        while (half * half > left)
            half--;
        while ((half + 1) * (half + 1) <= left)
            half++;
        return half;
    }

    static float Scorch(float depth) =>
        Math.Clamp(MathF.Max(CharredWidth + 1 - depth, SootStrength * (1 - depth / SootWidth)), 0, 1);

    int IndexOf(int x, int y) => (Texture.Height - 1 - y) * Texture.Width + x;
}
