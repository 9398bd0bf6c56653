using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Craterfall.Relay;

/// <summary>The sending side of one connection. Any thread may use it, and none ever waits for the network.</summary>
sealed class Player(int id, ConnectionContext connection, Backlog backlog, long mostBehind)
{
    /// <summary>
    /// What the socket's side of a connection may hold before replies wait here instead, where they are counted:
    /// plenty for a player who keeps up, and little for each of a crowd who do not.
    /// </summary>
    public const int SocketShare = 16 * 1024;

    readonly Lock gate = new();
    readonly WaitingBytes waiting = new(backlog.Chunks);

    // The socket's share is full: replies wait, in order, until it has room.
    bool behind;
    long held;

    public int Id => id;

    /// <summary>Why the connection ended: the first reason given, or null while it is open.</summary>
    public string? CloseReason { get; private set; }

    /// <summary>The bytes that this player is behind by, as far as the relay holds them.</summary>
    public long Held => Interlocked.Read(ref held);

    PipeWriter Output => connection.Transport.Output;

    public void Send(Reply reply)
    {
        bool relayIsShort;
        lock (gate)
        {
            if (CloseReason is not null)
                return;

            if (behind)
            {
                reply.WriteTo(waiting);
                relayIsShort = Hold(reply.Length);
            }
            else
            {
                reply.WriteTo(Output);
                var flush = Output.FlushAsync();
                if (flush.IsCompleted)
                    return;

                // Waiting for the flush would hold up the opponent too. The full share counts as held until it empties.
                behind = true;
                relayIsShort = Hold(SocketShare);
                _ = CatchUp(flush);
            }

            if (Held > mostBehind)
            {
                Close("fell too far behind");
                return;
            }
        }

        // Outside this player's lock, as it takes others'.
        if (relayIsShort)
            backlog.Trim();
    }

    public void Close(string reason)
    {
        lock (gate)
        {
            if (CloseReason is not null)
                return;

            CloseReason = reason;
            waiting.Clear();
            Release(Held);
            connection.Abort();
        }
    }

    /// <summary>Hands the waiting replies to the socket as it makes room, a share at a time.</summary>
    async Task CatchUp(ValueTask<FlushResult> flush)
    {
        try
        {
            while (true)
            {
                // The socket has stopped taking bytes, which only happens as the connection ends.
                if ((await flush).IsCompleted)
                {
                    Close("lost the connection");
                    return;
                }

                lock (gate)
                {
                    if (CloseReason is not null)
                        return;

                    Release(waiting.MoveTo(Output, SocketShare));
                    flush = Output.FlushAsync();
                    if (flush.IsCompleted && waiting.IsEmpty)
                    {
                        behind = false;
                        Release(SocketShare);
                        return;
                    }
                }
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Close("lost the connection");
        }
    }

    bool Hold(long bytes)
    {
        Interlocked.Add(ref held, bytes);
        return backlog.Add(this, bytes);
    }

    void Release(long bytes) => backlog.Remove(this, bytes, holdsNone: Interlocked.Add(ref held, -bytes) == 0);
}
