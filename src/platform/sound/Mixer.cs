namespace Craterfall.Platform;

/// <summary>Sums what the sound sources play. Game state never depends on it, so the game plays the same unheard.</summary>
public sealed class Mixer
{
    /// <summary>The rate of every clip and of the mix: bright enough, and a third smaller in memory than 48 kHz.</summary>
    public const int SampleRate = 32_000;

    // Resampling for the device overshoots, and needs the room above this.
    const float Ceiling = 0.85f;
    const int MaxVoicesPerChannel = 32;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new(Ceiling);

    /// <summary>Set by whoever pulls <see cref="Render"/>. Without a listener no clip is rendered and no voice kept.</summary>
    public bool HasListener { get; set; }

    /// <summary>
    /// Makes clips and streams on the thread that asks for them, rather than in the background: slower to start, but
    /// heard the same on every run, for tests.
    /// </summary>
    public bool MakesInPlace { get; set; }

    /// <summary>Renders the clips in the background, in order, so that none is late when first played.</summary>
    public void Prepare(params IEnumerable<SoundClip> clips)
    {
        if (!HasListener || clips.Where(clip => !clip.IsRendered).ToList() is not [_, ..] missing)
            return;

        if (MakesInPlace)
            missing.ForEach(clip => clip.Prepare());
        else
            Task.Run(() => missing.ForEach(clip => clip.Prepare()));
    }

    /// <summary>Fills the buffer with the next stretch of sound. Safe to call from the audio thread.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(interleavedStereo))
                    voices.RemoveAt(i);
            }
        }

        limiter.Apply(interleavedStereo);
    }

    internal void Start(Voice voice)
    {
        if (!HasListener)
            return;

        Prepare(voice.Clip);
        voice.MakesInPlace = MakesInPlace;
        lock (gate)
        {
            var playing = voices.FindAll(other => other.Channel == voice.Channel && !other.Stopping);
            if (playing.Count >= MaxVoicesPerChannel)
                playing[0].Stopping = true;

            voices.Add(voice);
        }
    }

    internal void Stop(SoundChannel channel)
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.Stopping |= voice.Channel == channel);
        }
    }
}
