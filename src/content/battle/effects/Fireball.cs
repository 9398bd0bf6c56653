/*
 * Supplies the fireball's look, the debris thrown with it and the two clips that animate the look.
 * Burn finds the look and its layers by node name, so Look, Layers and Burn must agree on the
 * names. The debris hangs on a separate node, whose emitter bursts when that node is shown.
 */
namespace Craterfall.Content;

/// <summary>A flash, layers of fire that swell and burn out from the inside, then smoke and falling debris.</summary>
static class Fireball
{
    /// <summary>
    /// Largest first, so that each smaller, hotter layer is drawn over the last. Held and Gone are
    /// shares of the clip and shrink towards the core: in Explode the core is gone at 0.31 s, while
    /// the soot lasts the full 0.62 s. Turn alternates in sign, so neighbouring layers twist
    /// against each other.
    /// </summary>
    static readonly (string Name, float Side, Color Color, float Turn, float Held, float Gone)[] Layers =
    [
        ("Soot", 370, Fx.Soot, 14, 0.55f, 1),
        ("Red", 315, Fx.Red, -24, 0.45f, 0.88f),
        ("Orange", 245, Fx.Orange, 30, 0.36f, 0.76f),
        ("Yellow", 170, Fx.Yellow, -40, 0.28f, 0.64f),
        ("Core", 95, Fx.WhiteHot, 50, 0.2f, 0.5f),
    ];

    /// <summary>
    /// Lift against drag settles at 400 / 3, so the smoke ends up rising at about 133 units a
    /// second.
    /// </summary>
    static readonly Motes Smoke = new("puff")
    {
        Count = 12,
        Tints = [Fx.Soot, Fx.Ash],
        Seconds = (1.3f, 2.2f),
        Size = (110, 180),
        Distance = (0, 85),
        Speed = (20, 290),
        Drag = 3,
        Lift = 400,
        Spin = 25,
        Life = Motes.Billowing,
    };

    /// <summary>
    /// They start upwards, at least 15 degrees above the horizontal, and the negative lift brings
    /// them down.
    /// </summary>
    static readonly Motes Clods = new("clod")
    {
        Count = 12,
        Seconds = (0.9f, 1.4f),
        Size = (14, 34),
        Heading = (15, 165),
        Distance = (30, 80),
        Speed = (550, 1150),
        Drag = 0.8f,
        Lift = -1700,
        Spin = 600,
    };

    /// <summary>
    /// Copies Clods, which must be declared above it, since static fields are initialised in order.
    /// </summary>
    static readonly Motes Shards = Clods with { Picture = "shard", Count = 7, Heading = (-20, 200), Size = (12, 24) };

    static readonly Motes Sparks = new("spark")
    {
        Count = 14,
        Tints = [Fx.Yellow, Fx.WhiteHot, Fx.Orange],
        Seconds = (0.3f, 0.55f),
        Size = (60, 110),
        Distance = (70, 120),
        Speed = (900, 1700),
        Drag = 4.5f,
        Lift = -700,
        Streaks = true,
    };

    static readonly Motes Embers = new("dot")
    {
        Count = 9,
        Tints = [Fx.Yellow, Fx.Orange],
        Seconds = (0.9f, 1.6f),
        Size = (8, 15),
        Distance = (30, 110),
        Speed = (150, 500),
        Drag = 2.5f,
        Lift = 160,
    };

    /// <summary>
    /// Burn reads Layers, so both clips must stay below that table.
    /// </summary>
    public static readonly Clip Explode = Burn(0.62f);
    public static readonly Clip MiniExplode = Burn(0.52f);

    public static Node Look() => new Node(nameof(Fireball))
        .With(Fx.Picture("glow", 860, Color.Hex(0xffc46b, 0.85f)).Named("Heat"))
        .With(Fx.Picture("ring", 620, Fx.WhiteHot).Named("Shock"))
        .With(Layers.Select(layer => Fx.Picture("billow", layer.Side, layer.Color).Named(layer.Name)))
        .With(Fx.Picture("flash", 520, Fx.WhiteHot).Named("Flash"));

    /// <summary>
    /// The emitter sits on this empty node but names the blast as its source, so the debris goes
    /// behind the whole blast.
    /// </summary>
    public static Node Wreckage(Node blast) => new Node().Throwing(blast, Smoke, Clods, Shards, Sparks, Embers);

    /// <summary>
    /// Times are shares of the length, so MiniExplode runs the same course faster. In Explode the
    /// flash is gone by 0.11 s and the fire is full at 0.12 s; each layer then rises 36 units as it
    /// burns out. Orange, with a turn of 30, goes from -30 to 30 degrees.
    /// </summary>
    static Clip Burn(float seconds) => new(seconds)
    {
        Track.Active(nameof(Fireball), (0, true)),
        Track.Scale("Flash", (0, 0.6f), (0.06f, 1, Ease.Out), (0.17f, 0, Ease.In)),
        Fx.Spread("Heat", until: 0.8f, fromScale: 0.7f),
        Fx.Spread("Shock", until: 0.4f),
        Layers.SelectMany(layer => new[]
        {
            Fx.Swell(layer.Name, full: 0.2f, layer.Held, layer.Gone),
            Track.Angle(layer.Name, (0, -layer.Turn), (1, layer.Turn, Ease.Out)),
            Track.Y(layer.Name, (0.2f, 0), (layer.Gone, 36, Ease.In)),
        }),
    };
}
