using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Craterfall.Relay;

/// <summary>
/// A running relay; disposing of it closes every connection. It sits directly on Kestrel's socket transport, as a web
/// host would add only configuration files and signal handlers, which tests that run a relay in-process do not want.
/// </summary>
public sealed class RelayServer : IAsyncDisposable
{
    const int KeepAliveIdleSeconds = 15;
    const int KeepAliveIntervalSeconds = 5;

    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<ConnectionContext, Task> open = new();
    readonly IConnectionListener listener;
    readonly Task accepting;

    RelayServer(IConnectionListener listener, RelayOptions options)
    {
        this.listener = listener;
        accepting = Task.Run(() => Accept(new PlayerHandler(options, stopping.Token)));
    }

    public IPEndPoint Address => (IPEndPoint)listener.EndPoint;

    /// <summary>Starts listening. Port 0 takes any free port, which <see cref="Address"/> then tells.</summary>
    public static async Task<RelayServer> StartAsync(IPEndPoint address, RelayOptions? options = null)
    {
        options ??= new();
        SocketTransportOptions sockets = new() { MaxWriteBufferSize = options.MaxBacklog, CreateBoundListenSocket = Bind };
        SocketTransportFactory transport = new(Options.Create(sockets), NullLoggerFactory.Instance);
        return new(await transport.BindAsync(address), options);
    }

    public async ValueTask DisposeAsync()
    {
        if (stopping.IsCancellationRequested)
            return;

        await stopping.CancelAsync();
        await listener.DisposeAsync();
        await accepting;
        await Task.WhenAll(open.Values);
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
        while (await listener.AcceptAsync() is { } connection)
        {
            var serving = open[connection] = Task.Run(async () =>
            {
                await using (connection)
                    await handler.OnConnectedAsync(connection);
            });
            _ = serving.ContinueWith(_ => open.TryRemove(connection, out var _), TaskScheduler.Default);
        }
    }
}
