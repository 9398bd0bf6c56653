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
        return new SoundClip(length, () =>
        {
            var tape = new Tape(length, LoopLength.HasValue);
            var random = new Random(BitConverter.SingleToInt32Bits(pitch));
            foreach (var layer in Layers)
                tape.Add(Synthesiser.Render(layer.Transposed(pitch), random), layer.At, layer.Pan);

            return tape.Master(Room, Peak);
        });
    }
}
