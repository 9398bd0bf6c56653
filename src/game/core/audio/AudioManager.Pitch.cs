/*
 * Moves a source's pitch to a target, at once or in steps of 0.04 every 0.05 seconds on a timer
 * that stops itself.
 */
namespace Craterfall.Game;

public sealed partial class AudioManager
{
    const string GlideTimer = nameof(Glide);
    const float GlidePeriod = 0.05f;
    const float GlideStep = 0.04f;

    SoundSource? currWorkingAS;
    float toPitch;

    public void ChangePitchForAudioSourseImmidiatly(AudioSoureseType type, float pitch) => GetASByType(type).Pitch = pitch;

    /// <summary>There is one glide for all three sources: a new one takes over from one still running.</summary>
    public void ChangePitchForAudioSourse(AudioSoureseType type, float pitch)
    {
        currWorkingAS = GetASByType(type);
        toPitch = pitch;
        // A running timer is kept, since Glide reads the source and target afresh at each tick.
        if (currWorkingAS.Pitch != pitch && !HasTimer(GlideTimer))
            StartTimer(GlideTimer, Glide, GlidePeriod, GlidePeriod);
    }

    void Glide()
    {
        if (currWorkingAS is { } source && Math.Abs(toPitch - source.Pitch) > GlideStep)
        {
            // From 1 to 0.5, twelve steps reach 0.52; the 0.02 left is within one step, so the
            // next tick sets 0.5 exactly.
            source.Pitch += MathF.CopySign(GlideStep, toPitch - source.Pitch);
            return;
        }

        currWorkingAS?.Pitch = toPitch;
        CancelTimer(GlideTimer);
    }
}
