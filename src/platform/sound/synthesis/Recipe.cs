namespace Craterfall.Platform;

/// <summary>A sound effect: layers mixed together, their loudest sample brought to <paramref name="Peak"/> (0 to 1).</summary>
public sealed record Recipe(float Peak, IReadOnlyList<Layer> Layers)
{
    const float TailPerRoom = 1.2f;

    /// <summary>How much reverb, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Makes a seamless loop of this many seconds.</summary>
    public float? LoopLength { get; init; }

    /// <summary>Another <paramref name="pitch"/> gives another take of the same sound, with different noise too.</summary>
    public SoundClip ToClip(float pitch = 1)
    {
        var length = LoopLength ?? Layers.Max(layer => layer.At + layer.Length) + Room * TailPerRoom;
        if (LoopLength >= Tape.LoopOverhang)
            return new SoundClip(length, () => new Recording(Arrange(length, pitch)));

        return new SoundClip(length, () =>
        {
            var tape = new Tape(length, LoopLength.HasValue);
            var random = new NoiseGenerator(BitConverter.SingleToInt32Bits(pitch));
            foreach (var layer in Layers)
                tape.Add(Synthesiser.Render(layer.Transposed(pitch), random), layer.At, layer.Pan);

            return tape.Master(Room, Peak);
        });
    }

    // A long loop, such as a place's ambience, is made as it plays; its layers draw their noise in turn, as on a tape.
    Arrangement Arrange(float length, float pitch)
    {
        var arrangement = new Arrangement(length, loops: true, Room, Peak, new NoiseGenerator(BitConverter.SingleToInt32Bits(pitch)));
        foreach (var layer in Layers)
            arrangement.Add(layer.Transposed(pitch), layer.At, layer.Pan, shared: false);
        return arrangement;
    }
}
