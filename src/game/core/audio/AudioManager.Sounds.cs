/*
 * Plays the one-shot sounds, all through soundPlayer, with clips found by SoundType or drawn from
 * a SoundPack. PlaySound, PlaySoundOnce and PlayRandomSoundFromPack first ask canPlaySound, which
 * PlayEndSound turns off for the scene's closing sound. PlaySoundOnce also keeps PlayingSound, so
 * that a sound asked for again and again does not pile up on itself.
 */
namespace Craterfall.Game;

public sealed partial class AudioManager
{
    bool canPlaySound = true;

    /// <summary>One clip for each <see cref="SoundType"/>, in its order.</summary>
    public required IReadOnlyList<SoundClip> Sounds { get; init; }

    public required IReadOnlyList<SoundClip> ExplosivesSounds { get; init; }
    public required IReadOnlyList<SoundClip> DeagleSounds { get; init; }
    public required IReadOnlyList<SoundClip> BluntHitsSounds { get; init; }
    public required IReadOnlyList<SoundClip> SharpHitsSounds { get; init; }
    public required IReadOnlyList<SoundClip> FootstepsGrassSounds { get; init; }
    public required IReadOnlyList<SoundClip> FootstepsStoneSounds { get; init; }
    public required IReadOnlyList<SoundClip> GrassJumpSounds { get; init; }
    public required IReadOnlyList<SoundClip> GrassLandSounds { get; init; }
    public required IReadOnlyList<SoundClip> BulletsSounds { get; init; }
    public required IReadOnlyList<SoundClip> FlashbangBoundSounds { get; init; }
    public required IReadOnlyList<SoundClip> SharpSounds { get; init; }

    /// <summary>The sound that <see cref="PlaySoundOnce"/> started last, for as long as it lasts.</summary>
    public SoundType PlayingSound { get; private set; } = SoundType.nothing;

    /// <summary>
    /// Does not look at what is already playing, so repeated calls each start the clip.
    /// </summary>
    public void PlaySound(SoundType type)
    {
        if (canPlaySound)
            soundPlayer.PlayOneShot(ClipOf(type));
    }

    public void PlaySoundOnce(SoundType type)
    {
        // Only the same sound is held back; a different one starts and takes over PlayingSound.
        // Asking for nothing while no sound is noted also ends here, before ClipOf could be given
        // -1.
        if (type == PlayingSound || !canPlaySound)
            return;

        PlayingSound = type;
        PlaySound(type);
        this.InvokeCoroutine(() => PlayingSound = SoundType.nothing, ClipOf(type).Length);
    }

    /// <summary>Draws among all of the pack's clips but its last.</summary>
    public void PlayRandomSoundFromPack(SoundPack pack)
    {
        // The pattern lets through a pack with at least one clip. With five clips the draw gives
        // an index from 0 to 3.
        if (canPlaySound && ClipsOf(pack) is [_, ..] clips)
            soundPlayer.PlayOneShot(clips[Dice.Range(0, clips.Count - 1)]);
    }

    /// <summary>The scene's last sound: none can start after it.</summary>
    public void PlayEndSound(SoundType type)
    {
        canPlaySound = false;
        // Goes straight to the player, because PlaySound would now refuse it.
        soundPlayer.PlayOneShot(ClipOf(type));
        // The mute waits for the clip's length, so that the closing sound is not cut off.
        this.InvokeCoroutine(() => soundPlayer.Mute = true, ClipOf(type).Length);
    }

    /// <summary>
    /// Leaves canPlaySound as it was, so new sounds may follow, and PlayingSound stays set until
    /// its own delay has run out.
    /// </summary>
    public void StopAllSound() => soundPlayer.Stop();

    /// <summary>
    /// A value without a case yields an empty list, which PlayRandomSoundFromPack passes over in
    /// silence.
    /// </summary>
    public IReadOnlyList<SoundClip> ClipsOf(SoundPack pack) => pack switch
    {
        SoundPack.BazukaExplosives => ExplosivesSounds,
        SoundPack.DeagleSounds => DeagleSounds,
        SoundPack.StickmansBluntHits => BluntHitsSounds,
        SoundPack.StickmansSharpHits => SharpHitsSounds,
        SoundPack.FootstepsGrass => FootstepsGrassSounds,
        SoundPack.FootstepsStone => FootstepsStoneSounds,
        SoundPack.GrassJump => GrassJumpSounds,
        SoundPack.GrassLand => GrassLandSounds,
        SoundPack.BulletsExp => BulletsSounds,
        SoundPack.FlashbangBound => FlashbangBoundSounds,
        SoundPack.SharpHits => SharpSounds,
        _ => [],
    };

    /// <summary>
    /// The value is the index itself, so Sounds needs an entry for each member from katanaPrepare
    /// to gameLose.
    /// </summary>
    public SoundClip ClipOf(SoundType type) => Sounds[(int)type];
}
