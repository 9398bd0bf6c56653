namespace Craterfall.Platform;

/// <summary>
/// Noise that is a function of where it is drawn: the n-th number of a seed is always the same, so a note's noise can
/// be made again, exactly, from a copy of two numbers whenever that note is next heard, without keeping it meanwhile.
/// </summary>
sealed class NoiseGenerator
{
    readonly ulong stream;
    ulong drawn;

    public NoiseGenerator(int seed) => stream = Scramble((uint)seed);

    NoiseGenerator(ulong stream, ulong drawn) => (this.stream, this.drawn) = (stream, drawn);

    public NoiseGenerator Copy() => new(stream, drawn);

    /// <summary>From 0 to 1, 1 excluded.</summary>
    public float NextSingle() => (Scramble(stream + drawn++) >> 40) * (1f / (1 << 24));

    public void Skip(int draws) => drawn += (ulong)draws;

    // Neighbouring inputs come out unrelated in every bit, which is all white noise needs of it.
    static ulong Scramble(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
