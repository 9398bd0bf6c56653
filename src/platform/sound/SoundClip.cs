namespace Craterfall.Platform;

/// <summary>
/// A sound of known length, made when first wanted, off the main thread. A short one is kept whole until it is let go;
/// a long one keeps only how it is made, and is made a stretch at a time as it plays.
/// </summary>
public sealed class SoundClip
{
    readonly Func<short[]>? render;
    readonly Func<Recording>? record;
    readonly Lock gate = new();
    volatile object? made;

    public SoundClip(float length, Func<short[]> render) => (Length, this.render) = (length, render);

    internal SoundClip(float length, Func<Recording> record) => (Length, this.record) = (length, record);

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Ready to be heard without delay.</summary>
    public bool IsRendered => made is not null;

    /// <summary>Made as it plays, rather than kept whole.</summary>
    public bool Streams => record is not null;

    internal short[]? Samples => made as short[];

    internal Recording? Recording => made as Recording;

    /// <summary>
    /// Interleaved stereo at <see cref="Mixer.SampleRate"/>. Slow at first: not for the main thread. A clip that streams
    /// is made whole afresh each time, and not kept.
    /// </summary>
    public short[] Render()
    {
        var ready = Prepare();
        return ready as short[] ?? ((Recording)ready).Whole();
    }

    /// <summary>Forgets what was made; a later playing makes it again. Voices already playing it keep theirs.</summary>
    public void Release() => made = null;

    internal object Prepare()
    {
        if (made is { } ready)
            return ready;

        lock (gate)
            return made ??= render is not null ? render() : record!();
    }
}
