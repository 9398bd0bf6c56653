using System.Net;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>A bare connection to the relay, with no game behind it, that speaks through the game's own packets.</summary>
public sealed class RelayLine : IDisposable
{
    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly byte[] receiveBuffer = new byte[4096];
    readonly Queue<byte[]> frames = new();
    readonly FrameCutter cutter;

    RelayLine() => cutter = new(frames.Enqueue);

    /// <summary>The id that the relay's greeting gave.</summary>
    public int Id { get; private set; }

    /// <summary>Connects, and waits for the greeting.</summary>
    /// <param name="from">The address to come from, if not the one that the system picks.</param>
    /// <param name="receiveBuffer">How many bytes the system may keep for us before the relay has to wait.</param>
    public static async Task<RelayLine> Open(
        IPEndPoint relay, CancellationToken cancel, IPAddress? from = null, int? receiveBuffer = null)
    {
        RelayLine line = new();
        if (from is not null)
            line.socket.Bind(new IPEndPoint(from, 0));
        if (receiveBuffer is { } bytes)
            line.socket.ReceiveBufferSize = bytes;
        await line.socket.ConnectAsync(relay, cancel);
        line.Id = await line.Receive(cancel) is (ServerPackets.PlayerConnected, var id, _)
            ? id
            : throw new IOException("The relay did not greet us.");
        return line;
    }

    public ValueTask<int> Search(string name) => Send(ClientPackets.SetPlayerStatus_SearchGame, Id, name);

    public ValueTask<int> Say(string message, int to = 0) => Send(ClientPackets.SendMessageToOtherPlayer, to, message);

    public ValueTask<int> Send(byte[] bytes) => socket.SendAsync(bytes.AsMemory());

    /// <summary>The next packet, or null once the connection has ended.</summary>
    public async ValueTask<(ServerPackets Kind, int Id, string Text)?> Receive(CancellationToken cancel)
    {
        while (frames.Count == 0)
        {
            var count = await Read(cancel);
            if (count == 0)
                return null;
            cutter.HandleData(receiveBuffer.AsSpan(0, count));
        }

        using Packet packet = new(frames.Dequeue());
        return ((ServerPackets)packet.ReadInt(), packet.ReadInt(), packet.ReadString());
    }

    public void Dispose()
    {
        socket.Dispose();
        cutter.Dispose();
    }

    ValueTask<int> Send(ClientPackets kind, int id, string text)
    {
        using var packet = Packet.ToRelay(kind, id, text);
        packet.WriteLength();
        return Send(packet.ToArray());
    }

    async ValueTask<int> Read(CancellationToken cancel)
    {
        try
        {
            return await socket.ReceiveAsync(receiveBuffer, cancel);
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
