namespace Craterfall.Platform;

/// <summary>
/// What a clip is made of, without its sound: each distinct note once, with the noise it starts from, and where every
/// note falls. It costs little memory, and the sound can be made from it a stretch at a time.
/// </summary>
sealed class Arrangement
{
    readonly List<Take> takes = [];
    readonly List<Placement> placements = [];
    readonly Dictionary<Layer, int> known = [];
    readonly NoiseGenerator noise;

    public Arrangement(float length, bool loops, float room, float peak, NoiseGenerator noise)
    {
        (Loops, Room, Peak, this.noise) = (loops, room, peak, noise);
        End = 2 * Tape.Frames(length);
        Extent = 2 * Tape.Frames(loops ? length + Tape.LoopOverhang : length);
    }

    public readonly record struct Take(Layer Layer, NoiseGenerator Noise, int Frames);

    /// <summary>A take on the tape, from the interleaved sample <paramref name="Start"/>, for this many frames.</summary>
    public readonly record struct Placement(int Take, int Start, int Frames, float Left, float Right);

    public bool Loops { get; }
    public float Room { get; }
    public float Peak { get; }

    /// <summary>In interleaved samples: the clip's length, and the whole tape, with what rings past a loop's end.</summary>
    public int End { get; }

    public int Extent { get; }

    public IReadOnlyList<Take> Takes => takes;
    public IReadOnlyList<Placement> Placements => placements;

    /// <summary>The draws that the next piece of the clip makes, such as a note's touch, in the order they are made.</summary>
    public NoiseGenerator Noise => noise;

    /// <summary>A note, as <see cref="Tape.Add"/> would put it.</summary>
    /// <param name="shared">Whether equal layers are one take, made once, rather than each made with noise of its own.</param>
    public void Add(Layer layer, float at, float pan, float gain = 1, bool shared = true)
    {
        if (!shared || !known.TryGetValue(layer, out var take))
        {
            take = takes.Count;
            if (shared)
                known[layer] = take;
            takes.Add(new Take(layer, noise.Copy(), Tape.Frames(layer.Length)));
            PassOver(layer);
        }

        var start = 2 * Tape.Frames(at);
        var frames = Math.Min(takes[take].Frames, (Extent - start) / 2);
        if (frames > 0)
            placements.Add(new Placement(take, start, frames, gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan)));
    }

    // Later notes draw their noise after this one's, so the draws that it makes are skipped as if it had been made.
    void PassOver(Layer layer)
    {
        if (layer.Wave == Wave.Noise)
            noise.Skip(Tape.Frames(layer.Length));
        else if (layer.Wave == Wave.Crackle)
            Synthesiser.Render(layer, noise);
    }
}
