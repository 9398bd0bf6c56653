namespace Craterfall.Platform;

/// <summary>A sound of known length whose samples are made when first wanted, and then kept for every engine.</summary>
public sealed class SoundClip(float length, Func<short[]> render)
{
    readonly Lazy<short[]> samples = new(render);

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>. Slow at first: not for the main thread.</summary>
    public short[] Render() => samples.Value;
}
