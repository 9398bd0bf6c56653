/*
 * Runs a fresh oscillator over its full length at once, advancing the caller's generator whenever
 * the wave draws noise.
 */
namespace Craterfall.Platform;

/// <summary>Turns a layer into mono samples.</summary>
static class Synthesiser
{
    public static float[] Render(Layer layer, NoiseGenerator random)
    {
        var oscillator = new Oscillator(layer, random);
        var samples = new float[oscillator.Frames];
        oscillator.Render(samples);
        return samples;
    }
}
