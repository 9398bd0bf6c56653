namespace Craterfall.Platform;

/// <summary>
/// An arrangement made ready to be heard a stretch at a time: one run through it has found its loudest sample and kept
/// what rings past a loop's end, which is heard over the loop's start. Its stretches are the samples the whole tape
/// would have had.
/// </summary>
sealed class Recording
{
    /// <summary>In frames: a stretch made at once. Small enough to stay out of the heap's large objects.</summary>
    public const int StretchFrames = 4096;

    const float ClosingFade = 0.02f;

    readonly Arrangement arrangement;
    readonly float[] overhang;
    readonly float loudest = float.Epsilon;
    readonly int fade;

    public Recording(Arrangement arrangement)
    {
        this.arrangement = arrangement;
        fade = Math.Min(arrangement.End, 2 * Tape.Frames(ClosingFade));
        overhang = new float[arrangement.Loops ? Math.Min(arrangement.Extent - arrangement.End, arrangement.End) : 0];
        var opening = new float[overhang.Length];
        var performance = Perform();
        var stretch = new float[2 * StretchFrames];
        while (performance.Position < arrangement.Extent)
        {
            var start = performance.Position;
            var piece = stretch.AsSpan(0, Math.Min(stretch.Length, arrangement.Extent - start));
            performance.Next(piece);
            Shape(piece, start);
            for (var i = 0; i < piece.Length; i++)
            {
                var at = start + i;
                if (at < opening.Length)
                    opening[at] = piece[i];
                else if (at >= arrangement.End && at - arrangement.End < overhang.Length)
                    overhang[at - arrangement.End] = piece[i];
                else if (at < arrangement.End)
                    loudest = Math.Max(loudest, Math.Abs(piece[i]));
            }
        }

        for (var i = 0; i < opening.Length; i++)
            loudest = Math.Max(loudest, Math.Abs(opening[i] + overhang[i]));

    }

    /// <summary>In frames.</summary>
    public int Frames => arrangement.End / 2;

    public int Stretches => (Frames + StretchFrames - 1) / StretchFrames;

    public Performance Perform() => new(arrangement);

    /// <summary>
    /// The next stretch of a playing from the start, as finished samples: as many frames as are left, up to a stretch.
    /// </summary>
    public short[] Next(Performance performance)
    {
        var start = performance.Position;
        var raw = new float[Math.Min(2 * StretchFrames, arrangement.End - start)];
        performance.Next(raw);
        Shape(raw, start);
        var finished = new short[raw.Length];
        for (var i = 0; i < raw.Length; i++)
        {
            var sample = start + i < overhang.Length ? raw[i] + overhang[start + i] : raw[i];
            finished[i] = (short)(sample / loudest * arrangement.Peak * short.MaxValue);
        }

        return finished;
    }

    /// <summary>Every sample at once, for a tool to look at.</summary>
    public short[] Whole()
    {
        var performance = Perform();
        var whole = new short[arrangement.End];
        while (performance.Position < arrangement.End)
        {
            var start = performance.Position;
            Next(performance).CopyTo(whole, start);
        }

        return whole;
    }

    // A clip that ends rather than loops is faded over its last moment, so that it stops without a click.
    void Shape(Span<float> piece, int start)
    {
        if (arrangement.Loops)
            return;

        for (var at = Math.Max(start, arrangement.End - fade); at < start + piece.Length; at++)
            piece[at - start] *= (float)(arrangement.End - 1 - at) / fade;
    }
}
