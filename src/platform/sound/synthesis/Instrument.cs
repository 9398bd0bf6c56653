namespace Craterfall.Platform;

/// <summary>Layers that sound together for each note of a part.</summary>
public sealed record Instrument(params IReadOnlyList<Layer> Layers)
{
    public float Gain { get; init; } = 1;

    /// <summary>Whether a note lasts as long as written, like a horn's, or dies by itself, like a bell's.</summary>
    public bool Sustains { get; init; }

    /// <summary>The bottom of the octave in which it plays chords. Drums have none.</summary>
    public string? Register { get; init; }

    internal IEnumerable<Layer> Play(float frequency, float seconds) => Layers.Select(layer => layer with
    {
        Pitch = layer.Pitch * frequency,
        Hold = Sustains ? Math.Max(0, seconds - layer.Attack) : layer.Hold,
        Gain = layer.Gain * Gain,
    });
}
