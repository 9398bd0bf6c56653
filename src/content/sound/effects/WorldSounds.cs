/*
 * Builds footsteps, splashes and the seaside background as recipes, new at each read. The short
 * ones mix Foley's grit, thumps and bubbles. Seaside alone sets a LoopLength, and draws its waves
 * and birds from the two layer helpers at the end, which take a side and a start time.
 */
using static Craterfall.Content.Foley;
using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>Feet, water and weather.</summary>
static class WorldSounds
{
    public static Recipe GrassStep => new(0.22f, [Grit(2700, 1500, 0.14f) with { Attack = 0.015f }, Thump(85, 0.07f, 0.6f)]);

    public static Recipe StoneStep => new(0.24f,
        [Click(1250), Thump(135, 0.05f, 0.5f), Grit(3600, 400, 0.08f, 0.25f, at: 0.02f)]);

    public static Recipe Jump => new(0.3f,
        [Grit(2300, 1200, 0.09f), new(Triangle) { Pitch = new(190, 520), Attack = 0.015f, Decay = 0.17f, Gain = 0.9f }]);

    public static Recipe Landing => new(0.38f, [Thump(72, 0.15f), Burst(1300, 320, 0.1f, 0.9f), Grit(2100, 900, 0.2f, 0.5f)]);

    /// <summary>
    /// The bubbles rise after the splash, at 0.3, 0.44, 0.58, 0.72 and 0.86, climbing from 240 to
    /// about 450.
    /// </summary>
    public static Recipe BigSplash => new(0.62f,
    [
        Thump(70, 0.22f, 0.7f),
        Burst(1500, 500, 0.25f, 0.7f),
        Whoosh(3800, 1300, 0.07f, 0.85f, 0.9f),
        Grit(3000, 90, 0.8f, 0.6f, at: 0.2f),
        .. Bubble(240, 0.5f, at: 0.3f).Repeated(5, every: 0.14f, pitch: 1.17f, gain: 0.8f),
    ]);

    public static Recipe SmallSplash => new(0.4f,
        [Bubble(330, 1, at: 0), Whoosh(4200, 2100, 0.025f, 0.38f, 0.45f), Bubble(620, 0.3f, at: 0.16f)]);

    /// <summary>
    /// Waves start at 0 and 7.4 on one side, 3.4 and 10.2 on the other, so the sides take turns.
    /// The uneven spacing hides the pattern, and every start has to stay below the LoopLength of
    /// 14.
    /// </summary>
    public static Recipe Seaside => new(0.16f,
    [
        .. Surf(-0.6f, at: 0).Repeated(2, every: 7.4f, pitch: 1.15f),
        .. Surf(0.6f, at: 3.4f).Repeated(2, every: 6.8f, pitch: 0.85f, gain: 0.8f),
        .. Bird(3100, 4200, -0.7f, at: 1.2f).Repeated(3, every: 0.15f, pitch: 1.04f),
        .. Bird(4400, 2900, 0.6f, at: 5.6f).Repeated(5, every: 0.11f, pitch: 0.96f, gain: 0.85f),
        .. Bird(2300, 2750, 0.2f, at: 10.3f).Repeated(2, every: 0.32f, pitch: 0.84f),
    ])
    { Room = 0.4f, LoopLength = 14 };

    /// <summary>
    /// A wave lasts 7.6 seconds in all, longer than the gap to the next on its side, so the surf
    /// does not fall silent between them.
    /// </summary>
    static Layer Surf(float pan, float at) =>
        new(Noise) { Filter = new(Pass.Low, new(420, 1500)), At = at, Attack = 2.2f, Hold = 0.4f, Decay = 5, Pan = pan };

    static Layer Bird(float from, float to, float pan, float at) =>
        new(Sine) { Pitch = new(from, to), At = at, Attack = 0.025f, Gain = 0.16f, Pan = pan, Vibrato = new(45, 0.025f) };
}
