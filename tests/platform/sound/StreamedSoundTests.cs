/*
 * Compares a clip played through the mixer with the same clip rendered in one go. The score comes
 * in two forms, one that loops and one with an ending, and both go through the same
 * sample-by-sample check. A second test releases a clip and renders it again.
 */
namespace Craterfall.Tests;

public class StreamedSoundTests
{
    // Eight seconds of held chords with a breath of noise: long enough to be made as it plays, short enough to hear twice.
    static readonly Instrument Pad = new(
        new Layer(Wave.Saw) { Attack = 0.05f, Decay = 0.6f, Filter = new(Pass.Low, new(2400, 900, 0.5f)) },
        new Layer(Wave.Noise) { Decay = 0.3f, Gain = 0.2f, Filter = new(Pass.Band, 3000) })
    { Register = "A3", Sustains = true, Gain = 0.5f };

    static readonly Section Chords = new("Am | F", [(Pad, "x o")]);
    static readonly Score Loop = new() { Tempo = 60, Sections = [Chords] };
    static readonly Score Phrase = new() { Tempo = 60, Sections = [Chords], Ending = 0.5f };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_track_made_as_it_plays_is_heard_sample_for_sample_as_made_whole_round_its_join(bool loops)
    {
        var game = new EmptyGame();
        var (mixer, clip) = (game.Engine.Mixer, (loops ? Loop : Phrase).ToClip());
        (mixer.HasListener, mixer.MakesInPlace) = (true, true);
        var whole = clip.Render();
        game.Add(new SoundSource { Clip = clip, Loop = loops }).Play();

        // A loop is heard twice and a second more, crossing its join two times; a phrase once,
        // then a second of silence.
        var heard = new float[(loops ? 2 : 1) * whole.Length + 2 * Mixer.SampleRate];
        for (var block = 0; block < heard.Length; block += 512)
            mixer.Render(heard.AsSpan(block, Math.Min(512, heard.Length - block)));

        for (var i = 0; i < heard.Length; i++)
        {
            // The loop wraps by remainder; the phrase must be silent after its last sample.
            var expected = loops || i < whole.Length ? whole[i % whole.Length] : 0;
            Assert.True(Math.Abs(heard[i] * short.MaxValue - expected) < 0.01f, $"Sample {i}: {heard[i] * short.MaxValue}, not {expected}.");
        }
    }

    [Fact]
    public void A_clip_let_go_is_made_again_for_the_next_playing_and_sounds_the_same()
    {
        var clip = Loop.ToClip();
        var first = clip.Render();
        clip.Release();

        Assert.False(clip.IsRendered);
        // The noise layer has to be repeatable for this to hold.
        Assert.Equal(first, clip.Render());
    }
}
