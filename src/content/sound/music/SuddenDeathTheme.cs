/*
 * Writes the music for the end of a match as two scores: Opening plays the alarm once, and Loop
 * carries on with three sections of eight bars. They share one tempo, so the change from one to
 * the other keeps the beat. Charge states the tune, LastStand breaks away from it, and AllOut is
 * Charge again with more players. The fields build on each other, so their order matters.
 */
using static Craterfall.Content.Band;

namespace Craterfall.Content;

/// <summary>The water is rising: an alarm that builds for four bars, then a gallop in D minor.</summary>
static class SuddenDeathTheme
{
    /// <summary>
    /// At 150 a beat is 0.4 seconds and a bar 1.6, so the alarm lasts 6.4 seconds.
    /// </summary>
    const float Tempo = 150;
    const string Chords = "Dm | Dm | Bb | C | Dm | Dm | Gm | A";

    /// <summary>
    /// Many bars fall into three, three and two steps, as in D4, A4, G4 F4, which drives the tune
    /// forward.
    /// </summary>
    const string Tune = """
        D4 - - A4 - - G4 F4 | E4 F4 D4 - - - . A4 | Bb4 - - F4 - - Bb4 D5 | C5 - - G4  - - E4 - |
        D4 - - A4 - - D5 E5 | F5 E5 D5 - - - . A4 | Bb4 - - D5 - - C5 Bb4 | A4 - - C#5 - - E5 -
        """;

    static readonly Instrument Stabs = Horn with { Gain = 0.13f };

    /// <summary>
    /// The shaker's long, short, short is the gallop. The snare's fill ends its four bars, so it
    /// lands in bars four and eight.
    /// </summary>
    static readonly (Instrument, string)[] Gallop =
    [
        (Bass, "1 1 8 1 1 8 1 5"),
        (Kick, "x . . x x . . . | x . . x . x . o"),
        (Snare, ". x . x | . x . x | . x . x | . . . . x . . o . . x o x o x x"),
        (Shaker, "x . o o x . o o x . o o x . o o"),
        (Cymbal, "x | . | . | ."),
    ];

    /// <summary>
    /// The tension comes from doubling: the snare is silent for two bars, then plays eight strokes,
    /// then sixteen steps, and the bell goes from four notes a bar to eight steps.
    /// </summary>
    static readonly Section Alarm = new("Dm | Eb | Gm | A",
    [
        (Stabs, "x - - x - - . . | x - - x - - . . | x - x - x - x - | x x x x x - - ."),
        (Bell, "D6 A5 D6 A5 | Eb6 Bb5 Eb6 Bb5 | G6 D6 G6 D6 | A6 E6 A6 E6 A6 . . ."),
        (Strings, "x"),
        (Bass, "1 - - 1 - - . . | 1 - - 1 - - . . | 1 1 1 1 1 1 1 1 | 1 1 1 1 8 - - ."),
        (Tom, "x . . x . . o o | x . . x . . o o | x o x o | x x x ."),
        (Snare, ". | . | o o o o o o o o | o o o o o o o o x o x o x x x ."),
        (Cymbal, "x | o | . | ."),
    ]);

    static readonly Section Charge = new(Chords, [(Horn, Tune), (Guitar, "1 . 1 5 8 . 1 5 1 . 1 5 8 . 5 3"), .. Gallop]);

    /// <summary>
    /// The marimba comes down from 0.55 to 0.22, as it only accompanies here. The closing A7 pulls
    /// back to the D minor of AllOut.
    /// </summary>
    static readonly Section LastStand = new("Bb | C | Am | Dm | Gm | Bb | A | A7",
    [
        (Whistle, """
            F5 - - - - - G5 A5 | G5 - - - E5 - C5 - | E5 - -  - - - F5 G5 | F5 - -  - D5 - A4  - |
            D5 - - - G5 - A5 - | Bb5 - - - A5 - F5 - | A5 - - - - - E5 -  | G5 - F5 - E5 - C#5 -
            """),
        (Strings, "x"),
        (Marimba with { Gain = 0.22f }, "1 5 8 5 3 5 8 5"),
        (Bass, "1 - - 1 - - 1 5"),
        (Kick, "x . . x . . x ."),
        (Tom, ". . . . x . . o | . . . . x . o o"),
        (Snare, ". | . | . | . | . . x . | . . x . | . x . x | o o o o x o o o x o x o x x x x"),
        (Shaker, "x o x o x o x o"),
    ]);

    /// <summary>
    /// Copies Charge with a longer list of parts and leaves Charge as it was. It has to be written
    /// below Charge, whose Parts are read as this is set.
    /// </summary>
    static readonly Section AllOut = Charge with
    {
        Parts = [.. Charge.Parts, (Strings, "x"), (Bell, "8 . . 5 . . 3 ."), (Tom, ". | . . . . . o x o")],
    };

    // No ringing out: the loop takes over on the very next beat.
    public static Score Opening => new() { Tempo = Tempo, Ending = 0, Peak = 0.5f, Sections = [Alarm] };

    public static Score Loop => new() { Tempo = Tempo, Room = 0.22f, Peak = 0.52f, Sections = [Charge, LastStand, AllOut] };
}
