/*
 * Compares a Scenery, which holds a sky and its layers in one node, with the same pictures shown
 * as separate Wallpaper nodes. Both scenes get the same places, are drawn by a painter each, and
 * must match byte for byte. The places change from frame to frame while the painters stay, so what
 * a painter keeps between frames is tested as well.
 */
using SkiaSharp;

namespace Craterfall.Tests;

public class SceneryTests
{
    const string Sky = "<linearGradient id='g' x2='0' y2='1'><stop stop-color='#2050c0'/><stop offset='1' stop-color='#c0e0ff'/></linearGradient>"
        + "<rect width='1000' height='600' fill='url(#g)'/>";

    static readonly string[] Layers =
    [
        "<path d='M0 400 L300 180 L620 420 L1000 250 V600 H0 Z' fill='#8090b0' fill-opacity='0.6'/>",
        "<circle cx='500' cy='520' r='260' fill='#406040' fill-opacity='0.8'/><rect y='560' width='1000' height='40' fill='#203020'/>",
    ];

    // The places are in layout units and fall between pixels, and the last of them crosses to the next pixel only in x.
    static readonly Vector2[][] Frames =
    [
        [new(-13.3f, 4.6f), new(27.51f, -8.2f)],
        [new(-13.3f, 4.6f), new(27.51f, -8.2f)],
        [new(-13.3f, 4.6f), new(28.2f, -8.2f)],
        [new(40, -30), new(-90.7f, 12.25f)],
    ];

    // Small, the sky leaves the screen's edges clear; large, it covers the screen and hides what would be behind it.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_scenery_looks_the_same_as_its_layers_drawn_as_wallpapers(float scale)
    {
        var scenery = new Scenery(Picture("sky", Sky), Layers.Select((layer, i) => Picture($"layer{i}", layer)));
        var wallpapers = Layers.Select((layer, i) => new Wallpaper(Picture($"layer{i}", layer))).ToArray();
        using var together = Player.Showing(() => Centred(scale).With(scenery));
        using var separate = Player.Showing(() => Centred(scale).With([new Wallpaper(Picture("sky", Sky)), .. wallpapers]));
        // Made once for all frames: with new painters in the loop, the repeated second frame and
        // the small move in the third would test nothing kept.
        using var painter = new Painter();
        using var apart = new Painter();

        foreach (var places in Frames)
        {
            // Places follow the order of the layers, without the sky, so index i means the same
            // layer in both scenes.
            for (var i = 0; i < places.Length; i++)
                (scenery.Places[i], wallpapers[i].LocalPosition) = (places[i], places[i]);

            using var one = Drawn(together.Scene, painter);
            using var other = Drawn(separate.Scene, apart);
            Assert.Equal(other.Bytes, one.Bytes);
        }
    }

    /// <summary>
    /// Shifts by half the 1000 by 600 picture, grown with the scale: at 4 the position is (-2000,
    /// 1200).
    /// </summary>
    static Node Centred(float scale) => new() { LocalScale = new(scale), LocalPosition = new Vector2(-500, 300) * scale };

    static SKBitmap Drawn(Scene scene, Painter painter) => Drawing.Drawn(scene, painter);

    static Picture Picture(string name, string body) => Drawing.Picture(name, "0 0 1000 600", body);
}
