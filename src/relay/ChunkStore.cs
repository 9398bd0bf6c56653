using System.Collections.Concurrent;

namespace Craterfall.Relay;

/// <summary>
/// The memory for replies that wait, in chunks shared by all players: those that one player no longer needs serve the
/// next, so that a crowd who keep the relay at its limit leave no garbage behind them as they come and go.
/// </summary>
sealed class ChunkStore(long most, MemoryReturn memory)
{
    public const int ChunkSize = 16 * 1024;

    readonly ConcurrentStack<byte[]> spare = new();
    readonly long mostChunks = most / ChunkSize;
    long taken;

    public byte[] Take()
    {
        Interlocked.Increment(ref taken);
        return spare.TryPop(out var chunk) ? chunk : GC.AllocateUninitializedArray<byte>(ChunkSize);
    }

    /// <summary>Takes a chunk back, and keeps it while those in use and those spare are no more than the backlog's limit.</summary>
    public void Give(byte[] chunk)
    {
        if (Interlocked.Decrement(ref taken) + spare.Count < mostChunks)
            spare.Push(chunk);
    }

    /// <summary>Lets go of the spare chunks once the crowd that needed them has gone.</summary>
    public void HandBack()
    {
        spare.Clear();
        memory.Soon();
    }
}
