/*
 * Layers short noises from Foley, and a few layers written out by hand, into a Recipe that is
 * built anew whenever its property is read. The layers of a recipe share one clock, and their at
 * values, in seconds, place them against each other, so moving one means moving whatever should
 * land with it. Repeated gives several layers, which is why it is spread into the list.
 */
using static Craterfall.Content.Foley;
using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>Tools, pick-ups and the weapon panel.</summary>
static class GearSounds
{
    // The charge takes this long to fill, and its sound tops out with it.
    const float FullCharge = 100 / 60f;

    public static Recipe WeaponSwitch => new(0.32f, [Click(1400), Click(2300, 0.055f), Thump(260, 0.05f, 0.35f, at: 0.055f)]);

    public static Recipe Charging => new(0.24f,
    [
        new(Saw)
        {
            // The attack and the hold add up to FullCharge, 0.08 and about 1.59 seconds, so a
            // longer attack has to come off the hold.
            Pitch = new(110, 460),
            Attack = 0.08f,
            Hold = FullCharge - 0.08f,
            Tremolo = new(17, 0.3f),
            Filter = new(Pass.Low, new(420, 2800), 2),
        },
        Whoosh(500, 3200, FullCharge, 0.1f, 0.6f),
    ]);

    public static Recipe Charged => new(0.35f, [Chime(1319, 0.35f), Chime(1976, 0.45f, at: 0.05f)]);

    /// <summary>
    /// The two rows of thumps make heartbeats. They start at 0.2 and 0.32, then 0.52 and 0.63, then
    /// 0.84 and 0.94, so the gap within a beat closes from 0.12 to 0.1.
    /// </summary>
    public static Recipe Adrenaline => new(0.6f,
    [
        Whoosh(6000, 3500, 0.01f, 0.25f, 0.3f),
        .. Thump(62, 0.17f, at: 0.2f).Repeated(3, every: 0.32f, pitch: 1.1f),
        .. Thump(78, 0.13f, 0.7f, at: 0.32f).Repeated(3, every: 0.31f, pitch: 1.1f),
    ]);

    /// <summary>
    /// A factor of 1.26 is a major third, and three of them make an octave: 330, 416, 524, 660 and
    /// on up to about 1049.
    /// </summary>
    public static Recipe Stimulant => new(0.36f,
    [
        Click(3400),
        Whoosh(4000, 7000, 0.02f, 0.22f, 0.4f),
        .. (Chime(330, 0.22f, 0.6f, at: 0.15f) with { Wave = Triangle }).Repeated(6, every: 0.06f, pitch: 1.26f),
    ])
    { Room = 0.2f };

    public static Recipe Heal => new(0.36f,
        [Chime(523, 0.6f), Chime(659, 0.6f, at: 0.09f), Chime(784, 0.6f, at: 0.18f), Chime(1047, 0.7f, at: 0.27f)])
    { Room = 0.3f };

    public static Recipe CrateTaken => new(0.45f,
        [Click(620, gain: 2), Grit(1100, 350, 0.12f), Chime(784, 0.15f, 0.7f, at: 0.07f), Chime(1175, 0.45f, 0.7f, at: 0.15f)]);

    public static Recipe ParachuteOpens => new(0.5f,
    [
        Whoosh(700, 1900, 0.17f, 0.08f, 0.6f) with { Tremolo = new(32, 0.8f) },
        Burst(1300, 240, 0.4f, at: 0.18f),
        Thump(80, 0.18f, 0.6f, at: 0.18f),
    ]);

    public static Recipe ParachuteCloses => new(0.32f,
        [Whoosh(1900, 480, 0.05f, 0.42f) with { Tremolo = new(23, 0.9f) }, Click(1600, 0.3f, 0.4f)]);

    public static Recipe GirderBuilt => new(0.55f,
        [Thump(90, 0.16f), Metal(233, 0.7f, 0.6f), .. Metal(742, 0.25f, 0.5f).Repeated(3, every: 0.13f, gain: 0.7f)])
    { Room = 0.2f };

    /// <summary>
    /// The chimes come in at 0.38, just after the sweep has reached its height at 0.35. A factor of
    /// 0.84 is a minor third down, so the fifth chime lies an octave below the first.
    /// </summary>
    public static Recipe Teleport => new(0.42f,
    [
        new(Sine) { Pitch = new(170, 2100), Attack = 0.35f, Decay = 0.35f, Vibrato = new(19, 0.16f), Clang = new(0.5f, 2) },
        Whoosh(600, 6000, 0.35f, 0.15f, 0.5f),
        .. Chime(2637, 0.2f, 0.4f, at: 0.38f).Repeated(5, every: 0.055f, pitch: 0.84f, gain: 0.8f),
    ])
    { Room = 0.3f };

    /// <summary>
    /// The hiss lasts about 0.78 seconds, which is when the closing beep begins. A longer message
    /// needs a longer Hold here and a later At there.
    /// </summary>
    public static Recipe Radio => new(0.3f,
    [
        new(Noise) { Hold = 0.75f, Decay = 0.03f, Gain = 0.2f, Filter = new(Pass.Band, 2100, 1.5f) },
        new(Sine) { Pitch = 1250, Hold = 0.06f, Decay = 0.01f, Gain = 0.5f },
        .. Syllable.Repeated(2, every: 0.14f, pitch: 1.15f),
        .. (Syllable with { At = 0.46f }).Repeated(2, every: 0.13f, pitch: 0.82f),
        new(Sine) { Pitch = 1660, At = 0.78f, Hold = 0.07f, Decay = 0.01f, Gain = 0.5f },
    ]);

    static Layer Syllable => new(Saw)
    {
        Pitch = new(165, 125),
        At = 0.13f,
        Attack = 0.02f,
        Hold = 0.06f,
        Decay = 0.06f,
        Gain = 0.7f,
        Drive = 2,
        Filter = new(Pass.Band, new(700, 1600), 4),
    };
}
