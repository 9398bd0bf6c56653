namespace Craterfall.Tests;

public class SoundBankTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says_and_all_fit_in_memory()
    {
        var bytes = 0;
        Assert.All(SoundBank.Catalogue(), entry =>
        {
            var samples = entry.Clip.Render();
            bytes += samples.Length * sizeof(short);
            Assert.Equal(entry.Clip.Length, samples.Length / 2f / Mixer.SampleRate, 0.001f);
            Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.1f, 0.95f);
        });
        Assert.InRange(bytes, 0, 35_000_000);
    }

    [Theory]
    [InlineData(AudioManager.MusicType.MenuMusic)]
    [InlineData(AudioManager.MusicType.TutorialMusic)]
    [InlineData(AudioManager.MusicType.LoopBattleCasual)]
    [InlineData(AudioManager.MusicType.LoopBattleIntense)]
    public void A_looping_track_is_long_and_joins_without_a_click(AudioManager.MusicType track)
    {
        var clip = SoundBank.CreateAudioManager().ClipOf(track);
        var samples = clip.Render();

        Assert.True(clip.Length >= 30);
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, short.MaxValue / 50);
    }
}
