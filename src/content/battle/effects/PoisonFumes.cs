/*
 * Makes the poison blast's looks from four bursts of motes and two pictures, a haze and a skull.
 * Look builds the node, hidden parts and names included, and Clip switches it on and moves "Haze"
 * and "Skull" by those names. The motes run on their own times: fumes live up to 2.5 seconds, 0.9
 * longer than the clip.
 */
namespace Craterfall.Content;

/// <summary>The poison cloud: green fumes that roll out of the broken flask, bubble, and thin away under a skull.</summary>
static class PoisonFumes
{
    static readonly Color Bile = Color.Hex(0xb8ec5a);
    static readonly Color Murk = Color.Hex(0x3f9e47);

    static readonly Motes Rim = new("puff")
    {
        Count = 11,
        Tints = [Murk.Faded(0.8f)],
        Seconds = (1.9f, 2.5f),
        Size = (130, 170),
        Distance = (10, 30),
        Speed = (260, 360),
        Drag = 3.4f,
        Lift = 25,
        Spin = 30,
        Life = Motes.Billowing,
    };

    /// <summary>
    /// Takes its times, distance, drag, lift, spin and life from Rim, so a change there reaches the
    /// heart too. It must stay below Rim, as static fields are set in textual order.
    /// </summary>
    static readonly Motes Heart = Rim with
    {
        Count = 8,
        Tints = [Palette.Lime.Faded(0.8f), Bile.Faded(0.8f)],
        Size = (100, 150),
        Speed = (90, 240),
    };

    static readonly Motes Bubbles = new("bubble")
    {
        Count = 12,
        Seconds = (1, 2.2f),
        Size = (16, 38),
        Distance = (20, 130),
        Speed = (20, 90),
        Drag = 1,
        Lift = 120,
        Life = Motes.Popping,
    };

    static readonly Motes Splash = new("spark")
    {
        Count = 9,
        Tints = [Bile],
        Seconds = (0.35f, 0.6f),
        Size = (35, 60),
        Heading = (0, 180),
        Speed = (500, 900),
        Drag = 2,
        Lift = -1500,
        Streaks = true,
    };

    public static readonly Clip Clip = new(1.6f)
    {
        Track.Active(nameof(PoisonFumes), (0, true)),
        Fx.Spread("Haze", until: 1, fromScale: 0.5f),
        Track.Scale("Skull", (0.05f, 0), (0.25f, 1, Ease.OutBack)),
        Track.Y("Skull", (0, 0), (1, 90, Ease.Linear)),
        Track.Angle("Skull", (0, -12), (0.4f, 9), (0.8f, -7)),
        Track.Opacity("Skull", (0.6f, 1), (1, 0)),
    };

    public static Node Look(Node blast) => new Node(nameof(PoisonFumes)).Throwing(blast, Rim, Heart, Bubbles, Splash).With(
        Fx.Picture("glow", 560, Bile.Faded(0.5f)).Named("Haze"),
        Fx.Picture("skull", 95).Named("Skull"));
}
