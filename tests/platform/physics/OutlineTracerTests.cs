/*
 * Paints alpha pictures from depth functions, has OutlineTracer turn them into loops and compares
 * the points with the shape's known geometry or with a second trace. Paint gives a depth of zero
 * about half alpha, which is where the outline is expected. Both the depth functions and the loops
 * measure from the centre of the picture.
 */
namespace Craterfall.Tests;

public class OutlineTracerTests
{
    const int Side = 202;

    /// <summary>A soft-edged picture of whatever has a positive depth, y up from its centre.</summary>
    static byte[] Paint(Func<Vector2, float> depth) =>
    [
        .. from row in Enumerable.Range(0, Side)
           from column in Enumerable.Range(0, Side)
           select (byte)(255 * Math.Clamp(depth(new Vector2(column + 0.5f - Side / 2, Side / 2 - row - 0.5f)) + 0.5f, 0, 1)),
    ];

    [Fact]
    public void A_ring_and_the_island_in_it_give_three_smooth_short_loops()
    {
        var centre = new Vector2(5, 10);
        // The disc ends at 20.3 and the ring, 15 to either side of 65.3, at 50.3 and 80.3. At two
        // units a pixel these become the radii 40.6, 100.6 and 160.6.
        var alpha = Paint(point => (point - centre).Length() is var r && r < 35 ? 20.3f - r : 15 - MathF.Abs(r - 65.3f));
        var loops = OutlineTracer.Trace(alpha, Side, Side, Side, pixelSize: 2);

        Assert.Equal(3, loops.Count);
        foreach (var (loop, radius) in loops.Zip([160.6f, 100.6f, 40.6f]))
        {
            Assert.InRange(loop.Length, 12, 64);
            Assert.All(loop, point => Assert.Equal(radius, Vector2.Distance(point, centre * 2), 0.4f));
        }
    }

    [Fact]
    public void Neighbouring_pieces_meet_exactly()
    {
        // Each slice is 102 columns wide and the two share columns 100 and 101. With a margin of 1
        // the traced part is 100 wide, so the common seam is at 50 in one and -50 in the other.
        const int Width = Side / 2 + 1;
        var alpha = Paint(point => 7.3f + 0.6f * point.X - point.Y);

        Assert.Equal(SeamHeights(0, 50), SeamHeights(Side - Width, -50));

        float[] SeamHeights(int firstColumn, float seam)
        {
            var loop = Assert.Single(OutlineTracer.Trace(alpha.AsSpan(firstColumn), Width, Side, Side, margin: 1));
            float[] heights = [.. loop.Where(point => point.X == seam).Select(point => point.Y).Order()];
            Assert.Equal(7.3f, heights[^1], 0.2f);
            return heights;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(255, 4)]
    public void An_empty_picture_has_no_outline_and_a_full_one_four_corners(byte alpha, int points) =>
        Assert.Equal(points, OutlineTracer.Trace([.. Enumerable.Repeat(alpha, 600)], 30, 20, 30).Sum(loop => loop.Length));

    [Theory]
    [InlineData(40, 40, 6, 0)] // a hole in one island, far from the others
    [InlineData(101, 60, 12, 0)] // cuts the bar between two islands
    [InlineData(150, 150, 45, 255)] // joins an island to its four neighbours
    [InlineData(0, 100, 20, 0)] // bites the border
    [InlineData(120, 30, 3, 255)] // a speck of its own, too small to keep
    public void A_retrace_after_a_change_gives_what_a_trace_afresh_would(int x, int y, int radius, byte alpha)
    {
        // Wave gives the offset from the nearest multiple of 50, so discs of radius 9 stand 50
        // apart.
        var picture = Paint(point => 9 - new Vector2(Wave(point.X), Wave(point.Y)).Length() + (MathF.Abs(point.Y + 40) < 3 ? 9 : 0));
        var before = OutlineTracer.TraceKept(picture, Side, Side, Side, pixelSize: 2, margin: 1);
        for (var row = y - radius; row <= y + radius; row++)
        {
            for (var column = x - radius; column <= x + radius; column++)
            {
                // The cast turns a negative index into a huge one, so one comparison checks both
                // ends where the disc crosses the border.
                if ((uint)row < Side && (uint)column < Side && (row - y) * (row - y) + (column - x) * (column - x) <= radius * radius)
                    picture[row * Side + column] = alpha;
            }
        }

        // The box's far corner is exclusive, hence the + 1, and it may reach outside the picture,
        // as with x = 0 and radius 20.
        var retraced = OutlineTracer.Retrace(before, picture, (x - radius, y - radius, x + radius + 1, y + radius + 1));
        var afresh = OutlineTracer.TraceKept(picture, Side, Side, Side, pixelSize: 2, margin: 1);

        Assert.Equal(afresh.Loops.Count, retraced.Loops.Count);
        Assert.All(afresh.Loops.Zip(retraced.Loops), pair => Assert.Equal(pair.First, pair.Second));

        // Islands a little apart, a bar through one row of them.
        static float Wave(float at) => at - 50 * MathF.Round(at / 50);
    }
}
