using System.Collections.Concurrent;

namespace Craterfall.Relay;

/// <summary>
/// The bytes that wait in the relay for players who are slow to read them, counted across all players, so that a crowd
/// of them cannot take more memory than the relay means to give; when they would, the one who holds the most goes.
/// </summary>
sealed class Backlog(long most, MemoryReturn memory)
{
    /// <summary>A backlog this large is worth handing the memory of back to the system once it has gone.</summary>
    const long WorthHandingBack = 16 * 1024 * 1024;

    readonly ConcurrentDictionary<Player, byte> holders = new();
    long total;
    long highWater;

    public ChunkStore Chunks { get; } = new(most, memory);

    public long Total => Interlocked.Read(ref total);

    /// <summary>Counts bytes that a player now holds; true when the relay as a whole holds more than it may.</summary>
    public bool Add(Player holder, long bytes)
    {
        holders.TryAdd(holder, 0);
        var now = Interlocked.Add(ref total, bytes);
        if (now > Interlocked.Read(ref highWater))
            Interlocked.Exchange(ref highWater, now);
        return now > most;
    }

    /// <summary>Counts bytes that a player no longer holds; once it holds none, it is no longer a holder.</summary>
    public void Remove(Player holder, long bytes, bool holdsNone)
    {
        var now = Interlocked.Add(ref total, -bytes);
        if (holdsNone)
            holders.TryRemove(holder, out _);

        // Nearly all of a large backlog has gone: the crowd that made it has left, or been let go.
        if (now <= WorthHandingBack / 8 && Interlocked.Read(ref highWater) >= WorthHandingBack
            && Interlocked.Exchange(ref highWater, now) >= WorthHandingBack)
            Chunks.HandBack();
    }

    /// <summary>Closes the connections that hold the most until the total is back within the limit.</summary>
    public void Trim()
    {
        // Each close takes its holder off the list, so this ends; the count only guards against a race with one
        // that was emptying by itself meanwhile.
        for (var tries = holders.Count; tries > 0 && Total > most; tries--)
        {
            if (holders.Keys.MaxBy(holder => holder.Held) is not { Held: > 0 } greediest)
                return;
            greediest.Close("fell too far behind while the relay was short of room");
        }
    }
}
