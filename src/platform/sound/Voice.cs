namespace Craterfall.Platform;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
sealed class Voice(SoundClip clip, SoundChannel channel)
{
    // A jump in gain is a click, so every change is spread over up to 15 ms.
    const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    double position;
    float gain = channel.Gain;

    // What it plays from, taken when the clip is first ready, so that letting the clip go does not silence it.
    short[]? samples;
    SoundStream? stream;

    // The times round a loop that has streamed, and the two stretches in hand: a frame and the next may lie in both.
    long round;
    (long Number, short[]? Samples) earlier = (-1, null), later = (-1, null);

    public SoundClip Clip => clip;
    public SoundChannel Channel => channel;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            stream?.Loop = value;
        }
    }

    public bool Stopping { get; set; }

    /// <summary>See <see cref="Mixer.MakesInPlace"/>.</summary>
    public bool MakesInPlace { get; set; }

    /// <summary>Adds the next stretch of the clip to the mix; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (samples is null && stream is null && !TakeUp())
            return !Stopping;

        var frames = samples is null ? stream!.Frames : samples.Length / 2;
        var target = Stopping ? 0 : channel.Gain;
        var pitch = channel.Pitch;
        for (var i = 0; i + 1 < mix.Length && position < frames; i += 2)
        {
            var frame = (int)position;
            // A streamed clip that ends has let go of its start, so its last frame is its own neighbour.
            var next = frame + 1 < frames ? frame + 1 : samples is not null || Loop ? 0 : frame;
            if (!Read(frame, round, out var left, out var right)
                || !Read(next, next == 0 && Loop ? round + 1 : round, out var nextLeft, out var nextRight))
                return !Stopping;

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var between = (float)(position - frame);
            mix[i] += float.Lerp(left, nextLeft, between) * gain / short.MaxValue;
            mix[i + 1] += float.Lerp(right, nextRight, between) * gain / short.MaxValue;
            position += pitch;
            if (Loop && position >= frames)
            {
                position %= frames;
                round++;
            }
        }

        return position < frames && !(Stopping && gain < GainStep);
    }

    bool TakeUp()
    {
        if (clip.Samples is { } whole)
            samples = whole;
        else if (clip.Recording is { } recording)
            stream = new SoundStream(recording) { Loop = Loop, MakesInPlace = MakesInPlace };
        return samples is not null || stream is not null;
    }

    /// <summary>False while a streamed stretch is still being made: the voice waits for it rather than skip.</summary>
    bool Read(int frame, long inRound, out short left, out short right)
    {
        var piece = samples;
        var at = 2 * frame;
        if (piece is null)
        {
            var number = inRound * ((stream!.Frames + Recording.StretchFrames - 1) / Recording.StretchFrames)
                + frame / Recording.StretchFrames;
            if (number != earlier.Number && number != later.Number && stream.Stretch(number) is { } fetched)
                (earlier, later) = (later, (number, fetched));

            piece = number == earlier.Number ? earlier.Samples : number == later.Number ? later.Samples : null;
            if (piece is null)
            {
                (left, right) = (0, 0);
                return false;
            }

            at = 2 * (frame % Recording.StretchFrames);
        }

        (left, right) = (piece[at], piece[at + 1]);
        return true;
    }
}
