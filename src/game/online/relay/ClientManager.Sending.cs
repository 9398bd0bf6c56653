namespace Craterfall.Game;

public sealed partial class ClientManager
{
    // The name comes back to the opponent as one field of a text that is split at colons.
    public void ChangePlayerStatus_SearchGame() =>
        Send(ClientPackets.SetPlayerStatus_SearchGame, MyId, ORVManager.Username.Replace(":", ""));

    public void SendTestToServer() => ChangePlayerStatus_SearchGame();

    public void SendMessageToEnemy(string message) => Send(ClientPackets.SendMessageToOtherPlayer, EnemyId, message);

    void Send(ClientPackets kind, int playerId, string text)
    {
        using var packet = Packet.ToRelay(kind, playerId, text);
        SendTCPData(packet);
    }

    void SendTCPData(Packet packet)
    {
        packet.WriteLength();
        Tcp?.SendData(packet);
    }
}
