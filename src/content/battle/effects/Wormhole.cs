/*
 * Builds the teleport's hole and hands its two clips to the Hole component that Build returns.
 * Open grows the "Mouth" while Indraught streams inward, and Close shrinks it and shows the
 * "Pulse". Outburst hangs on the pulse, which starts hidden, so those motes wait for the closing.
 */
namespace Craterfall.Content;

/// <summary>The teleport's hole: a vortex that draws light in as it opens, and spits it out as it snaps shut.</summary>
static class Wormhole
{
    static readonly Color Violet = Color.Hex(0x9d7bff);

    /// <summary>
    /// The negative speed carries the motes inward from their start, 210 to 300 away from the
    /// centre.
    /// </summary>
    static readonly Motes Indraught = new("spark")
    {
        Count = 16,
        Tints = [Fx.Ice, Violet, Color.White],
        Seconds = (0.45f, 0.7f),
        Size = (40, 75),
        Distance = (210, 300),
        Speed = (-420, -320),
        Streaks = true,
        Life = Motes.Popping,
    };

    static readonly Motes Outburst = new("sparkle")
    {
        Count = 12,
        Tints = [Fx.Ice, Color.White],
        Seconds = (0.5f, 0.9f),
        Size = (24, 48),
        Distance = (70, 110),
        Speed = (200, 480),
        Drag = 3,
        Spin = 240,
    };

    static readonly Clip Open = new(0.8f) { Track.Scale("Mouth", (0, 0), (0.55f, 1, Ease.OutBack), (0.85f, 0.94f), (1, 1.12f)) };

    /// <summary>
    /// Starts the mouth at 1.12, the scale where Open leaves it; change the two together or the
    /// mouth jumps as it begins to close.
    /// </summary>
    static readonly Clip Close = new(0.55f)
    {
        Track.Active("Pulse", (0, true)),
        Fx.Spread("Pulse", until: 0.7f, fromScale: 0.4f),
        Track.Scale("Mouth", (0, 1.12f), (0.3f, 1), (1, 0, Ease.In)),
    };

    public static Hole Build()
    {
        var hole = new Node("Hole");
        return hole.Throwing(hole, Indraught).With(
            new Node("Mouth").With(Fx.Picture("glow", 460, Violet), Fx.Picture("vortex", 210).Playing(Motions.Spin(0.8f))),
            Fx.Picture("blur-ring", 480, Fx.Ice).Named("Pulse").Hidden().Throwing(hole, Outburst))
            .Add(new Hole { hole01 = Open, hole02 = Close });
    }
}
