using Microsoft.AspNetCore.Connections;

namespace Craterfall.Relay;

/// <summary>The sending side of one connection. Any thread may use it, and none ever waits for the network.</summary>
sealed class Player(int id, ConnectionContext connection)
{
    readonly Lock gate = new();

    public int Id => id;

    /// <summary>Why the connection ended: the first reason given, or null while it is open.</summary>
    public string? CloseReason { get; private set; }

    public void Send(Reply reply)
    {
        lock (gate)
        {
            if (CloseReason is not null)
                return;

            reply.WriteTo(connection.Transport.Output);

            // A flush only has to wait once the backlog is full, and waiting would hold up the opponent too.
            var flush = connection.Transport.Output.FlushAsync();
            if (!flush.IsCompleted)
                Close("fell too far behind");
        }
    }

    public void Close(string reason)
    {
        lock (gate)
        {
            if (CloseReason is not null)
                return;

            CloseReason = reason;
            connection.Abort();
        }
    }
}
