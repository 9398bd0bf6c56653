namespace Craterfall.Content;

/// <summary>The battle's connection to the other player.</summary>
/// <param name="Manager">On a node of its own with the relay client, which must stay active.</param>
/// <param name="DebugTexts">For the HUD: the last message in and the last one out, shown in test mode only.</param>
public sealed record OnlineLink(MultiplayerManager Manager, Node DebugTexts)
{
    public static OnlineLink Create()
    {
        var (received, sent) = (DebugLine(), DebugLine());
        ClientManager client = new() { ThreadManager = new ThreadManager() };
        MultiplayerManager manager = new() { Client = client, ErrorsText = received, ErrorsText2 = sent };
        _ = new Node("Multiplayer") { Components = [client.ThreadManager, client, manager] };

        var texts = new Node("DebugTexts") { Active = ORVManager.TEST_MODE }.With(received.At(0, -404), sent.At(0, -430));
        return new OnlineLink(manager, texts);
    }

    static Label DebugLine() => Ui.OutlinedText(18).Sized(760, 22);
}
