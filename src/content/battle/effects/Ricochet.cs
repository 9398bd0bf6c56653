/*
 * Shows a strike as a flash of 0.2 seconds with three bursts of motes around it. Look names the
 * node and its pictures, and Clip switches the node on and swells "Star" and spreads "Ping" by
 * those names. The motes outlast the clip: dust lives up to 0.7 seconds.
 */
namespace Craterfall.Content;

/// <summary>Where a bullet or a kunai strikes: a star, sparks, chips and a little dust.</summary>
static class Ricochet
{
    static readonly Motes Dust = new("puff")
    {
        Count = 4,
        Tints = [Fx.Steam],
        Seconds = (0.4f, 0.7f),
        Size = (70, 120),
        Speed = (200, 500),
        Drag = 5,
        Lift = 150,
        Life = Motes.Billowing,
    };

    static readonly Motes Sparks = new("spark")
    {
        Count = 7,
        Tints = [Fx.Yellow, Fx.WhiteHot],
        Seconds = (0.18f, 0.32f),
        Size = (90, 150),
        Distance = (40, 80),
        Speed = (1200, 2400),
        Drag = 6,
        Lift = -600,
        Streaks = true,
    };

    static readonly Motes Chips = new("shard")
    {
        Count = 3,
        Seconds = (0.4f, 0.6f),
        Size = (24, 40),
        Heading = (30, 150),
        Speed = (700, 1300),
        Lift = -1500,
        Spin = 700,
    };

    public static readonly Clip Clip = new(0.2f)
    {
        Track.Active(nameof(Ricochet), (0, true)),
        Fx.Swell("Star", full: 0.25f, held: 0.4f, gone: 1, fromScale: 0.6f),
        Fx.Spread("Ping", until: 1),
    };

    /// <summary>
    /// The smaller white flash is a child of the star, turned by 20 degrees to add points between
    /// its own, so the one "Star" track scales both.
    /// </summary>
    public static Node Look(Node blast) => new Node(nameof(Ricochet)).Throwing(blast, Dust, Chips, Sparks).With(
        Fx.Picture("ring", 380, Fx.WhiteHot).Named("Ping"),
        Fx.Picture("flash", 280, Fx.Yellow).Named("Star").With(Fx.Picture("flash", 170, Fx.WhiteHot).Turned(20)));
}
