namespace Craterfall.Platform;

/// <summary>The knobs that a group of voices share: turned on the main thread, read on the audio thread.</summary>
sealed class SoundChannel
{
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }

    public float Gain => Mute ? 0 : Volume;
}
