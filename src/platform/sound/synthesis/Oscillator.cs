namespace Craterfall.Platform;

/// <summary>One layer sounding, made a stretch at a time: the same samples as made at once, without holding them all.</summary>
sealed class Oscillator(Layer layer, NoiseGenerator random)
{
    // Sweeps and wobbles move slowly, so they are worked out once a block.
    const int Block = 16;
    const float SampleTime = 1f / Mixer.SampleRate;

    readonly ResonantFilter filter = new();
    float phase, clangPhase, step, tremolo;
    int made;

    /// <summary>All that it makes.</summary>
    public int Frames { get; } = Tape.Frames(layer.Length);

    /// <summary>The next samples, as many as fit.</summary>
    public void Render(Span<float> samples)
    {
        for (var n = 0; n < samples.Length; n++, made++)
        {
            var time = made * SampleTime;
            if (made % Block == 0)
            {
                step = layer.Pitch.At(time, layer.Length) * (1 + layer.Vibrato.At(time)) * SampleTime;
                tremolo = (1 + layer.Tremolo.At(time)) / (1 + layer.Tremolo.Depth);
                filter.Tune(layer.Filter, time, layer.Length);
            }

            var envelope = layer.EnvelopeAt(time);
            var clang = layer.Clang.Depth > 0 ? layer.Clang.Depth * envelope * MathF.Sin(MathF.Tau * clangPhase) / MathF.Tau : 0;
            var sample = filter.Next(Oscillate(layer.Wave, Wrap(phase + clang), step, random)) * envelope * tremolo;
            samples[n] = layer.Gain * (layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample);
            phase = Wrap(phase + step);
            clangPhase = Wrap(clangPhase + step * layer.Clang.Rate);
        }
    }

    static float Oscillate(Wave wave, float phase, float step, NoiseGenerator random) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
        Wave.Saw => Saw(phase, step),
        Wave.Crackle => random.NextSingle() < step ? 8 * random.NextSingle() - 4 : 0,
        _ => 2 * random.NextSingle() - 1,
    };

    // The drop is rounded over two samples; a sheer one would alias into tones that are out of tune.
    static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}
