using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Craterfall.Relay;

/// <summary>
/// A running relay; disposing of it closes every connection. It sits directly on Kestrel's socket connections, as a web
/// host would add only configuration files and signal handlers, which tests that run a relay in-process do not want;
/// and it takes the connections itself, so that it can turn a crowd away and wait out a shortage of files.
/// </summary>
public sealed class RelayServer : IAsyncDisposable
{
    const int KeepAliveIdleSeconds = 15;
    const int KeepAliveIntervalSeconds = 5;
    const int WaitingToBeTaken = 512;
    // Room for the longest frame and one read more, so that a player who sends faster than the relay can pass the
    // messages on waits in the system's buffers, not in the relay's.
    const int ReadAhead = sizeof(int) + Request.MaxFrameLength + 4096;
    static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<ConnectionContext, Task> open = new();
    readonly Socket listener;
    readonly Action<string> log;
    readonly MemoryReturn memory = new();
    readonly Doorkeeper doorkeeper;
    readonly SocketConnectionContextFactory connections;
    readonly Task accepting;

    RelayServer(Socket listener, RelayOptions options)
    {
        this.listener = listener;
        Address = (IPEndPoint)listener.LocalEndPoint!;
        log = options.Log;
        FileLimit = Relay.FileLimit.Read();
        MaxConnections = Relay.FileLimit.Connections(FileLimit, options.MaxConnections);
        doorkeeper = new(MaxConnections, options.MaxConnectionsPerAddress, log);
        connections = new(new() { MaxReadBufferSize = ReadAhead, MaxWriteBufferSize = Player.SocketShare }, NullLogger.Instance);
        accepting = Task.Run(() => Accept(new PlayerHandler(options, memory, stopping.Token)));
    }

    public IPEndPoint Address { get; }

    /// <summary>How many files the relay may have open, as read when it started.</summary>
    public long FileLimit { get; }

    /// <summary>The most connections it takes at once: as many as asked for, or fewer where its file limit says so.</summary>
    public int MaxConnections { get; }

    /// <summary>Starts listening. Port 0 takes any free port, which <see cref="Address"/> then tells.</summary>
    public static Task<RelayServer> StartAsync(IPEndPoint address, RelayOptions? options = null)
    {
        var listener = Bind(address);
        try
        {
            listener.Listen(WaitingToBeTaken);
            return Task.FromResult(new RelayServer(listener, options ?? new()));
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (stopping.IsCancellationRequested)
            return;

        await stopping.CancelAsync();
        listener.Dispose();
        await accepting;
        await Task.WhenAll(open.Values);
        connections.Dispose();
        doorkeeper.Dispose();
        memory.Dispose();
        stopping.Dispose();
    }

    // The protocol has no ping, so only TCP's own probes notice a player whose network has vanished.
    // Accepted sockets inherit these settings.
    static Socket Bind(EndPoint address)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(address);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, KeepAliveIdleSeconds);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, KeepAliveIntervalSeconds);
        return socket;
    }

    async Task Accept(ConnectionHandler handler)
    {
        var pause = FirstPause;
        while (!stopping.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptAsync(stopping.Token);
                pause = FirstPause;
            }
            catch (SocketException error)
            {
                // Out of files or memory, most likely, and trying again at once would only fail again as fast as it can.
                log($"Cannot take a connection ({error.Message}); trying again in {pause.TotalMilliseconds:F0} ms");
                await Task.Delay(pause, stopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
                continue;
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }

            LetIn(socket, handler);
        }
    }

    void LetIn(Socket socket, ConnectionHandler handler)
    {
        IPAddress address;
        ConnectionContext connection;
        try
        {
            address = ((IPEndPoint)socket.RemoteEndPoint!).Address;
            if (!doorkeeper.TryLetIn(address))
            {
                socket.Dispose();
                return;
            }
        }
        catch (SocketException)
        {
            // Gone again before it could be looked at.
            socket.Dispose();
            return;
        }

        try
        {
            socket.NoDelay = true;
            connection = connections.Create(socket);
        }
        catch (SocketException)
        {
            doorkeeper.LetOut(address);
            socket.Dispose();
            return;
        }

        var serving = open[connection] = Task.Run(async () =>
        {
            try
            {
                await using (connection)
                    await handler.OnConnectedAsync(connection);
            }
            finally
            {
                doorkeeper.LetOut(address);
            }
        });
        _ = serving.ContinueWith(_ => open.TryRemove(connection, out var _), TaskScheduler.Default);
    }
}
