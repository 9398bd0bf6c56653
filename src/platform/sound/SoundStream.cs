namespace Craterfall.Platform;

/// <summary>
/// The stretches of a recording that one voice is about to hear, made ahead of it in the background, in order, and
/// dropped once heard. A loop starts again at its end with nothing missing at the join.
/// </summary>
sealed class SoundStream(Recording recording)
{
    /// <summary>About a second ahead: enough for a busy machine, a few hundred kilobytes at most.</summary>
    const int Ahead = 8;

    readonly Lock gate = new();
    readonly Dictionary<long, short[]> ready = [];
    Performance? performance;
    long made;
    long wanted;
    bool making;

    /// <summary>Whether to go on past the end, from the start.</summary>
    public bool Loop { get; set; }

    public int Frames => recording.Frames;

    /// <summary>See <see cref="Mixer.MakesInPlace"/>.</summary>
    public bool MakesInPlace { get; init; }

    /// <summary>
    /// The stretch with the given number, counting on through the times round a loop; null while it is still being made.
    /// Asking for one lets go of those before it.
    /// </summary>
    public short[]? Stretch(long number)
    {
        lock (gate)
        {
            if (number > wanted)
            {
                for (var old = wanted; old < number; old++)
                    ready.Remove(old);
                wanted = number;
            }

            if (!making && made < Math.Min(wanted + Ahead, Last))
            {
                making = true;
                if (!MakesInPlace)
                    Task.Run(MakeAhead);
            }
        }

        if (MakesInPlace)
            MakeAhead();

        lock (gate)
            return ready.GetValueOrDefault(number);
    }

    long Last => Loop ? long.MaxValue : recording.Stretches;

    void MakeAhead()
    {
        while (true)
        {
            long number;
            lock (gate)
            {
                if (made >= Math.Min(wanted + Ahead, Last))
                {
                    making = false;
                    return;
                }

                number = made;
            }

            if (number % recording.Stretches == 0)
                performance = recording.Perform();
            var stretch = recording.Next(performance!);
            lock (gate)
            {
                if (number >= wanted)
                    ready[number] = stretch;
                made++;
            }
        }
    }
}
