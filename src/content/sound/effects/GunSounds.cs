/*
 * Builds the shots, blasts and gun handling as recipes, new at each read, from Foley's bursts,
 * thumps, clicks and metal. A bang stacks a burst of noise on a low thump that gives it weight,
 * and what follows it, such as debris or echoes, is set later with at. Pan spreads paired layers
 * to opposite sides, and Room is set on the finished recipe rather than on a layer.
 */
using static Craterfall.Content.Foley;
using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>Everything that goes bang.</summary>
static class GunSounds
{
    /// <summary>
    /// The two driven bursts are close to alike, but differ in pitch and length and start 0.015
    /// seconds apart on opposite sides. That makes one wide blast; identical layers would fold into
    /// the middle.
    /// </summary>
    public static Recipe Explosion => new(0.9f,
    [
        Burst(7000, 900, 0.14f, 0.7f),
        Burst(3400, 330, 1.4f) with { Drive = 11, Pan = -0.3f },
        Burst(2400, 240, 1.5f, at: 0.015f) with { Drive = 11, Pan = 0.3f },
        Thump(48, 0.7f),
        Grit(1700, 70, 1.1f, 0.7f, at: 0.2f) with { Attack = 0.1f },
    ])
    { Room = 0.15f };

    public static Recipe Cannon => new(0.85f, [Thump(62, 0.5f, 1.3f), Burst(3200, 260, 0.6f), Metal(148, 0.55f, 0.25f)])
    { Room = 0.25f };

    public static Recipe Flashbang => new(0.8f,
        [Burst(13000, 2800, 0.35f), Thump(120, 0.12f, 0.7f), Grit(5200, 420, 0.6f, 0.5f, at: 0.04f)])
    { Room = 0.3f };

    /// <summary>
    /// The tones are 7 hertz apart, one to each side, so where they mix they beat seven times a
    /// second instead of standing still.
    /// </summary>
    public static Recipe RingingEars => new(0.13f,
    [
        new(Sine) { Pitch = 2900, Attack = 0.06f, Hold = 0.3f, Decay = 1.3f, Pan = -0.5f },
        new(Sine) { Pitch = 2907, Attack = 0.1f, Hold = 0.3f, Decay = 1.1f, Pan = 0.5f },
    ]);

    /// <summary>
    /// The last row is the echo. It comes back at 0.02, 0.25 and 0.48, duller and at half the gain
    /// each time.
    /// </summary>
    public static Recipe SniperShot => new(0.85f,
    [
        Burst(14000, 1600, 0.2f),
        Thump(75, 0.22f, 0.9f),
        new(Saw) { Pitch = new(3200, 280, 0.07f), Decay = 0.1f, Gain = 0.3f },
        .. Burst(2600, 500, 0.5f, 0.8f, at: 0.02f).Repeated(3, every: 0.23f, pitch: 0.7f, gain: 0.5f),
    ])
    { Room = 0.3f };

    public static Recipe PistolShot => new(0.7f, [Burst(9000, 700, 0.24f), Thump(105, 0.13f, 0.9f), Click(3100, 0.07f, 0.25f)])
    { Room = 0.18f };

    public static Recipe PistolReady => new(0.4f, [Click(1900), Click(3300, 0.07f), Metal(2300, 0.08f, 0.25f, at: 0.07f)]);

    /// <summary>
    /// The heavy click and the thump share 0.24, so they are heard as one blow. The last two clicks
    /// follow at 0.42 and 0.51.
    /// </summary>
    public static Recipe PistolReload => new(0.42f,
    [
        Click(2500),
        Whoosh(1400, 2800, 0.1f, 0.06f, 0.25f) with { At = 0.05f },
        Click(1200, 0.24f, 1.4f),
        Thump(190, 0.06f, 0.4f, at: 0.24f),
        .. Click(2100, 0.42f).Repeated(2, every: 0.09f, pitch: 1.35f),
    ]);

    public static Recipe Ricochet => new(0.38f,
    [
        Burst(6000, 900, 0.07f),
        Grit(2400, 300, 0.16f, 0.5f),
        new(Sine) { Pitch = new(3300, 1250), At = 0.01f, Decay = 0.3f, Gain = 0.3f, Vibrato = new(60, 0.03f) },
    ]);

    public static Recipe GrenadeBounce => new(0.35f, [Metal(930, 0.16f, 0.6f), Thump(210, 0.06f), Click(2600, gain: 0.5f)]);

    /// <summary>
    /// The left whoosh swells in 0.8 seconds and the right in 1.1, so the jets pass from one side
    /// to the other. The low-pass at 240 takes away nearly all of the noise, hence its gain of 3.5.
    /// </summary>
    public static Recipe Jets => new(0.6f,
    [
        Whoosh(2800, 420, 0.8f, 1.4f) with { Pan = -0.5f },
        Whoosh(2000, 300, 1.1f, 1.3f) with { Pan = 0.5f },
        new(Noise) { Filter = new(Pass.Low, 240), Attack = 0.9f, Decay = 1.5f, Gain = 3.5f },
        new(Saw) { Pitch = new(1500, 620), Attack = 0.8f, Decay = 1.2f, Gain = 0.07f, Filter = new(Pass.Low, 3000) },
    ]);
}
