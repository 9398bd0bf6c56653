namespace Craterfall.Platform;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
sealed class Voice(SoundClip clip, SoundChannel channel)
{
    // A jump in gain is a click, so every change is spread over up to 15 ms.
    const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    double position;
    float gain = channel.Gain;

    public SoundClip Clip => clip;
    public SoundChannel Channel => channel;
    public bool Loop { get; set; }
    public bool Stopping { get; set; }

    /// <summary>Adds the next stretch of the clip to the mix; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (!clip.IsRendered)
            return !Stopping;

        var samples = clip.Render();
        var frames = samples.Length / 2;
        var target = Stopping ? 0 : channel.Gain;
        var pitch = channel.Pitch;
        for (var i = 0; i + 1 < mix.Length && position < frames; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var frame = (int)position;
            var next = (frame + 1) % frames;
            var between = (float)(position - frame);
            mix[i] += float.Lerp(samples[2 * frame], samples[2 * next], between) * gain / short.MaxValue;
            mix[i + 1] += float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between) * gain / short.MaxValue;
            position += pitch;
            if (Loop && position >= frames)
                position %= frames;
        }

        return position < frames && !(Stopping && gain < GainStep);
    }
}
