/*
 * Filters a sound sample by sample, carrying two states from each call of Next to the following
 * one, so samples must come in order. Tune replaces the coefficients but leaves the states, so it
 * can be called mid-sound.
 */
namespace Craterfall.Platform;

/// <summary>A two-pole state-variable filter, stable however fast its cutoff moves. Untuned, it passes everything.</summary>
sealed class ResonantFilter
{
    /// <summary>
    /// The tangent in Tune runs off to infinity at half the sample rate.
    /// </summary>
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    Pass? pass;
    float rate, damping, bandState, lowState;

    public void Tune(Filter? filter, float time = 0, float length = 1)
    {
        if (filter is { } setting)
        {
            pass = setting.Pass;
            rate = MathF.Tan(MathF.PI * Math.Min(setting.Cutoff.At(time, length), HighestCutoff) / Mixer.SampleRate);
            damping = 1 / setting.Resonance;
        }
    }

    public float Next(float input)
    {
        if (pass is null)
            return input;

        // This output feeds back into itself within the same sample, so the equation is solved for
        // it.
        var high = (input - (damping + rate) * bandState - lowState) / (1 + rate * (damping + rate));
        var band = bandState + rate * high;
        var low = lowState + rate * band;
        bandState = band + rate * high;
        lowState = low + rate * band;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
