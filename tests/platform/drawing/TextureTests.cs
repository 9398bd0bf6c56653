/*
 * Draws textures of 512 by 512 pixels whose contents are set pixel by pixel, and reads single
 * screen pixels to see what shows and what is hidden. Both tests lay one texture over another of a
 * different or equal colour, so that a clear pixel reveals the one behind. The first also changes
 * a texture after it has been drawn.
 */
using System.Text;
using SkiaSharp;

namespace Craterfall.Tests;

public class TextureTests
{
    [Fact]
    public void A_hole_shows_what_the_texture_hid_and_leaves_the_original_whole()
    {
        var (wall, ground) = (Flat("blue"), Flat("red"));
        var carved = ground.Copy();
        using var player = Player.Showing(() => new Node().With(Showing(wall), Showing(carved)));
        using var painter = new Painter();
        // Drawn before carving on purpose: the painter has then met the texture whole, and must
        // notice the change.
        Assert.Equal(SKColors.Red, MiddleOfScreen());

        // Where four tiles meet.
        for (var pixel = 0; pixel < 16; pixel++)
            carved[254 + pixel % 4, 254 + pixel / 4] = Color.Clear;
        carved.Apply();

        // The hole covers pixels 254 to 257 both ways, which is 796 to 803 across the screen, so
        // the middle at 800 lies inside it.
        Assert.Equal(SKColors.Blue, MiddleOfScreen());
        // This pixel was cleared in the copy, so it would be clear here too if the two shared
        // their pixels.
        Assert.Equal(Color.Hex(0xff0000), ground[256, 256]);

        // The tiles around the hole, drawn anew, show the rest of the copy as it was; each pixel is two of the screen's.
        Assert.All([(200, 200), (300, 311), (511, 100)], pixel => Assert.Equal(SKColors.Red, ScreenAt(288 + 2 * pixel.Item1, 961 - 2 * pixel.Item2)));

        SKColor MiddleOfScreen() => ScreenAt(800, 450);

        SKColor ScreenAt(int x, int y)
        {
            using var screen = new SKBitmap(1600, 900);
            using var canvas = new SKCanvas(screen);
            painter.Draw(player.Scene, canvas, new Viewport(screen.Width, screen.Height));
            return screen.GetPixel(x, y);
        }
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(200, 330)]
    [InlineData(505, 470)]
    public void A_speck_of_ink_is_drawn_and_hides_nothing_around_it(int x, int y)
    {
        // Only the size of this texture matters, as the loops overwrite its pixels; the blue seen
        // later comes from the texture behind.
        var speck = Flat("blue");
        for (var row = 0; row < speck.Height; row++)
        {
            for (var column = 0; column < speck.Width; column++)
                speck[column, row] = column - x is >= 0 and < 4 && row - y is >= 0 and < 4 ? Color.Hex(0xff0000) : Color.Clear;
        }

        speck.Apply();
        using var player = Player.Showing(() => new Node().With(Showing(Flat("blue")), Showing(speck)));
        using var painter = new Painter();
        using var screen = new SKBitmap(1600, 900);
        using (var canvas = new SKCanvas(screen))
            painter.Draw(player.Scene, canvas, new Viewport(screen.Width, screen.Height));

        // Each of the texture's pixels is two of the screen's, and the texture is centred, its bottom row below the screen.
        const float scale = 2;
        // With 512 pixels a side, left is 288 and bottom is 962, which is 62 below the screen's
        // edge. Rows count upwards, hence the subtraction from bottom.
        var (left, bottom) = (800 - speck.Width, 450 + speck.Height);
        Assert.Equal(SKColors.Red, screen.GetPixel((int)(left + (x + 2) * scale), (int)(bottom - (y + 2) * scale)));
        // Looks 40 pixels to the right of the speck, wrapping at the texture's edge: from 505 it
        // comes round to column 33.
        Assert.Equal(SKColors.Blue, screen.GetPixel((int)(left + (x + 40) % speck.Width * scale), (int)(bottom - (y + 2) * scale)));
    }

    static TextureSprite Showing(Texture texture) => new() { Size = new(1024), Texture = texture };

    static Texture Flat(string color)
    {
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect width='8' height='8' fill='{color}'/></svg>";
        var picture = new Picture(color, () => new MemoryStream(Encoding.UTF8.GetBytes(svg)));
        // Eight units at 64 pixels each make the 512 pixels a side that the tests' coordinates
        // rely on.
        return picture.Render(picture.Centre, picture.Size, pixelsPerUnit: 64);
    }
}
