/*
 * Builds the sounds of blades, blows and swings as recipes, new at each read. A whoosh is the air,
 * and its direction tells the movement; thumps, clicks and metal are the contact, timed to fall
 * where the whoosh is strongest.
 */
using static Craterfall.Content.Foley;
using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>Blades, blunt things and the air they move.</summary>
static class MeleeSounds
{
    public static Recipe KatanaDrawn => new(0.4f,
        [Click(1700), Whoosh(2800, 7500, 0.25f, 0.15f, 0.6f), Metal(2640, 0.7f, 0.3f, at: 0.22f)])
    { Room = 0.2f };

    /// <summary>
    /// The metal starts at 0.025, as the whoosh peaks. Its two pitches are about 1.66 apart, no
    /// plain harmonic, so they ring as steel rather than as a chord.
    /// </summary>
    public static Recipe KatanaCut => new(0.7f,
    [
        Whoosh(7000, 1300, 0.025f, 0.22f),
        Metal(1870, 0.5f, 0.4f, at: 0.025f),
        Metal(3110, 0.35f, 0.25f, at: 0.025f),
        Thump(115, 0.12f, 0.7f, at: 0.03f),
    ])
    { Room = 0.2f };

    public static Recipe Dash => new(0.45f, [Whoosh(500, 4200, 0.04f, 0.3f), Thump(95, 0.1f, 0.25f)]);

    public static Recipe Swing => new(0.4f, [Whoosh(1500, 330, 0.09f, 0.2f)]);

    /// <summary>
    /// The pitch climbs here and drops in AxeFalling, which is what tells the two strokes apart.
    /// </summary>
    public static Recipe AxeRising => new(0.26f, [Whoosh(380, 1100, 0.06f, 0.09f)]);

    public static Recipe AxeFalling => new(0.22f, [Whoosh(900, 290, 0.05f, 0.1f)]);

    public static Recipe BluntHit => new(0.62f, [Thump(88, 0.2f), Burst(2400, 380, 0.11f, 0.8f), Click(720, gain: 0.8f)]);

    public static Recipe Stab => new(0.55f, [Whoosh(5200, 1100, 0.006f, 0.13f), Thump(140, 0.1f, 0.6f), Grit(1300, 500, 0.13f)]);

    /// <summary>
    /// The deep, quick tremolo on the metal is the quiver of the stuck blade.
    /// </summary>
    public static Recipe BladeSticks => new(0.55f,
    [
        Click(2900),
        Thump(230, 0.05f, 0.7f),
        Metal(560, 0.35f, 0.9f) with { Tremolo = new(34, 0.9f) },
    ]);
}
