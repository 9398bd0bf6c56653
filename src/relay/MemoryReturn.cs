namespace Craterfall.Relay;

/// <summary>
/// Has the runtime hand memory back to the system once a crowd of slow readers has gone. A relay that is left with a
/// few matches allocates too little for the runtime to collect by itself what the crowd left behind, and would keep it
/// for good.
/// </summary>
sealed class MemoryReturn : IDisposable
{
    // Long enough for the last of a crowd to finish leaving; each new sign that one has gone puts it off again.
    static readonly TimeSpan Delay = TimeSpan.FromSeconds(2);

    readonly Timer timer = new(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    public void Soon() => timer.Change(Delay, Timeout.InfiniteTimeSpan);

    public void Dispose() => timer.Dispose();
}
