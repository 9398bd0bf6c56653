namespace Craterfall.Platform;

/// <summary>
/// Some bars of music. In the chords and in each part, "|" ends a bar and a bar's symbols share its time evenly:
/// "F#4" is a note, "-" holds it and "." rests; "x" strikes the chord or drum and "o" strikes it softly;
/// 1, 3, 5 and 8 are the chord's root, third, fifth and octave. A part shorter than the chords repeats.
/// </summary>
public sealed record Section(string Chords, IReadOnlyList<(Instrument Instrument, string Notes)> Parts)
{
    const float SoftStrike = 0.5f;

    internal readonly record struct Note(Instrument Instrument, float Frequency, float Start, float End, float Strength);

    internal int Bars => Notation.CountBars(Chords);

    internal IEnumerable<Note> Notes()
    {
        var chords = Notation.Read(Chords, Bars);
        return
            from part in Parts
            from step in Notation.Read(part.Notes, Bars)
            let chord = chords.FindLast(chord => chord.Start <= step.Start).Symbol
            from frequency in Notation.Frequencies(step.Symbol, chord, part.Instrument.Register)
            select new Note(part.Instrument, frequency, step.Start, step.End, step.Symbol == "o" ? SoftStrike : 1);
    }
}
