namespace Craterfall.Game;

/// <summary>
/// The battle's side of an online match. Both devices run the whole battle: the one whose turn it is decides what happens
/// and reports it, and the other mirrors the reports.
/// </summary>
public sealed partial class MultiplayerManager : BattleComponent
{
    public required ClientManager Client { get; init; }

    /// <summary>The debug overlay's line for what was received last.</summary>
    public required Label ErrorsText { get; init; }

    /// <summary>The debug overlay's line for what was sent last.</summary>
    public required Label ErrorsText2 { get; init; }

    long stampedFrame = -1;

    bool CanSend => ORVManager.CheckIfModeIsMultiplayer() && !GameManager.GameOver;

    /// <summary>
    /// Sends a message of play, which only the acting device may do. It goes on after the match is decided: the blow
    /// that ends it is seldom the frame's last, and what still flies, falls and gets up is to look the same on both
    /// screens. The match itself takes no more steps, so nothing else is said.
    /// </summary>
    public new void Report(string name, params ReadOnlySpan<object> fields)
    {
        if (IsActingDevice && ORVManager.CheckIfModeIsMultiplayer())
            Transmit(name, PeerMessage.Format(fields));
    }

    /// <summary>Sends a message from either device. None leaves a local match, or one that is over.</summary>
    public void Send(string name, params ReadOnlySpan<object> fields)
    {
        if (CanSend)
            SendMessageToOtherPlayer(name, PeerMessage.Format(fields));
    }

    public void SendMessageToOtherPlayer(string propertynName, string message)
    {
        if (CanSend)
            Transmit(propertynName, message);
    }

    public void SendMultiMessageToOtherPlayer(string propertynName, string message, string message2)
    {
        if (CanSend)
            Transmit(propertynName, message, message2);
    }

    void Transmit(params ReadOnlySpan<string> parts)
    {
        if (stampedFrame != Time.Frame)
            Client.SendMessageToEnemy(PeerMessage.Format(FrameMessage, (int)(stampedFrame = Time.Frame)));

        Log.Write(ErrorsText2.Text = $"send {string.Join(' ', parts)}");
        Client.SendMessageToEnemy(string.Join(PeerMessage.Separator, parts));
    }
}
