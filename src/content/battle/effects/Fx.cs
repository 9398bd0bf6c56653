namespace Craterfall.Content;

/// <summary>The pictures and colours that effects are mixed from. Most of the pictures are white, to be tinted.</summary>
static class Fx
{
    public static readonly Color WhiteHot = Color.Hex(0xfffbe8);
    public static readonly Color Yellow = Color.Hex(0xffdf5e);
    public static readonly Color Orange = Color.Hex(0xff9a3c);
    public static readonly Color Red = Color.Hex(0xf4524a);
    public static readonly Color Soot = Color.Hex(0x57455f);
    public static readonly Color Ash = Color.Hex(0x7d6c88);
    public static readonly Color Steam = Color.Hex(0xf3edf7);
    public static readonly Color Ice = Color.Hex(0x9fe8ff);
    public static readonly Color Pink = Color.Hex(0xff7ac8);

    public static Sprite Picture(string name, float side, Color? tint = null) => Ui.Icon($"effects/{name}", side, tint);

    /// <summary>Gives a node an emitter of motes, which go behind the whole that the node is a part of.</summary>
    public static T Throwing<T>(this T node, Node whole, params Motes[] kinds) where T : Node
    {
        node.Add(new Emitter(kinds) { Source = whole });
        return node;
    }

    /// <summary>Bursts outwards and fades, between two shares of a clip.</summary>
    public static Track[] Spread(string target, float until, float fromScale = 0.2f, float from = 0) =>
    [
        Track.Scale(target, (from, fromScale), (until, 1, Ease.Out)),
        Track.Opacity(target, (from - 0.001f, 0), (from, 1), (until, 0, Ease.In)),
    ];

    /// <summary>Springs up, holds, and shrinks to nothing, at three shares of a clip.</summary>
    public static Track Swell(string target, float full, float held, float gone, float fromScale = 0.3f) =>
        Track.Scale(target, (0, fromScale), (full, 1, Ease.OutBack), (held, 1.04f, Ease.Linear), (gone, 0, Ease.In));
}
