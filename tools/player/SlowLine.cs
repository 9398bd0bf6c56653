using System.Net;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>
/// The network between one game and the relay. It holds packets back for a number of frames, and cuts them up at random. It
/// moves only when told to, and then waits for the real sockets, so that a seed plays the same match on any machine.
/// </summary>
public sealed class SlowLine : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Socket relay = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly byte[] buffer = new byte[FrameCutter.MaxFrameLength];
    readonly Queue<byte[]> fromGame = [], fromRelay = [];
    readonly FrameCutter gameCutter, relayCutter;
    readonly Queue<long> dueFrames = [];
    readonly Random chance;
    Socket? game;
    int forwarded;

    public SlowLine(IPEndPoint relayAddress, int seed)
    {
        (chance, gameCutter, relayCutter) = (new Random(seed), new(fromGame.Enqueue), new(fromRelay.Enqueue));
        relay.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        relay.Connect(relayAddress);
        listener.Start();
    }

    /// <summary>What the game is told is the relay.</summary>
    public DnsEndPoint Address => new("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);

    public void AcceptGame()
    {
        game = listener.Server.Poll(Patience, SelectMode.SelectRead) ? listener.AcceptSocket() : throw new TimeoutException();
        (game.NoDelay, game.ReceiveTimeout) = (true, relay.ReceiveTimeout);
    }

    /// <summary>Passes on what the game has sent. Returns how many packets that will bring the other game.</summary>
    public int Forward(ClientManager client)
    {
        var (open, owed) = (true, client.PacketsSent - forwarded);
        while (open && game is not null && (fromGame.Count < owed || game.Poll(0, SelectMode.SelectRead)))
            open = Read(game, gameCutter);

        forwarded += fromGame.Count;
        return Send(fromGame, fromGame.Count, relay) + (open ? 0 : HangUp());
    }

    /// <summary>The relay owes this game some packets, which it is to get no sooner than a frame.</summary>
    public void Expect(int packets, long frame)
    {
        for (var i = 0; i < packets; i++)
            dueFrames.Enqueue(frame);
    }

    /// <summary>Hands the game what is due, and waits until its client has it all.</summary>
    public void Deliver(long frame, ClientManager client)
    {
        var due = 0;
        for (; dueFrames.TryPeek(out var next) && next <= frame; dueFrames.Dequeue())
            due++;
        if (game is null || due == 0)
            return;

        var open = true;
        while (open && fromRelay.Count < due)
            open = Read(relay, relayCutter);

        var news = client.ThreadManager.Waiting + Send(fromRelay, Math.Min(due, fromRelay.Count), game) + (open ? 0 : HangUp());
        if (!SpinWait.SpinUntil(() => client.ThreadManager.Waiting >= news, Patience))
            throw new TimeoutException("The game never read what it was sent.");
    }

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
        gameCutter.Dispose();
        relayCutter.Dispose();
    }

    /// <summary>The end of a connection is one more piece of news.</summary>
    int HangUp()
    {
        game?.Dispose();
        game = null;
        LetRelayGo();
        return 1;
    }

    /// <summary>
    /// Closing a socket with bytes still unread resets the connection, and the relay would then lose whatever it had not
    /// read yet: the last words of a game that leaves. So the line says it is done, and waits for the relay to close.
    /// </summary>
    void LetRelayGo()
    {
        try
        {
            relay.Shutdown(SocketShutdown.Send);
            while (relay.Receive(buffer) > 0)
            {
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }

        relay.Dispose();
    }

    bool Read(Socket socket, FrameCutter cutter)
    {
        var count = socket.Receive(buffer, SocketFlags.None, out var error);
        cutter.HandleData(buffer.AsSpan(0, count));
        return error == SocketError.TimedOut ? throw new TimeoutException("A packet has been lost.") : count > 0;
    }

    int Send(Queue<byte[]> packets, int count, Socket socket)
    {
        using Packet stream = new();
        for (var i = 0; i < count; i++)
        {
            stream.Write(packets.Peek().Length);
            stream.Write(packets.Dequeue());
        }

        for (ReadOnlySpan<byte> rest = stream.ToArray(); !rest.IsEmpty;)
            rest = rest[socket.Send(rest[..Math.Min(rest.Length, chance.Next(1, 2 * rest.Length))])..];
        return count;
    }
}
