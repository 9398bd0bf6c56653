using SkiaSharp;

namespace Craterfall.Tests;

public class PainterTests
{
    const string Badge = "<circle cx='0' cy='0' r='40' fill='#f0c030'/><rect x='-20' y='-8' width='40' height='16' fill='#603090'/>";

    // Each cell has a lip, an outline, a picture and text; one is hidden in part, one faded, one disabled, one moved and
    // grown, and in one a mask clips the picture, which has the cells drawn one by one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cells_drawn_side_by_side_look_as_they_do_drawn_one_by_one(bool masked)
    {
        using var sideBySide = Player.Showing(() => Grid(masked, apart: true));
        using var oneByOne = Player.Showing(() => Grid(masked, apart: false));
        using var painter = new Painter();
        using var other = new Painter();

        using var drawn = Drawing.Drawn(sideBySide.Scene, painter);
        using var wanted = Drawing.Drawn(oneByOne.Scene, other);

        Assert.Equal(wanted.Bytes, drawn.Bytes);
    }

    // The texture is red; the blue panel in front of it is 800 by 480 pixels, so round that its corners leave much in view.
    [Fact]
    public void A_rounded_panel_hides_what_is_behind_its_middle_but_not_behind_its_corners()
    {
        using var player = Player.Showing(() => new Node().With(
            new TextureSprite { Size = new(1024), Texture = Flat("red") },
            new Panel { Size = new(1000, 600), Radius = 250, Color = Color.Hex(0x0000ff) }));
        using var painter = new Painter();

        using var screen = Drawing.Drawn(player.Scene, painter);

        Assert.Equal(SKColors.Blue, screen.GetPixel(640, 360));
        Assert.Equal(SKColors.Blue, screen.GetPixel(640, 130));
        Assert.Equal(SKColors.Red, screen.GetPixel(262, 140));
        Assert.Equal(SKColors.Red, screen.GetPixel(1018, 570));
    }

    // The red and green textures hide the screen; the blue dot in front of them is the first thing that does not.
    [Fact]
    public void What_hides_the_screen_is_sent_ahead_once_and_before_what_is_drawn_over_it()
    {
        var dot = Drawing.Picture("dot", "-50 -50 100 100", "<circle r='50' fill='blue'/>");
        using var player = Player.Showing(() => new Node().With(
            new TextureSprite { Size = new(1024), Texture = Flat("red") },
            new TextureSprite { Size = new(300), Texture = Flat("lime") },
            new Sprite(dot) { Size = new(100) }));
        using var painter = new Painter();
        using var screen = new SKBitmap(new SKImageInfo(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(screen);
        List<SKColor> middleWhenSent = [];
        painter.SendAhead = () => middleWhenSent.Add(screen.GetPixel(640, 360));

        painter.Draw(player.Scene, canvas, new Viewport(screen.Width, screen.Height));

        Assert.Equal([SKColors.Lime], middleWhenSent);
        Assert.Equal(SKColors.Blue, screen.GetPixel(640, 360));
    }

    // A picture with lime on its left and red on its right, mirrored, behind a blue texture that hides the middle of the screen.
    [Fact]
    public void A_picture_behind_what_hides_the_screen_still_shows_each_part_where_it_belongs()
    {
        var halves = Drawing.Picture("halves", "0 0 2 1", "<rect width='1' height='1' fill='lime'/><rect x='1' width='1' height='1' fill='red'/>");
        using var player = Player.Showing(() => new Node().With(
            new Sprite(halves) { Size = new(600, 300), LocalScale = new(-1, 1) },
            new TextureSprite { Size = new(200, 400), Texture = Flat("blue") }));
        using var painter = new Painter();

        using var screen = Drawing.Drawn(player.Scene, painter);

        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Lime],
            [.. new[] { 420, 550, 640, 730, 860 }.Select(x => screen.GetPixel(x, 360))]);
    }

    // Half-clear pictures in a row, as the water is drawn, small ones from the atlas and large ones not: where two meet,
    // the screen must show neither a gap nor a picture drawn twice.
    [Theory]
    [InlineData(100, 0.37f, 1)]
    [InlineData(100, 0.42f, 1.3f)]
    [InlineData(100, 0.5f, 0.77f)]
    [InlineData(600, 0.37f, 0.9f)]
    [InlineData(600, 0.42f, 0.4f)]
    public void Clear_pictures_side_by_side_meet_without_a_seam(float side, float offset, float zoom)
    {
        var veil = Drawing.Picture("veil", "-50 -50 100 100", "<rect x='-60' y='-60' width='120' height='120' fill='white' fill-opacity='0.5'/>");
        using var player = Player.Showing(() => new Node { LocalScale = new(zoom), LocalPosition = new(offset, 0) }.With(
            [.. Enumerable.Range(-12, 25).Select(i => new Sprite(veil) { Size = new(side), LocalPosition = new(i * side, 0) })]));
        using var painter = new Painter();

        using var screen = Drawing.Drawn(player.Scene, painter);

        Assert.Single(Enumerable.Range(0, screen.Width).Select(x => screen.GetPixel(x, 360)).Distinct());
    }

