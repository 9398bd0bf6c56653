/*
 * Supplies the flashbang's look and the clip that plays it. The look throws its wisps and stars
 * when it is shown, and the clip shows it by name before moving the glare, halo and rays.
 */
namespace Craterfall.Content;

/// <summary>The flashbang: cold white light with no fire, and stars left dancing before the eyes.</summary>
static class FlashbangFlash
{
    /// <summary>
    /// Each star keeps to its own slice of 30 degrees, so the twelve spread all round.
    /// </summary>
    static readonly Motes Stars = new("sparkle")
    {
        Count = 12,
        Tints = [Color.White, Fx.Ice],
        Seconds = (0.7f, 1.3f),
        Size = (50, 110),
        Distance = (60, 200),
        Speed = (300, 900),
        Drag = 4,
        Spin = 200,
        Life = Motes.Popping,
    };

    /// <summary>
    /// With no distance set, the wisps start at the very centre.
    /// </summary>
    static readonly Motes Wisps = new("puff")
    {
        Count = 5,
        Tints = [Fx.Steam],
        Seconds = (0.9f, 1.4f),
        Size = (110, 170),
        Speed = (100, 300),
        Drag = 3,
        Lift = 110,
        Life = Motes.Billowing,
    };

    /// <summary>
    /// The halo is gone at 0.36 s and the rays at 0.45 s, while the glare fades for the whole 0.6
    /// s.
    /// </summary>
    public static readonly Clip Clip = new(0.6f)
    {
        Track.Active(nameof(FlashbangFlash), (0, true)),
        Fx.Spread("Glare", until: 1, fromScale: 0.6f),
        Fx.Spread("Halo", until: 0.6f),
        Fx.Swell("Rays", full: 0.12f, held: 0.3f, gone: 0.75f),
        Track.Angle("Rays", (0, 0), (1, 35, Ease.Out)),
    };

    /// <summary>
    /// The dot is a child of the rays, so it swells and shrinks with them and needs no track.
    /// </summary>
    public static Node Look(Node blast) => new Node(nameof(FlashbangFlash)).Throwing(blast, Wisps, Stars).With(
        Fx.Picture("glow", 2600).Named("Glare"),
        Fx.Picture("blur-ring", 1100, Fx.Ice).Named("Halo"),
        Fx.Picture("rays", 1150).Named("Rays").With(Fx.Picture("dot", 250)));
}
