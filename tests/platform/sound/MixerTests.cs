/*
 * Checks how sources keep time and how the mixer's output sounds. Run advances the game by frames,
 * while Hear pulls samples straight from the mixer, so a test can use either without the other. A
 * test that wants sound calls Listen first.
 */
namespace Craterfall.Tests;

public class MixerTests
{
    readonly EmptyGame game = new();
    readonly SoundSource source;

    // A steady level, in which any click shows as a step.
    readonly SoundClip hum = new(1, () => [.. Enumerable.Repeat((short)20_000, 2 * Mixer.SampleRate)]);

    public MixerTests() => source = game.Add(new SoundSource { Clip = hum });

    [Fact]
    public void With_nobody_listening_a_source_keeps_real_time_and_renders_nothing()
    {
        game.Engine.Time.Scale = 0;
        source.Pitch = 0.5f;
        source.Play();

        // One second of sound at half pitch lasts two, which is 120 frames, and the stopped game
        // clock must not matter.
        game.Run(119);
        Assert.True(source.IsPlaying);
        game.Run(1);

        Assert.False(source.IsPlaying);
        Assert.False(hum.IsRendered);
    }

    [Fact]
    public void A_track_that_a_listener_is_still_waiting_for_has_not_begun()
    {
        game.Engine.Mixer.HasListener = true;
        source.Clip = new SoundClip(1, () => throw new InvalidOperationException("Not made yet."));
        source.Play();

        // Twice the clip's length, so a source that kept time would have finished.
        game.Run(120);

        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.PlayTime);
    }

    [Fact]
    public void A_pile_of_blasts_does_not_clip()
    {
        Listen();
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(hum);

        // One hum is 20,000 / 32,767, about 0.61; a hundred would add up to 61.
        Assert.InRange(Hear(0.1f).Max(), 0.8f, 1);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("quit")]
    public void A_loop_falls_silent_without_a_click(string how)
    {
        Listen();
        source.Loop = true;
        source.Play();
        // Runs past the one-second join, so that is checked for clicks too.
        var before = Hear(1.5f);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            _ => game.Engine.Quit,
        };
        silence();
        float[] heard = [.. before, .. Hear(0.05f)];

        Assert.True(before[^1] > 0.5f);
        Assert.Equal(0, heard[^1]);
        // A bare cut would be a step of 0.61.
        Assert.True(heard.Zip(heard.Skip(1), (sample, next) => Math.Abs(next - sample)).Max() < 0.01f);
    }

    void Listen()
    {
        // Rendered beforehand, because a source waits for an unmade clip while somebody listens.
        game.Engine.Mixer.HasListener = true;
        hum.Render();
    }

    float[] Hear(float seconds)
    {
        var heard = new float[2 * (int)(seconds * Mixer.SampleRate)];
        game.Engine.Mixer.Render(heard);
        return heard;
    }
}
