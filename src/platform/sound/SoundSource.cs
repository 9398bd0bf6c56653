namespace Craterfall.Platform;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps time by frames of real time rather than by the
/// device, so it answers the same when nobody is listening.
/// </summary>
public sealed class SoundSource : Component
{
    // A clip that lasts a whole number of frames ends on the last of them, whichever way its length was rounded.
    const double Slack = 1e-4;

    readonly SoundChannel channel = new();
    Voice? voice;
    double position;
    double oneShotsLeft;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The speed of playback: 1 is as recorded.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = Math.Max(value, 0);
    }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute
    {
        get => channel.Mute;
        set => channel.Mute = value;
    }

    public bool IsPlaying => voice is not null || oneShotsLeft > Slack;

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float PlayTime => (float)position;

    protected internal override bool RunsWhilePaused => true;

    /// <summary>Starts the clip from its beginning, in place of the one that was playing.</summary>
    public void Play()
    {
        voice?.Stopping = true;
        voice = Clip is null ? null : Sound(Clip, Loop);
        position = 0;
    }

    public void PlayOneShot(SoundClip clip)
    {
        Sound(clip, loop: false);
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        Node.Scene?.Engine.Mixer.Stop(channel);
        (voice, position, oneShotsLeft) = (null, 0, 0);
    }

    protected internal override void OnFrame()
    {
        var passed = (double)Pitch / GameTime.FramesPerSecond;
        oneShotsLeft -= passed;

        // A clip that is still being made for a listener is not heard yet: its time begins when its sound does, so that
        // a track that follows it comes in at its end, not over it.
        if (voice is null || (!voice.Clip.IsRendered && Engine.Mixer.HasListener))
            return;

        position += passed;
        if (Loop)
            position %= voice.Clip.Length;
        else if (position + Slack >= voice.Clip.Length)
            (voice, position) = (null, 0);
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnDestroy() => Stop();

    Voice Sound(SoundClip clip, bool loop)
    {
        var started = new Voice(clip, channel) { Loop = loop };
        if (!IsDestroyed)
            Engine.Mixer.Start(started);
        return started;
    }
}
