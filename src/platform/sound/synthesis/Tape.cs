namespace Craterfall.Platform;

/// <summary>The stereo buffer on which a clip is put together and mastered.</summary>
sealed class Tape(float length, bool loops)
{
    public const float LoopOverhang = 4;
    const float ClosingFade = 0.02f;

    readonly int end = 2 * Frames(length);
    readonly float[] samples = new float[2 * Frames(loops ? length + LoopOverhang : length)];

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public void Add(float[] mono, float at, float pan, float gain = 1)
    {
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var start = 2 * Frames(at);
        var count = Math.Min(mono.Length, (samples.Length - start) / 2);
        for (var i = 0; i < count; i++)
        {
            samples[start + 2 * i] += mono[i] * left;
            samples[start + 2 * i + 1] += mono[i] * right;
        }
    }

    /// <summary>The finished samples, with that much reverb and their loudest at <paramref name="peak"/>.</summary>
    public short[] Master(float room, float peak)
    {
        if (room > 0)
            new Reverb(room).Apply(samples);

        if (loops)
            FoldOverhang();
        else
            FadeOut();

        var loudest = float.Epsilon;
        foreach (var sample in samples.AsSpan(0, end))
            loudest = Math.Max(loudest, Math.Abs(sample));

        var finished = new short[end];
        for (var i = 0; i < end; i++)
            finished[i] = (short)(samples[i] / loudest * peak * short.MaxValue);

        return finished;
    }

    // What still rings at the end is heard over the beginning, so the loop has no seam.
    void FoldOverhang()
    {
        for (var i = end; i < samples.Length; i++)
            samples[i % end] += samples[i];
    }

    void FadeOut()
    {
        var fade = Math.Min(end, 2 * Frames(ClosingFade));
        for (var i = 0; i < fade; i++)
            samples[end - 1 - i] *= (float)i / fade;
    }
}
