namespace Craterfall.Platform;

/// <summary>
/// One playing of an arrangement from its start, made a stretch at a time, in order. Each note is played afresh from its
/// take's start, and only while it rings: so little is held, however many notes sound at once.
/// </summary>
sealed class Performance(Arrangement arrangement)
{
    readonly Reverb? reverb = arrangement.Room > 0 ? new Reverb(arrangement.Room) : null;
    readonly Dictionary<int, Oscillator> ringing = [];
    readonly float[] note = new float[Recording.StretchFrames];
    int position;

    /// <summary>In interleaved samples, where the next stretch begins.</summary>
    public int Position => position;

    /// <summary>
    /// The next stretch of the tape, no longer than <see cref="Recording.StretchFrames"/>, reverb included, before a
    /// loop's overhang is folded in or the level set. Notes are added in the order the tape adds them, to the same sums.
    /// </summary>
    public void Next(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var (from, to) = (position, position + interleavedStereo.Length);
        for (var index = 0; index < arrangement.Placements.Count; index++)
        {
            var placement = arrangement.Placements[index];
            if (placement.Start >= to || placement.Start + 2 * placement.Frames <= from)
                continue;

            if (!ringing.TryGetValue(index, out var oscillator))
            {
                var take = arrangement.Takes[placement.Take];
                ringing[index] = oscillator = new Oscillator(take.Layer, take.Noise.Copy());
            }

            var first = Math.Max(0, (from - placement.Start) / 2);
            var last = Math.Min(placement.Frames, (to - placement.Start) / 2);
            var mono = note.AsSpan(0, last - first);
            oscillator.Render(mono);
            for (var i = first; i < last; i++)
            {
                interleavedStereo[placement.Start + 2 * i - from] += mono[i - first] * placement.Left;
                interleavedStereo[placement.Start + 2 * i + 1 - from] += mono[i - first] * placement.Right;
            }

            if (last == placement.Frames)
                ringing.Remove(index);
        }

        reverb?.Apply(interleavedStereo);
        position = to;
    }
}
