namespace Craterfall.Game;

public sealed partial class ClientManager
{
    /// <summary>What of a frame is left for the text, after the packet's id, the player's id and the text's length.</summary>
    const int LongestText = FrameCutter.MaxFrameLength - 3 * sizeof(int);

    /// <summary>Enough of a cut text for the log to say what it was.</summary>
    const int PeerMessageHead = 40;

    // The name comes back to the opponent as one field of a text that is split at colons.
    public void ChangePlayerStatus_SearchGame() =>
        Send(ClientPackets.SetPlayerStatus_SearchGame, MyId, ORVManager.Username.Replace(":", ""));

    public void SendTestToServer() => ChangePlayerStatus_SearchGame();

    public void SendMessageToEnemy(string message) => Send(ClientPackets.SendMessageToOtherPlayer, EnemyId, message);

    void Send(ClientPackets kind, int playerId, string text)
    {
        using var packet = Packet.ToRelay(kind, playerId, FitToFrame(text));
        SendTCPData(packet);
    }

    /// <summary>
    /// The relay ends the connection of a game that sends a frame longer than it takes. Only a name can make one so long,
    /// and a name is always a text's last field, so the tail goes and the fields before it arrive whole.
    /// </summary>
    static string FitToFrame(string text)
    {
        if (text.Length <= LongestText)
            return text;

        Log.Write($"Cut a text of {text.Length} characters to the {LongestText} that the relay takes: {text[..PeerMessageHead]}");
        return text[..LongestText];
    }

    void SendTCPData(Packet packet)
    {
        packet.WriteLength();
        Tcp?.SendData(packet);
    }
}
