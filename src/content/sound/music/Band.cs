/*
 * Defines the instruments that the themes share, each a stack of layers with its own gain, so a
 * change here is heard in every piece that uses it. Those with a Register give Pitch as a multiple
 * of the note played, 1 if left out; the drums have none and give it in hertz. Sustains marks the
 * instruments whose notes can be held. A theme that wants another level takes a copy with its own
 * Gain, and leaves the shared one alone.
 */
using static Craterfall.Platform.Wave;

namespace Craterfall.Content;

/// <summary>The instruments that all the music is played on, balanced against each other.</summary>
static class Band
{
    /// <summary>
    /// Has to stand above Horn: static fields are set in the order they are written, and Horn would
    /// otherwise take it before it had a value.
    /// </summary>
    static readonly Filter Blare = new(Pass.Low, new(3800, 1900, 0.4f), 1);

    /// <summary>
    /// Each note slides up from 2 percent flat in 0.05 seconds, like a breath. Both tones carry the
    /// same vibrato, or the octave would drift against the tune.
    /// </summary>
    public static readonly Instrument Whistle = new(
        new(Sine) { Pitch = new(0.98f, 1, 0.05f), Attack = 0.03f, Decay = 0.14f, Vibrato = new(5.5f, 0.005f) },
        new(Triangle) { Pitch = 2, Attack = 0.05f, Gain = 0.12f, Vibrato = new(5.5f, 0.005f) },
        new(Noise) { Attack = 0.02f, Gain = 0.03f, Filter = new(Pass.Band, 2600, 2) })
    { Register = "C5", Sustains = true, Gain = 0.23f };

    /// <summary>
    /// The saws settle at 1.002 and 0.997 of the note. On A3, 220 hertz, that is about 1.1 hertz
    /// apart, a slow beat that makes one horn sound like several. The square adds the octave below.
    /// </summary>
    public static readonly Instrument Horn = new(
        new(Saw) { Pitch = new(0.97f, 1.002f, 0.04f), Attack = 0.02f, Pan = -0.3f, Filter = Blare },
        new(Saw) { Pitch = 0.997f, Attack = 0.03f, Pan = 0.3f, Vibrato = new(5, 0.003f), Filter = new(Pass.Low, 2200) },
        new(Square) { Pitch = 0.5f, Attack = 0.03f, Gain = 0.45f, Filter = new(Pass.Low, 1100) })
    { Register = "A3", Sustains = true, Gain = 0.24f };

    /// <summary>
    /// The tone two octaves up dies in 0.14 seconds and the noise in 0.015, so they colour only the
    /// stroke and leave a plain sine to ring.
    /// </summary>
    public static readonly Instrument Marimba = new(
        new(Sine) { Decay = 0.75f, Pan = 0.15f },
        new(Sine) { Pitch = 4, Decay = 0.14f, Gain = 0.3f, Pan = 0.15f },
        new(Noise) { Decay = 0.015f, Gain = 0.2f, Filter = new(Pass.Band, 1800) })
    { Register = "G4", Gain = 0.55f };

    public static readonly Instrument Bell = new(
        new(Sine) { Decay = 1.4f, Clang = new(4, 0.7f), Pan = 0.4f },
        new(Sine) { Pitch = 2.003f, Decay = 0.7f, Gain = 0.3f, Pan = -0.2f })
    { Register = "G5", Gain = 0.16f };

    /// <summary>
    /// The second layer is a shade sharp and 0.008 seconds late, which thickens the pluck without
    /// being heard as a second one.
    /// </summary>
    public static readonly Instrument Guitar = new(
        new(Saw) { Decay = 0.5f, Pan = -0.55f, Filter = new(Pass.Low, new(4500, 700, 0.2f), 1.1f) },
        new(Triangle) { Pitch = 1.003f, At = 0.008f, Decay = 0.6f, Gain = 0.6f, Pan = -0.2f })
    { Register = "G3", Gain = 0.17f };

    public static readonly Instrument Keys = new(
        new(Sine) { Attack = 0.004f, Decay = 1.3f, Clang = new(1, 1.6f), Tremolo = new(4.5f, 0.2f), Pan = -0.5f },
        new(Sine) { Pitch = 1.003f, Attack = 0.004f, Decay = 0.9f, Clang = new(2, 0.8f), Gain = 0.5f, Pan = 0.5f })
    { Register = "G3", Gain = 0.12f };

    /// <summary>
    /// The slow attacks suit held chords; a short note would end before it had swelled.
    /// </summary>
    public static readonly Instrument Strings = new(
        new(Saw) { Pitch = 0.996f, Attack = 0.25f, Decay = 0.6f, Pan = -0.8f, Filter = new(Pass.Low, 1500) },
        new(Saw) { Pitch = 1.004f, Attack = 0.3f, Decay = 0.6f, Pan = 0.8f, Filter = new(Pass.Low, 1700) })
    { Register = "A3", Sustains = true, Gain = 0.085f };

    // The saw is upside down so that its fundamental adds to the sine rather than cancelling it.
    public static readonly Instrument Bass = new(
        new(Sine) { Attack = 0.006f, Decay = 0.08f },
        new(Saw) { Attack = 0.004f, Decay = 0.08f, Gain = -0.7f, Filter = new(Pass.Low, new(1400, 380, 0.18f), 1.2f) })
    { Register = "A1", Sustains = true, Gain = 0.2f };

    /// <summary>
    /// The drop from 170 to 52 in 0.06 seconds is the punch, and the click of noise lets it be
    /// heard on small speakers.
    /// </summary>
    public static readonly Instrument Kick = new(
        new(Sine) { Pitch = new(170, 52, 0.06f), Decay = 0.26f, Drive = 1.5f },
        new(Noise) { Decay = 0.012f, Gain = 0.25f, Filter = new(Pass.Low, 3500) })
    { Gain = 0.5f };

    public static readonly Instrument Snare = new(
        new(Noise) { Decay = 0.2f, Filter = new(Pass.Band, 3200, 0.6f) },
        new(Triangle) { Pitch = new(260, 180, 0.04f), Decay = 0.11f, Gain = 0.6f })
    { Gain = 0.5f };

    public static readonly Instrument Tom = new(
        new(Sine) { Pitch = new(190, 98, 0.15f), Decay = 0.4f, Pan = -0.3f },
        new(Noise) { Decay = 0.05f, Gain = 0.4f, Filter = new(Pass.Low, 1500) })
    { Gain = 0.45f };

    /// <summary>
    /// The Clang ratio of 1.47 is not a whole number, so the overtones are out of tune with the 880
    /// and it knocks like wood.
    /// </summary>
    public static readonly Instrument Woodblock = new(
        new(Sine) { Pitch = 880, Decay = 0.06f, Clang = new(1.47f, 1), Pan = -0.3f },
        new(Noise) { Decay = 0.03f, Filter = new(Pass.Band, 2200, 2) })
    { Gain = 0.2f };

    public static readonly Instrument Shaker =
        new(new Layer(Noise) { Attack = 0.006f, Decay = 0.07f, Gain = 0.13f, Pan = 0.45f, Filter = new(Pass.High, 6500) });

    public static readonly Instrument Cymbal = new(
        new(Noise) { Decay = 1.8f, Pan = -0.6f, Filter = new(Pass.Band, new(8000, 5500), 1) },
        new(Noise) { Decay = 1.5f, Pan = 0.6f, Filter = new(Pass.High, 7000) })
    { Gain = 0.13f };
}
