using System.Diagnostics;

namespace Craterfall.Tools;

/// <summary>
/// Samples the relay's resident memory and processor time often enough to catch the peak of each stage, and keeps the
/// last sample of a relay that has ended.
/// </summary>
sealed class RelayWatch : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromMilliseconds(50);

    readonly RelayProcess relay;
    readonly Timer timer;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Lock gate = new();
    long peak;
    long peakOfAll;
    (TimeSpan At, TimeSpan Busy) last;

    public RelayWatch(RelayProcess relay)
    {
        this.relay = relay;
        timer = new(_ => Sample(), null, TimeSpan.Zero, Period);
    }

    public long Memory => Sample().Memory;

    public long PeakOfAll
    {
        get
        {
            lock (gate)
                return peakOfAll;
        }
    }

    /// <summary>The peak memory since the last call.</summary>
    public long TakePeak()
    {
        Sample();
        lock (gate)
        {
            var taken = peak;
            peak = 0;
            return taken;
        }
    }

    /// <summary>A mark to measure the relay's share of one core from.</summary>
    public (TimeSpan At, TimeSpan Busy) Mark()
    {
        Sample();
        lock (gate)
            return last;
    }

    public double BusyShareSince((TimeSpan At, TimeSpan Busy) mark)
    {
        Sample();
        lock (gate)
            return last.At > mark.At ? (last.Busy - mark.Busy) / (last.At - mark.At) : 0;
    }

    public void Dispose() => timer.Dispose();

    (long Memory, TimeSpan Busy) Sample()
    {
        // The process's figures are not safe to refresh from two threads at once.
        lock (gate)
        {
            if (relay.Usage is { } usage)
            {
                peak = Math.Max(peak, usage.Memory);
                peakOfAll = Math.Max(peakOfAll, usage.Memory);
                last = (clock.Elapsed, usage.Busy);
                return usage;
            }

            return (0, last.Busy);
        }
    }
}
