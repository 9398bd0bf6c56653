namespace Craterfall.Platform;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>Random ticks, as many a second as the pitch says: debris, drops, sparks.</summary>
    Crackle,
}

public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A frequency that glides: through the whole layer, or mostly within <paramref name="Settle"/> seconds.</summary>
public readonly record struct Sweep(float From, float To, float Settle = 0)
{
    public static implicit operator Sweep(float steady) => new(steady, steady);

    public static Sweep operator *(Sweep sweep, float ratio) => sweep with { From = sweep.From * ratio, To = sweep.To * ratio };

    public float At(float time, float length) =>
        To * MathF.Pow(From / To, Settle > 0 ? MathF.Exp(-3 * time / Settle) : 1 - time / length);
}

public readonly record struct Filter(Pass Pass, Sweep Cutoff, float Resonance = 0.7f);

/// <summary>A periodic swing: its rate, and how far it goes.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>One oscillator with envelope and filter: effects and instruments are stacks of these. Times are seconds.</summary>
public sealed record Layer(Wave Wave)
{
    /// <summary>Hertz; in a pitched instrument, a multiple of the note.</summary>
    public Sweep Pitch { get; init; } = 1;

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }
    public float Decay { get; init; } = 0.1f;
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public Filter? Filter { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>Phase modulation at a multiple of the pitch, dying with the envelope. Odd multiples ring like metal.</summary>
    public Wobble Clang { get; init; }

    /// <summary>Saturation after the filter; 0 is clean.</summary>
    public float Drive { get; init; }

    public float Length => Attack + Hold + Decay;

    public Layer Transposed(float ratio) => this with
    {
        Pitch = Pitch * ratio,
        Filter = Filter is { } filter ? filter with { Cutoff = filter.Cutoff * ratio } : null,
    };

    /// <summary>The layer several times over, each time shifted in pitch and gain by the given ratios.</summary>
    public IEnumerable<Layer> Repeated(int times, float every, float pitch = 1, float gain = 1) =>
        Enumerable.Range(0, times).Select(i =>
            Transposed(MathF.Pow(pitch, i)) with { At = At + i * every, Gain = Gain * MathF.Pow(gain, i) });

    internal float EnvelopeAt(float time)
    {
        if (time < Attack)
            return time / Attack * (time / Attack);

        var left = Math.Clamp((Length - time) / Decay, 0, 1);
        return left * left * left;
    }
}
