/*
 * Writes the two short pieces that close a match, each a single section of two bars. Several steps
 * under one chord bar follow its changes, and neither Score shares anything but the instruments of
 * Band.
 */
using static Craterfall.Content.Band;

namespace Craterfall.Content;

static class Fanfares
{
    /// <summary>
    /// The horn has twelve steps in its first bar, triplets on four beats, and the snare has as
    /// many to match. The chords change on beats three and four.
    /// </summary>
    static readonly Section Triumph = new("D - G A | D",
    [
        (Horn, "A4 A4 A4 D5 - F#5 G5 - D5 E5 - G5 | F#5 A5 - - - - . ."),
        (Horn with { Gain = 0.1f }, ". x x x | x - - ."),
        (Bell, ". | D6 F#6 A6 D7 . . . . . . . . . . . ."),
        (Bass, ". 1 1 1 | 1 - - ."),
        (Snare, "o o o x . . x . o x o o | x"),
        (Kick, ". x x x | x"),
        (Cymbal, ". | x"),
    ]);

    /// <summary>
    /// The A leads home to D minor, and the horn sinks with it to a long D4.
    /// </summary>
    static readonly Section Slump = new("Gm A | Dm",
    [
        (Horn, "Bb4 - A4 G4 A4 - G4 E4 | F4 D4 - - - - . ."),
        (Strings, "x x | x - - ."),
        (Bass, "1 1 | 1 - - ."),
        (Tom, "o o | x"),
    ]);

    public static Score Victory => new() { Tempo = 140, Ending = 0.3f, Sections = [Triumph] };

    public static Score Defeat => new() { Tempo = 116, Ending = 0.2f, Peak = 0.55f, Sections = [Slump] };
}
