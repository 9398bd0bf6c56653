namespace Craterfall.Game;

public sealed partial class ClientManager
{
    Dictionary<ServerPackets, PacketHandler> packetHandlers = [];

    /// <summary>Takes a packet whose id has been read.</summary>
    delegate void PacketHandler(Packet packet);

    /// <summary>The relay has given us an id, and we have asked it for a game.</summary>
    public event Action? Greeted;

    /// <summary>Gives the pairing as it came, unchecked: "opponent's id:opponent's name:our side".</summary>
    public event Action<string>? Paired;

    /// <summary>Gives a message from the opponent as it came, unchecked.</summary>
    public event Action<string>? MessageReceived;

    /// <summary>The opponent has gone, and we have closed our own connection.</summary>
    public event Action? OpponentLeft;

    void InitializeClientData() => packetHandlers = new()
    {
        [ServerPackets.PlayerConnected] = Connected,
        [ServerPackets.SetPlayerStatus_Playing] = setPlayerStatus_Playing,
        [ServerPackets.ReadMessage] = ReadMessage,
        [ServerPackets.Disconnected] = OtherPlayerDisconnected,
    };

    void Handle(byte[] frame)
    {
        using Packet packet = new(frame);
        try
        {
            var id = (ServerPackets)packet.ReadInt();
            var handler = packetHandlers.GetValueOrDefault(id) ?? throw new InvalidDataException($"Its id {id} is unknown.");
            handler(packet);
        }
        catch (InvalidDataException fault)
        {
            Log.Write($"Dropped a packet: {fault.Message}");
        }
    }

    void Connected(Packet packet)
    {
        (MyId, var greeting) = (packet.ReadInt(), packet.ReadString());
        ServerResponse = true;
        Log.Write($"Message from the server: {greeting}");
        ChangePlayerStatus_SearchGame();
        Greeted?.Invoke();
    }

    void setPlayerStatus_Playing(Packet packet) => Paired?.Invoke(TextOf(packet));

    void ReadMessage(Packet packet) => MessageReceived?.Invoke(TextOf(packet));

    void OtherPlayerDisconnected(Packet packet)
    {
        Disconnect();
        OpponentLeft?.Invoke();
    }

    static string TextOf(Packet packet)
    {
        _ = packet.ReadInt();
        return packet.ReadString();
    }
}
