/*
 * Checks that ground solidity packed into blocks reads back as the plain bytes it came from, and
 * that carving a map piece changes nothing beyond the crater. The first test builds a small
 * pattern and compares it through Unpack and through the indexer. The second carves a copy of a
 * real piece and compares it with the stored one.
 */
namespace Craterfall.Tests;

public sealed class SolidBlocksTests
{
    /// <summary>
    /// One block exactly, then a size that leaves part blocks at the right and the bottom (37 is 2
    /// x 16 + 5, 21 is 16 + 5), then a strip narrower than a block.
    /// </summary>
    [Theory]
    [InlineData(16, 16)]
    [InlineData(37, 21)]
    [InlineData(1, 40)]
    public void Blocks_give_back_every_pixel_as_it_was_given(int width, int height)
    {
        // Clear above a ragged edge, solid below it, a soft rim between, and a block of one value that is neither.
        var solidity = new byte[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                // The edge wanders between rows 10 and 14. In column 0 rows 0 to 9 are 0, rows 10
                // to 12 are 80, 160 and 240, and from row 13 on all is 255.
                var edge = 10 + column % 5;
                solidity[row * width + column] = row < edge ? (byte)0 : row < edge + 3 ? (byte)(80 * (row - edge + 1)) : byte.MaxValue;
                if (column >= 16 && column < 32 && row < 16)
                    solidity[row * width + column] = 7;
            }
        }

        var blocks = new SolidBlocks(solidity, width, height);

        Assert.Equal(solidity, blocks.Unpack());
        for (var row = 0; row < height; row++)
        {
            // The indexer takes the column first, while the array runs row by row, so a swap of
            // the two would show in the sizes that are not square.
            for (var column = 0; column < width; column++)
                Assert.Equal(solidity[row * width + column], blocks[column, row]);
        }
    }

    [Fact]
    public void A_map_piece_carved_for_the_first_time_keeps_its_solid_ground_outside_the_hole()
    {
        var stored = Maps.Of(Game.ORVManager.MapType.Tunnels).File.Pieces[3].Image;
        // Carves a copy, because the stored piece is the yardstick for every pixel below.
        var carved = stored.Copy();
        var (width, height) = (stored.Texture.Width, stored.Texture.Height);
        var centre = new V2int(width / 2, height / 2);
        carved.Carve(centre, 71, Color.Clear);
        // Count solid pixels lost and kept. Without them the test could pass on a stretch of empty
        // sky, where both comparisons hold trivially.
        var (blasted, kept) = (0, 0);
        for (var y = 0; y < height; y += 3)
        {
            for (var x = 0; x < width; x += 3)
            {
                // Its soft rim, within a pixel of the hole, may go either way.
                var (pixel, distance) = (new V2int(x, y), new Vector2(x - centre.x, y - centre.y).Length());
                if (distance <= 71)
                {
                    Assert.False(carved.IsSolid(pixel));
                    blasted += stored.IsSolid(pixel) ? 1 : 0;
                }
                else if (distance > 72)
                {
                    Assert.Equal(stored.IsSolid(pixel), carved.IsSolid(pixel));
                    kept += carved.IsSolid(pixel) ? 1 : 0;
                }
            }
        }

        Assert.True(blasted > 0 && kept > 0, "The crater should cut into the ground and leave some of it.");
    }
}
