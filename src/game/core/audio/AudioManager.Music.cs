namespace Craterfall.Game;

public sealed partial class AudioManager
{
    const float FadePeriod = 0.2f;

    float volumeRise;
    float volumeDown;
    Routine? fade;

    /// <summary>One track for each <see cref="MusicType"/>, in its order.</summary>
    public required IReadOnlyList<SoundClip> Music { get; init; }

    public MusicType CurrentMusic { get; private set; } = MusicType.LoopBattleCasual;

    public SoundClip ClipOf(MusicType type) => Music[(int)type];

    public void PlayMusic(MusicType type, bool loop)
    {
        musicPlayer.Loop = loop;
        musicPlayer.Clip = ClipOf(type);
        CurrentMusic = type;
        musicPlayer.Play();
    }

    /// <summary>Fades the track in from silence, by <paramref name="fadeCount"/> five times a second.</summary>
    public void StartMusic(MusicType type, float fadeCount, bool loop)
    {
        volumeRise = fadeCount;
        musicPlayer.Volume = 0;
        PlayMusic(type, loop);
        Fade(FadeIn());
    }

    public void StopMusic(float fadeCount)
    {
        volumeDown = fadeCount;
        Fade(FadeOut());
    }

    public void PlayMusicAndAfterPlayOther(MusicType firstMusic, MusicType afterMusic)
    {
        PlayMusic(firstMusic, loop: false);
        Engine.Mixer.Prepare(ClipOf(afterMusic));
        CheckMusicSwitchAfter(ClipOf(firstMusic).Length, () => PlayMusic(afterMusic, loop: true), firstMusic);
    }

    public void StartMusicAndAfterPlayOther(MusicType firstMusic, float fadeCount, MusicType afterMusic)
    {
        StartMusic(firstMusic, fadeCount, loop: false);
        Engine.Mixer.Prepare(ClipOf(afterMusic));
        this.InvokeRealCoroutine(() => PlayMusic(afterMusic, loop: true), ClipOf(firstMusic).Length);
    }

    /// <summary>Runs the action once the track is over, which is later than its length if a pause has slowed it.</summary>
    public void CheckMusicSwitch(Action action, MusicType firstMusic)
    {
        if (ORVManager.MusicVolume <= 0)
            return;

        if (musicPlayer.IsPlaying)
            CheckMusicSwitchAfter(ClipOf(firstMusic).Length - musicPlayer.PlayTime, action, firstMusic);
        else
            action();
    }

    // A delay of exactly 0 would call back at once, and again for ever.
    void CheckMusicSwitchAfter(float seconds, Action action, MusicType firstMusic) =>
        this.InvokeRealCoroutine(() => CheckMusicSwitch(action, firstMusic), Math.Max(seconds, GameTime.Step));

    // One fade at a time: a fade-in left running would undo the fade-out.
    void Fade(IEnumerable<Wait> steps)
    {
        fade?.Stop();
        fade = Run(steps);
    }

    IEnumerable<Wait> FadeIn()
    {
        while (musicPlayer.Volume < ORVManager.MusicVolume)
        {
            yield return Wait.Seconds(FadePeriod);
            musicPlayer.Volume = Math.Min(musicPlayer.Volume + volumeRise, ORVManager.MusicVolume);
        }
    }

    IEnumerable<Wait> FadeOut()
    {
        while (musicPlayer.Volume > 0)
        {
            yield return Wait.Seconds(FadePeriod);
            musicPlayer.Volume -= volumeDown;
        }

        musicPlayer.Stop();
    }
}
