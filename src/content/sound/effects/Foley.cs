using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>The small noises that the effects are put together from.</summary>
static class Foley
{
    /// <summary>The weight of a blow: a low tone that drops at once.</summary>
    public static Layer Thump(float pitch, float decay, float gain = 1, float at = 0) =>
        new(Sine) { Pitch = new(pitch * 3, pitch, decay / 4), Decay = decay, Drive = 1.6f, Gain = gain, At = at };

    /// <summary>Noise that starts bright and dulls as it dies: powder, air, water.</summary>
    public static Layer Burst(float from, float to, float decay, float gain = 1, float at = 0) =>
        new(Noise) { Filter = new(Pass.Low, new(from, to, decay / 2)), Decay = decay, Drive = 3, Gain = gain, At = at };

    public static Layer Click(float pitch, float at = 0, float gain = 1) =>
        new(Noise) { Filter = new(Pass.Band, pitch, 5), Attack = 0.001f, Decay = 0.04f, Gain = gain, At = at };

    public static Layer Whoosh(float from, float to, float swell, float decay, float gain = 1) =>
        new(Noise) { Filter = new(Pass.Band, new(from, to), 2.2f), Attack = swell, Decay = decay, Gain = gain };

    public static Layer Metal(float pitch, float decay, float gain = 1, float at = 0) =>
        new(Sine) { Pitch = pitch, Clang = new(1.41f, 1.8f), Decay = decay, Gain = gain, At = at };

    public static Layer Chime(float pitch, float decay, float gain = 1, float at = 0) =>
        new(Sine) { Pitch = pitch, Clang = new(2, 0.8f), Decay = decay, Gain = gain, At = at };

    /// <summary>Many little ticks: gravel, leaves, drops.</summary>
    public static Layer Grit(float pitch, float perSecond, float decay, float gain = 1, float at = 0) =>
        new(Crackle) { Pitch = perSecond, Filter = new(Pass.Band, pitch, 1.5f), Decay = decay, Gain = gain, At = at };

    public static Layer Bubble(float pitch, float gain, float at) =>
        new(Sine) { Pitch = new(pitch, pitch * 2.4f), Attack = 0.006f, Decay = 0.11f, Gain = gain, At = at };
}
