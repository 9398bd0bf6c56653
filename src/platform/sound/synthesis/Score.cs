namespace Craterfall.Platform;

/// <summary>A piece of music in four-four time.</summary>
public sealed class Score
{
    // Held notes let go a little early, so that a repeated note is heard twice.
    const float Legato = 0.92f;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required IReadOnlyList<Section> Sections { get; init; }

    /// <summary>How late the off-beats come, in beats: 0 is straight, 1/6 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>Seconds left for the last notes to ring; a piece without an ending loops.</summary>
    public float? Ending { get; init; }

    public float Room { get; init; } = 0.3f;
    public float Peak { get; init; } = 0.7f;

    /// <summary>A clip made as it plays.</summary>
    public SoundClip ToClip()
    {
        var length = Seconds(Sections.Sum(section => section.Bars)) + (Ending ?? 0);
        return new SoundClip(length, () => new Recording(Arrange(length)));
    }

    Arrangement Arrange(float length)
    {
        // Most notes come many times over, and the arrangement makes each only once.
        var arrangement = new Arrangement(length, loops: Ending is null, Room, Peak, new NoiseGenerator(0));
        var bar = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes())
            {
                var held = MathF.Round((Seconds(note.End) - Seconds(note.Start)) * Legato, 2);
                var touch = note.Strength * float.Lerp(0.85f, 1, arrangement.Noise.NextSingle());
                foreach (var layer in note.Instrument.Play(note.Frequency, held))
                    arrangement.Add(layer, Seconds(bar + note.Start) + layer.At, layer.Pan, touch);
            }

            bar += section.Bars;
        }

        return arrangement;
    }

    float Seconds(float bars)
    {
        var beats = 4 * bars;
        var offBeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + Swing * offBeat) * 60 / Tempo;
    }
}
