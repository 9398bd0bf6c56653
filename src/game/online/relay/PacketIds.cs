namespace Craterfall.Game;

/// <summary>What the relay sends to the game.</summary>
public enum ServerPackets
{
    PlayerConnected = 1,
    SetPlayerStatus_Playing = 2,
    ReadMessage = 3,
    Disconnected = 4,
}

/// <summary>What the game sends to the relay.</summary>
public enum ClientPackets
{
    SetPlayerStatus_SearchGame = 1,
    SendMessageToOtherPlayer = 2,
}
