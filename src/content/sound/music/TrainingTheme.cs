/*
 * Writes the training music as two sections of eight bars, played on the instruments of Band at a
 * relaxed tempo. Kick and woodblock keep to sparse patterns of one or two bars that start over
 * under the longer tunes.
 */
using static Craterfall.Content.Band;

namespace Craterfall.Content;

/// <summary>An easy stroll in F, quiet enough to read over.</summary>
static class TrainingTheme
{
    /// <summary>
    /// Bar seven changes from Gm to C halfway, and the tune goes along: G5 and D5, then E5 and G5.
    /// </summary>
    static readonly Section FirstSteps = new("F | Am | Bb | C | F | Dm | Gm C | F",
    [
        (Marimba, """
            C5 . A4 C5 F5 . . . | E5 . C5 E5 A5 . . G5 | F5 . D5 . Bb4 . D5 F5 | E5 . . D5 C5 . . . |
            C5 . A4 C5 F5 . . G5 | A5 . F5 . D5 . . F5 | G5 . D5 . E5  . G5 .  | F5 . . .  .  . . .
            """),
        (Keys, "x . . o . . . . | x . . . o . . . | x . . o . . . . | x . . . o . . ."),
        (Bass, "1 - - . 5 - - ."),
        (Kick, "o . o ."),
        (Woodblock, ". . . o . . o . | . . o . . o . ."),
        (Shaker, "o o x o o o x o"),
    ]);

    /// <summary>
    /// The bell answers in bars two, four and six, on the last three steps, while the whistle is
    /// letting go of a long note. The final C7 leads back to the F of FirstSteps.
    /// </summary>
    static readonly Section GettingIt = new("Bbmaj7 | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C7",
    [
        (Whistle with { Gain = 0.17f }, """
            D5 - F5 - A5 - - - | G5 - - E5 C5 - - . | C5 - E5 - G5 - - -   | F5 - - E5 D5 - - . |
            Bb4 - D5 - F5 - G5 - | E5 - - - C5 - - . | D5 - F5 - A5 - Bb5 A5 | G5 - - - E5 - - .
            """),
        (Bell, ". | . . . . . G5 C6 E6 | . | . . . . . A5 D6 F6 | . | . . . . . A5 C6 E6 | . | ."),
        (Guitar, "1 5 8 3 5 8 5 3"),
        (Keys, "x"),
        (Bass, "1 - - 5 8 - 5 ."),
        (Kick, "o . . o o . . ."),
        (Woodblock, ". o . o"),
        (Shaker, "o o x o o o x o"),
    ]);

    /// <summary>
    /// The Peak of 0.42 lies below the 0.48 of the battle and the 0.6 of the menu.
    /// </summary>
    public static Score Score => new() { Tempo = 106, Room = 0.35f, Peak = 0.42f, Sections = [FirstSteps, GettingIt] };
}
