/*
 * Checks stored volumes, music fades, chained tracks, pitch glides and one-shot sounds on a real
 * AudioManager. The tests start something, let a number of seconds pass through Run and read the
 * music or effects source. Volumes belong to the current game through ORVManager, while mute,
 * pitch and playback are read from the sources.
 */
using static Craterfall.Game.AudioManager;

namespace Craterfall.Tests;

public class AudioManagerTests
{
    readonly EmptyGame game = new();
    readonly AudioManager audio;

    public AudioManagerTests() => audio = game.Engine.Scene.Root.AddChild(SoundBank.CreateAudioManager());

    SoundSource Music => audio.GetASByType(AudioSoureseType.MusicAS);
    SoundSource Effects => audio.GetASByType(AudioSoureseType.SoundAS);

    [Fact]
    public void Stored_volumes_are_read_once_and_missing_ones_are_created()
    {
        game.Engine.Preferences.SetFloat("soundsVolume", 0);
        audio.InitAudioManager();
        Assert.True(Effects.Mute);
        Assert.Equal(0.5f, game.Engine.Preferences.GetFloat("musicVolume"));

        // The switch takes sounds from nothing to full, and a second initialisation must not bring
        // the stored 0 back.
        ORVManager.SwitchSoundsSettings();
        audio.InitAudioManager();
        Assert.Equal((false, 1), (Effects.Mute, Effects.Volume));
    }

    /// <summary>
    /// 1000 becomes 1 and -5 becomes 0, which also mutes the source.
    /// </summary>
    [Fact]
    public void Stored_volumes_beyond_nothing_or_full_are_taken_as_nothing_and_full()
    {
        game.Engine.Preferences.SetFloat("soundsVolume", 1000);
        game.Engine.Preferences.SetFloat("musicVolume", -5);
        audio.InitAudioManager();

        Assert.Equal((1f, 0f), (ORVManager.SoundVolume, ORVManager.MusicVolume));
        Assert.Equal((false, 1, true), (Effects.Mute, Effects.Volume, Music.Mute));
    }

    [Fact]
    public void Music_fades_in_by_steps_and_a_fade_out_wins_over_it()
    {
        audio.StartMusic(MusicType.MenuMusic, 0.03f, loop: true);
        // 0.48 is 16 steps of 0.03, which fits one step per 0.2 seconds. The 17th would reach 0.51
        // and is held at the music volume of 0.5.
        Run(3.3f);
        Assert.Equal(0.48f, Music.Volume, 0.001f);
        Run(0.2f);
        Assert.Equal(0.5f, Music.Volume);

        audio.StartMusic(MusicType.LoopBattleCasual, 0.01f, loop: true);
        Run(1);
        // The fade-in is still under way here; had it gone on, the volume would not end at 0.
        audio.StopMusic(0.3f);
        Run(2);
        Assert.Equal((false, 0), (Music.IsPlaying, Music.Volume));
    }

    [Theory]
    [InlineData(0.5f, MusicType.LoopBattleIntense)]
    [InlineData(0, MusicType.LoopBattleIntenseStart)]
    public void Sudden_death_waits_out_its_slowed_opening_and_goes_on_only_with_music_on(float volume, MusicType last)
    {
        var opening = audio.ClipOf(MusicType.LoopBattleIntenseStart).Length;
        ORVManager.MusicVolume = volume;
        audio.PlayMusicAndAfterPlayOther(MusicType.LoopBattleIntenseStart, MusicType.LoopBattleIntense);
        audio.ChangePitchForAudioSourseImmidiatly(AudioSoureseType.MusicAS, 0.9f);
        // With game time stopped, the change of track can only come from real time.
        game.Engine.Time.Scale = 0;

        // At pitch 0.9 the opening lasts its length divided by 0.9, which is one ninth longer. The
        // first check falls after the normal end, the second 0.1 seconds after the slowed one.
        Run(opening + 0.1f);
        Assert.Equal(MusicType.LoopBattleIntenseStart, audio.CurrentMusic);
        Run(opening / 9);
        Assert.Equal(last, audio.CurrentMusic);
    }

    [Fact]
    public void A_glide_lands_exactly_on_its_pitch()
    {
        audio.ChangePitchForAudioSourse(AudioSoureseType.MusicAS, 0.7f);
        // Seven steps of 0.04 take the pitch from 1 to 0.72. An eighth full step would overshoot
        // to 0.68, so it has to stop at 0.7.
        Run(7 * 0.05f);
        Assert.Equal(0.72f, Music.Pitch, 0.001f);
        Run(0.05f);
        Assert.Equal(0.7f, Music.Pitch);
    }

    [Fact]
    public void A_sound_played_once_cannot_restart_until_its_length_has_passed()
    {
        audio.PlaySoundOnce(SoundType.weaponSwitch);
        // Stopping the sound does not lift the block on playing it again; only time does.
        audio.StopAllSound();
        audio.PlaySoundOnce(SoundType.weaponSwitch);
        Assert.False(Effects.IsPlaying);

        Run(0.5f);
        audio.PlaySoundOnce(SoundType.weaponSwitch);
        Assert.True(Effects.IsPlaying);
    }

    [Fact]
    public void Nothing_sounds_after_the_fanfare()
    {
        audio.PlayEndSound(SoundType.gameWin);
        Run(audio.ClipOf(SoundType.gameWin).Length + 0.1f);

        audio.PlaySound(SoundType.dash);
        audio.PlaySoundOnce(SoundType.swing);
        audio.PlayRandomSoundFromPack(SoundPack.BazukaExplosives);
        Assert.Equal((true, false), (Effects.Mute, Effects.IsPlaying));
    }

    /// <summary>
    /// Rounds rather than truncates, since a product just below a whole number would lose a frame.
    /// </summary>
    void Run(float seconds) => game.Run((int)MathF.Round(seconds * GameTime.FramesPerSecond));
}
