using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>Connections that never ask for a game, from many addresses, each told apart by what the relay did.</summary>
sealed class Crowd : IDisposable
{
    // Fewer than the relay takes from one address, so that what turns them away is the relay's total.
    const int PerAddress = 50;
    const int OpenedAtOnce = 100;
    static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(5);
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(3);

    readonly List<Socket> sockets = [];
    readonly Lock gate = new();

    /// <summary>Connections that the relay greeted.</summary>
    public int Greeted { get; private set; }

    /// <summary>Connections that the relay closed without a greeting.</summary>
    public int TurnedAway { get; private set; }

    /// <summary>Connections that could not be made, or that the relay left without an answer.</summary>
    public int Unanswered { get; private set; }

    /// <summary>The longest wait from connecting to being turned away.</summary>
    public TimeSpan LongestTurningAway { get; private set; }

    public static async Task<Crowd> Gather(IPEndPoint relay, int count, CancellationToken cancel)
    {
        Crowd crowd = new();
        for (var first = 0; first < count; first += OpenedAtOnce)
        {
            var batch = Enumerable.Range(first, Math.Min(OpenedAtOnce, count - first));
            await Task.WhenAll(batch.Select(member => crowd.Join(relay, Loopback.Address(1, member / PerAddress), cancel)));
        }

        return crowd;
    }

    public void Dispose() => sockets.ForEach(socket => socket.Dispose());

    async Task Join(IPEndPoint relay, IPAddress from, CancellationToken cancel)
    {
        Socket socket = new(SocketType.Stream, ProtocolType.Tcp);
        lock (gate)
            sockets.Add(socket);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        Stopwatch? connected = null;
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            patience.CancelAfter(ConnectLimit);
            await socket.ConnectAsync(relay, patience.Token);
            connected = Stopwatch.StartNew();
            patience.CancelAfter(AnswerLimit);
            var answer = await socket.ReceiveAsync(new byte[1], patience.Token);
            Count(answer > 0 ? null : connected.Elapsed);
        }
        catch (SocketException error) when (connected is not null && error.SocketErrorCode == SocketError.ConnectionReset)
        {
            Count(connected.Elapsed);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException && !cancel.IsCancellationRequested)
        {
            lock (gate)
                Unanswered++;
        }
    }

    /// <param name="turnedAwayAfter">How long the relay took to close the connection, or null if it greeted it.</param>
    void Count(TimeSpan? turnedAwayAfter)
    {
        lock (gate)
        {
            if (turnedAwayAfter is not { } wait)
            {
                Greeted++;
                return;
            }

            TurnedAway++;
            if (wait > LongestTurningAway)
                LongestTurningAway = wait;
        }
    }
}
