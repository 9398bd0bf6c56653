/*
 * Writes the menu music as verse, bridge and chorus, eight bars each. Verse and Chorus share the
 * constants Chords and Tune and differ in who plays them, so a new note or chord changes both, and
 * the two constants have to be changed together. Drum and bass patterns shorter than eight bars
 * start over.
 */
using static Craterfall.Content.Band;

namespace Craterfall.Content;

/// <summary>A jaunty march in D: whistled first, answered by the marimba, then taken up by the horns.</summary>
static class MenuTheme
{
    /// <summary>
    /// The seventh bar holds two chords, half a bar each. The strings in Chorus strike twice there
    /// to catch both.
    /// </summary>
    const string Chords = "D | G | D | A | Bm | G | Em A | D";

    /// <summary>
    /// Needs an instrument that sustains, since the dashes hold a note over the steps that follow.
    /// </summary>
    const string Tune = """
        D5 - . A4 D5 E5 F#5 - | G5 - - F#5 E5 - D5 - | F#5 - . D5 A4 - D5 F#5 | E5 - - - . . A4 C#5 |
        D5 - . B4 D5 E5 F#5 - | B5 - - A5  G5 - D5 - | E5 - G5 F#5 E5 - C#5 - | D5 - - - - - .  .
        """;

    static readonly Section Verse = new(Chords,
    [
        (Whistle, Tune),
        (Guitar, ". x . x . x o x"),
        (Bass, "1 - . . 5 - . . | 1 - . 1 5 - 3 ."),
        (Kick, "x . x ."),
        (Snare, ". o . o | . . o . . . o o"),
        (Shaker, "o x o x o x o x"),
    ]);

    /// <summary>
    /// The snare keeps still for six bars, then builds to a roll in sixteen steps. The last chord,
    /// A, leads into the D of the chorus.
    /// </summary>
    static readonly Section Bridge = new("G | A | F#m | Bm | Em | F#m | G | A",
    [
        (Marimba, """
            B4 . . D5 G5 . F#5 G5 | A5 . . E5 A5 . E5 .  | A4 . . C#5 F#5 . E5 F#5 | D5 . . B4 D5 . B4 . |
            G4 . B4 . E5 . D5  E5 | F#5 . . E5 C#5 . A4 . | B4 . D5 . G5 . A5 B5    | A5 . . A5 G5 . E5 .
            """),
        (Strings, "x"),
        (Guitar, "1 5 8 5 3 5 8 5"),
        (Bass, "1 - - 1 5 - - ."),
        (Kick, "x . . o x . . ."),
        (Woodblock, ". x . x"),
        (Snare, ". | . | . | . | . | . | . o . o | o . o o o . o o x . o o x o x x"),
        (Shaker, "o x o x o x o x"),
    ]);

    /// <summary>
    /// The bell fills in bars four and eight, where the tune rests or holds its note, with notes of
    /// the chord. The cymbal's four bars put a crash on the first and the fifth.
    /// </summary>
    static readonly Section Chorus = new(Chords,
    [
        (Horn, Tune),
        (Bell, ". | . | . | . . . E6 C#6 A5 . . | . | . | . | . . D6 F#6 A6 F#6 D6 ."),
        (Strings, "x | x | x | x | x | x | x x | x"),
        (Guitar, ". x . x . x o x"),
        (Bass, "1 - . 1 5 - 8 5"),
        (Kick, "x . . o x . . ."),
        (Snare, ". x . x | . . . . x . . o . . o . x . o o"),
        (Shaker, "o x o x o x o x"),
        (Cymbal, "x | . | . | ."),
    ]);

    public static Score Score => new() { Tempo = 126, Peak = 0.6f, Sections = [Verse, Bridge, Chorus] };
}