    // A canvas may come with the placement of a node drawn before, as the window's does from the frame before: the picture
    // still fills the middle of a tall window, between black bars.
    [Fact]
    public void A_tall_window_shows_the_whole_picture_between_bars_whatever_the_canvas_was_left_at()
    {
        using var player = Player.Showing(() => new Panel { Size = new(400, 300), Color = Color.Hex(0x0000ff) });
        player.Scene.Camera.Background = Color.Hex(0xff0000);
        using var painter = new Painter();
        using var screen = new SKBitmap(new SKImageInfo(1280, 900, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(screen);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(0.8f, 0.8f, 835, 501));

        painter.Draw(player.Scene, canvas, new Viewport(screen.Width, screen.Height));

        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Black],
            [.. new[] { 40, 100, 450, 800, 860 }.Select(y => screen.GetPixel(y == 450 ? 640 : 10, y))]);
    }

    // A pressed button swells its label a little at every frame, and each new size would need glyphs of its own.
    [Theory]
    [InlineData(1.002f, true)]
    [InlineData(1.1f, false)]
    public void Text_that_grows_by_a_hair_is_drawn_as_it_was(float growth, bool same)
    {
        using var plain = Player.Showing(() => Word(1));
        using var grown = Player.Showing(() => Word(growth));
        using var painter = new Painter();
        using var before = Drawing.Drawn(plain.Scene, painter);
        using var after = Drawing.Drawn(grown.Scene, painter);

        Assert.Equal(same, before.Bytes.AsSpan().SequenceEqual(after.Bytes));

        static Node Word(float scale) =>
            new Node { LocalScale = new(scale) }.With(new Label { Font = Fonts.Heavy, Text = "Space", FontSize = 40 });
    }

    // Cells with text and rounded corners, a turned badge across many bands and the edges of a texture: played back band
    // by band, on as many threads as there are, the frame is the one drawn on one canvas.
    [Fact]
    public void A_frame_drawn_in_bands_is_the_frame_drawn_at_once()
    {
        var badge = Drawing.Picture("badge", "-50 -50 100 100", Badge);
        using var player = Player.Showing(() => new Node().With(
            new TextureSprite { Size = new(1100, 500), Texture = Flat("teal") },
            Grid(masked: true, apart: true),
            new Sprite(badge) { Size = new(420), LocalAngle = 0.7f, LocalPosition = new(300, 20) }));
        using var painter = new Painter();
        using var other = new Painter();
        using var wanted = Drawing.Drawn(player.Scene, painter);
        using var banded = new SKBitmap(wanted.Info);
        using var canvas = new BandedCanvas();

        canvas.Draw(banded, into => other.Draw(player.Scene, into, new Viewport(banded.Width, banded.Height)), holdsLastFrame: false);

        // Where a band's edge cuts a smoothed shape, the drawing library may smooth it its other way: by a shade or two.
        var differences = wanted.Bytes.Zip(banded.Bytes, (a, b) => Math.Abs(a - b)).Where(difference => difference > 0).ToList();
        Assert.InRange(differences.Count, 0, wanted.Bytes.Length / 1000);
        Assert.InRange(differences.DefaultIfEmpty().Max(), 0, 32);
    }

    static Node Grid(bool masked, bool apart)
    {
        var picture = Drawing.Picture("badge", "-50 -50 100 100", Badge);
        var cells = Enumerable.Range(0, 8).Select(i =>
        {
            var panel = new Panel { Size = new(130, 110), Radius = 18, Color = Color.Hex(0x5040a0) };
            (panel.Lip, panel.Outline) = ((Color.Hex(0x302060), 6), i % 3 == 0 ? new Outline(Color.Hex(0xffc020), 4) : null);
            var badge = new Sprite(picture) { Size = new(70, 70), LocalPosition = new(0, 12) };
            Node holder = masked && i == 5 ? new Mask { Size = new(60, 60), Radius = 10 }.With(badge) : badge;
            var label = new Label { Font = Fonts.Heavy, Text = $"Cell {i}", FontSize = 22, LocalPosition = new(0, -38) };
            var corner = new Panel { Size = new(30, 24), Color = Color.Hex(0x101018), LocalPosition = new(45, 38), Active = i % 2 == 0 };
            var button = new Button($"cell{i}") { Size = panel.Size, LocalPosition = new(i % 4 * 170 - 255, i / 4 * 150 - 75) };
            button.With(panel.With(holder, label, corner));
            if (i == 2)
                button.Opacity = 0.5f;
            if (i == 6)
                button.Interactable = false;
            if (i == 7)
                panel.LocalScale = new(1.1f);
            return button;
        });
        var grid = new Node { ChildrenApart = apart }.With(cells);
        return new Node().With(new Panel { Size = new(760, 340), Color = Color.Hex(0x202030), Radius = 24 }, grid);
    }

    static Texture Flat(string color)
    {
        var picture = Drawing.Picture(color, "0 0 8 8", $"<rect width='8' height='8' fill='{color}'/>");
        return picture.Render(picture.Centre, picture.Size, pixelsPerUnit: 64);
    }
}
