/*
 * Turns the written chords and parts of a section into timed steps and frequencies. CountBars
 * gives the length, Read cuts a line into steps, and Frequencies resolves one step's symbol
 * against the chord sounding then and the instrument's register. Nothing is kept between calls.
 */
using System.Globalization;

namespace Craterfall.Platform;

/// <summary>Reads the text of a <see cref="Section"/>. Times are in bars and pitches in semitones, with A4 at 69.</summary>
static class Notation
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces where the sharps fall: E is 4, F is 5.
    /// </summary>
    const string Scale = "C D EF G A B";

    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public readonly record struct Step(string Symbol, float Start, float End);

    public static int CountBars(string text) => text.Count(letter => letter == '|') + 1;

    /// <summary>The symbols of a line, repeated to fill the bars, with holds joined to their notes and rests left out.</summary>
    public static List<Step> Read(string text, int bars)
    {
        var written = text.Split('|');
        var steps = new List<Step>();
        for (var bar = 0; bar < bars; bar++)
        {
            var symbols = written[bar % written.Length].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // The line must fit a whole number of times: two written bars fill eight, but not
            // seven.
            if (bars % written.Length != 0 || symbols.Length is not (1 or 2 or 4 or 8 or 12 or 16))
                throw new FormatException($"Bar {bar + 1} of \"{text}\" does not add up.");

            foreach (var (i, symbol) in symbols.Index())
            {
                var step = new Step(symbol, bar + (float)i / symbols.Length, bar + (i + 1f) / symbols.Length);
                // A hold stretches the step before it, even across a bar line, so a line cannot
                // open with one.
                if (symbol == "-")
                    steps[^1] = steps[^1] with { End = step.End };
                else
                    steps.Add(step);
            }
        }

        // Rests go only now, since a hold after a rest must lengthen the rest, not the note before
        // it.
        return steps.FindAll(step => step.Symbol != ".");
    }

    /// <summary>The frequencies that a symbol stands for while the chord lasts. A drum's layers keep their own.</summary>
    public static IEnumerable<float> Frequencies(string symbol, string chord, string? register) => register is null
        ? [1]
        : Pitches(symbol, chord, Pitch(register)).Select(pitch => 440 * MathF.Pow(2, (pitch - 69) / 12f));

    static IEnumerable<int> Pitches(string symbol, string chord, int lowest)
    {
        var (root, quality) = SplitLetter(chord);
        var shape = ChordShapes[quality];
        // Struck chord tones are each folded into the register's octave; 3, 5 and 8 are stacked on
        // the folded root and may rise above it.
        return symbol switch
        {
            "x" or "o" => shape.Select(interval => InRegister(root + interval)),
            "1" => [InRegister(root)],
            "3" => [InRegister(root) + shape[1]],
            "5" => [InRegister(root) + shape[2]],
            "8" => [InRegister(root) + 12],
            _ => [Pitch(symbol)],
        };

        // The remainder of a negative number is negative, hence the second one: root 9 over lowest
        // 48 gives -3, then 9, so 57.
        int InRegister(int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
    }

    static int Pitch(string note)
    {
        var (semitone, octave) = SplitLetter(note);
        return semitone + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>
    /// Splits "Bbm7" into 10 and "m7", and "A4" into 9 and "4", which Pitch makes 9 + 12 * 5 = 69.
    /// </summary>
    static (int Semitone, string Suffix) SplitLetter(string name) => (Scale.IndexOf(name[0]), name[1..]) switch
    {
        (-1, _) => throw new FormatException($"\"{name}\" is neither a note nor a chord."),
        (var natural, ['#', .. var suffix]) => (natural + 1, suffix),
        (var natural, ['b', .. var suffix]) => (natural - 1, suffix),
        var plain => plain,
    };
}
