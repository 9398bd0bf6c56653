/*
 * Tests how sprites look as the painter changes where their pixels come from: an image of their
 * own, the atlas, or an older raster stretched to fit. The tests draw a scene several times with
 * one painter, because the state it carries from frame to frame is what they are after. Results
 * are checked either at single pixels whose colour is known from the SVG, or as whole screens
 * through AssertAlike, which allows a small rounding difference.
 */
using SkiaSharp;

namespace Craterfall.Tests;

public class SpriteTests
{
    static readonly string[] Shapes =
    [
        "<circle cx='50' cy='50' r='45' fill='#e04040'/><rect x='20' y='40' width='60' height='20' fill='#ffffff'/>",
        "<path d='M5 95 L50 5 L95 95 Z' fill='#3070d0'/><circle cx='50' cy='65' r='12' fill='#202020'/>",
        "<rect x='0' y='0' width='100' height='100' fill='#40a040'/><rect x='30' y='30' width='40' height='40' fill='#f0d020'/>",
    ];

    // The first frame draws each picture from an image of its own; later ones draw it from the atlas, among others.
    [Fact]
    public void Pictures_look_the_same_from_the_atlas_as_on_their_first_frame()
    {
        // Between them the sprites are turned, tinted, mirrored, faded, outlined, partly filled
        // and stretched, so that a slip in any of these on the way through the atlas shows up.
        Sprite[] sprites =
        [
            new(Picture("round", Shapes[0])) { LocalPosition = new(-500, 200), LocalScale = new(1.3f) },
            new(Picture("peak", Shapes[1])) { LocalPosition = new(-250, 180), LocalAngle = 30, Color = new(0.4f, 0.8f, 1) },
            new(Picture("square", Shapes[2])) { LocalPosition = new(0, 150), LocalScale = new(-1, 1), Opacity = 0.6f },
            new(Picture("round", Shapes[0])) { LocalPosition = new(250, 120), Outline = new Outline(Color.Black, 6) },
            new(Picture("peak", Shapes[1])) { LocalPosition = new(450, 100), Fill = 0.5f, FillOrigin = FillOrigin.Radial },
            new(Picture("square", Shapes[2])) { LocalPosition = new(-400, -150), Size = new(300, 120), Stretches = true },
        ];
        using var player = Player.Showing(() => new Node().With(sprites));
        using var painter = new Painter();

        using var first = Drawn(player.Scene, painter);
        using var second = Drawn(player.Scene, painter);
        using var third = Drawn(player.Scene, painter);

        // Neighbouring frames are compared, so the first and third may differ by up to 4 in a
        // channel, twice what AssertAlike allows.
        AssertAlike(first, second);
        AssertAlike(second, third);
    }

    [Fact]
    public void An_outline_is_the_pictures_shape_in_the_outlines_colour()
    {
        var square = new Sprite(Picture("square", Shapes[2])) { Outline = new Outline(new Color(1, 0, 0), 20) };
        using var player = Player.Showing(() => square);
        using var painter = new Painter();

        // Drawn twice with one painter, so that the outline is checked on a later frame as well as
        // on the first.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            using var screen = Drawn(player.Scene, painter);
            // The layout is 1600 units wide on a screen of 1280 pixels, so a unit is 0.8 of a
            // pixel. The square ends 40 pixels from the middle and its outline 56: the point at 60
            // units, 48 pixels, falls in the outline, and the one at 45 units, 36 pixels, in the
            // square.
            var (middle, scale) = (new SKPointI(640, 360), 1280 / 1600f);
            Assert.Equal(new SKColor(0xff, 0, 0), screen.GetPixel(middle.X + (int)(60 * scale), middle.Y));
            Assert.Equal(new SKColor(0x40, 0xa0, 0x40), screen.GetPixel(middle.X + (int)(45 * scale), middle.Y));
        }
    }

    // Big enough that each page holds only a few, so that drawing them all in turn fills every page and empties some.
    [Fact]
    public void Pictures_come_back_whole_after_the_atlas_has_had_to_make_room()
    {
        // The red channel carries the index, doubled: picture 99 has 198, or c6, which still fits
        // two hex digits. A picture drawn from another's place would show the wrong red.
        var pictures = Enumerable.Range(0, 100)
            .Select(i => Picture($"square{i}", $"<rect width='100' height='100' fill='#{i * 2:x2}80c0'/>"))
            .ToArray();
        var sprite = new Sprite(pictures[0]) { LocalScale = new(2.5f) };
        using var player = Player.Showing(() => sprite);
        using var painter = new Painter();

        // The second round asks again for pictures that may have lost their place in the first.
        foreach (var round in Enumerable.Range(0, 2))
        {
            foreach (var (picture, i) in pictures.Select((picture, i) => (picture, i)))
            {
                sprite.Picture = picture;
                using var screen = Drawn(player.Scene, painter);
                Assert.Equal(new SKColor((byte)(i * 2), 0x80, 0xc0), screen.GetPixel(640, 360));
            }
        }
    }

    // Growing fourfold, every picture needs a raster four times the size; a frame makes one, then shows the others
    // stretched from the ones it has, until later frames have made them all.
    [Fact]
    public void A_frame_out_of_time_shows_pictures_at_the_size_it_has_until_a_later_frame_rasterises_them()
    {
        var group = new Node().With(Shapes.Select((shape, i) => new Sprite(Picture($"shape{i}", shape)) { LocalPosition = new(i * 60 - 60, 0) }));
        using var player = Player.Showing(() => group);
        using var hurried = new Painter(rasterising: TimeSpan.Zero);
        using var exact = new Painter();

        // Gives the hurried painter small rasters to stretch; without this frame there would be
        // nothing to fall back on once the group grows.
        using var small = Drawn(player.Scene, hurried);
        group.LocalScale = new(4);
        using var first = Drawn(player.Scene, hurried);
        using var second = Drawn(player.Scene, hurried);
        using var third = Drawn(player.Scene, hurried);
        using var wanted = Drawn(player.Scene, exact);

        // Three shapes at one raster a frame need three frames, so the first two must still differ
        // from the exact drawing. Were they equal, the time limit would have had no effect.
        Assert.NotEqual(wanted.Bytes, first.Bytes);
        Assert.NotEqual(wanted.Bytes, second.Bytes);
        AssertAlike(wanted, third);
    }

    static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (one, other) = (expected.Bytes, actual.Bytes);
        // Bytes are subtracted as integers, so the difference cannot wrap round.
        var worst = Enumerable.Range(0, one.Length).Max(i => Math.Abs(one[i] - other[i]));
        Assert.True(worst <= 2, $"A pixel differs by {worst} in a channel.");
    }

    static SKBitmap Drawn(Scene scene, Painter painter) => Drawing.Drawn(scene, painter);

    /// <summary>
    /// The shapes are written in coordinates from 0 to 100; the shift brings their middle, (50,
    /// 50), to the origin of the view box.
    /// </summary>
    static Picture Picture(string name, string body) =>
        Drawing.Picture(name, "-50 -50 100 100", $"<g transform='translate(-50 -50)'>{body}</g>");
}
