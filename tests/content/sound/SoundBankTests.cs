/*
 * Renders clips from the sound bank and measures the samples against recorded levels and limits.
 * Rendered samples are 16-bit and interleaved, left then right, so the tests halve counts for time
 * and pick even positions for one channel. The first test compares chosen clips with the table
 * Heard, the second goes through the whole catalogue, and the third checks the ends of the looping
 * tracks.
 */
namespace Craterfall.Tests;

public class SoundBankTests
{
    // Loudness (dB of the mean square), peak and brightness (dB of the step from sample to sample against the level) of
    // clips as they were when each was made whole at once. Made as they play, they must sound no different.
    static readonly Dictionary<string, (float Loudness, float Peak, float Brightness)> Heard = new()
    {
        ["LoopBattleCasual"] = (-22.65f, 0.4800f, -19.38f),
        ["LoopBattleIntenseStart"] = (-18.95f, 0.5000f, -15.72f),
        ["LoopBattleIntense"] = (-19.49f, 0.5200f, -16.76f),
        ["MenuMusic"] = (-19.36f, 0.6000f, -17.41f),
        ["TutorialMusic"] = (-22.66f, 0.4200f, -19.26f),
        ["gameWin"] = (-17.49f, 0.7000f, -14.32f),
        ["gameLose"] = (-19.96f, 0.5500f, -19.80f),
        ["Ambient0"] = (-33.07f, 0.1600f, -15.94f),
        ["BazukaExplosives0"] = (-16.45f, 0.9000f, -11.58f),
        ["DeagleSounds1"] = (-20.93f, 0.7000f, -8.18f),
        ["FootstepsGrass2"] = (-31.81f, 0.2200f, -6.09f),
        ["flashbangBlind"] = (-28.78f, 0.1300f, -5.00f),
    };

    [Fact]
    public void Music_ambience_and_effects_keep_their_levels_and_brightness()
    {
        // ToDictionary throws on a repeated name, so the names in the catalogue must be unique.
        var catalogue = SoundBank.Catalogue().ToDictionary(entry => entry.Name, entry => entry.Clip);
        Assert.All(Heard, expected =>
        {
            var samples = Array.ConvertAll(catalogue[expected.Key].Render(), sample => sample / (double)short.MaxValue);
            var left = samples.Where((_, i) => i % 2 == 0).ToArray();
            // Steps are taken within the left channel alone; across the interleaved samples they
            // would measure the difference between left and right instead.
            var steps = left.Zip(left.Skip(1), (sample, next) => next - sample).ToArray();

            Assert.Equal(expected.Value.Loudness, Decibels(samples), 0.01);
            Assert.Equal(expected.Value.Peak, samples.Max(Math.Abs), 0.0001);
            Assert.Equal(expected.Value.Brightness, Decibels(steps) - Decibels(left), 0.01);
        });

        // The mean square in decibels against full scale: a constant 1 gives 0 and a constant 0.1
        // gives -20.
        static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says_and_all_fit_in_memory()
    {
        var bytes = 0;
        Assert.All(SoundBank.Catalogue(), entry =>
        {
            var samples = entry.Clip.Render();
            bytes += samples.Length * sizeof(short);
            // Two samples make one moment of stereo sound, hence the division by 2 before the
            // sample rate.
            Assert.Equal(entry.Clip.Length, samples.Length / 2f / Mixer.SampleRate, 0.001f);
            // Divides before taking the absolute value, because Math.Abs throws for the lowest
            // short, which has no positive counterpart.
            Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.1f, 0.95f);
        });
        // The sum over the catalogue, at 2 bytes a sample.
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
        // The second sample from the end is the last of the left channel, so it is compared with
        // the first left one. The jump where the loop joins may be at most 655, a fiftieth of full
        // scale.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, short.MaxValue / 50);
    }
}
