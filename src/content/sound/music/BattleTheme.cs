/*
 * Writes the battle music as three sections of eight bars, which Score strings together. Bar lines
 * split a part into bars, and the steps in a bar share its length evenly, so eight steps are
 * quavers and a lone one fills the bar. A part with fewer bars than the chords starts over. Digits
 * are degrees of the chord of the moment, so the same bass or guitar figure fits them all.
 */
using static Craterfall.Content.Band;

namespace Craterfall.Content;

/// <summary>A sly shuffle in A minor. It plays for most of a match, so it leaves room to think and to hear the shots.</summary>
static class BattleTheme
{
    /// <summary>
    /// All three sections spread this in, so it must be written above them to be set in time.
    /// </summary>
    static readonly (Instrument, string)[] Groove =
    [
        (Kick, "x . . o x . . . | x . . . x . . o"),
        (Woodblock, ". x . x | . . x . . o x ."),
        (Shaker, "x o x o x o x o"),
    ];

    /// <summary>
    /// The first row of the tune ends in a bar line because the second goes straight on; without it
    /// the fourth and fifth bars would run together.
    /// </summary>
    static readonly Section Sneaking = new("Am | Am | D | D | F | G | Am | E7",
    [
        (Marimba, """
            A4 . C5 E5 . D5 C5 . | E5 . .  .  . .  G4 G#4 | A4 . D5 F#5 . E5 D5 . | A4 . . . .   . .  . |
            A4 . C5 F5 . E5 C5 . | B4 . D5 G5 . F5 D5 .   | E5 . C5 A4  . B4 C5 . | B4 . . . G#4 . E4 .
            """),
        (Guitar, ". . x . . o . . | . . x . . . x o"),
        (Bass, "1 . . 1 5 . 8 . | 1 . 3 . 5 . 3 ."),
        .. Groove,
    ]);

    /// <summary>
    /// The strings are turned down from 0.085 to 0.05 to stay behind the whistle.
    /// </summary>
    static readonly Section OpenSky = new("Fmaj7 | G | C | Am7 | Dm7 | G | C | E7",
    [
        (Whistle, """
            A5 - - - G5 F5 E5 F5 | G5 - -  - D5 - -  . | E5 - G5 -  C6 - B5 G5 | A5 - - - E5 - - . |
            F5 - - - E5 D5 C5 D5 | B4 - D5 - G5 - F5 - | E5 - -  D5 C5 - E5 -  | D5 - - - B4 - - .
            """),
        (Keys, "x . . o . . o ."),
        (Strings with { Gain = 0.05f }, "x"),
        (Bass, "1 - 3 . 5 - 3 . | 1 - . 1 5 - 8 ."),
        (Snare, ". o . o"),
        .. Groove,
    ]);

    /// <summary>
    /// The marimba's four bars come round twice, which works because the chords do too: its G#4
    /// always meets E7. The tom waits seven bars for its fill.
    /// </summary>
    static readonly Section TakingAim = new("Am7 | Fmaj7 | Dm7 | E7 | Am7 | Fmaj7 | Dm7 | E7",
    [
        (Bell, "E6 . . C6 | A5 . . . | F6 . . D6 | B5 . . . | E6 . G6 E6 | C6 . . A5 | D6 . C6 A5 | G#5 . B5 ."),
        (Marimba, ". | . . . C5 E5 . C5 . | . | . . . G#4 B4 . E4 ."),
        (Guitar, "1 5 8 5 3 5 8 5"),
        (Keys, "x"),
        (Bass, "1 - - . . 5 8 ."),
        (Tom, ". | . | . | . | . | . | . | . . . . . o x o"),
        .. Groove,
    ]);

    public static Score Score => new() { Tempo = 102, Swing = 0.12f, Peak = 0.48f, Sections = [Sneaking, OpenSky, TakingAim] };
}
