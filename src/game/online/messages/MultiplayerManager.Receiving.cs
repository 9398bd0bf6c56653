namespace Craterfall.Game;

// A message waits here from its arrival until its frame comes round.
public sealed partial class MultiplayerManager
{
    const string FrameMessage = "frame";

    readonly Playback playback = new();

    // After the frame's timers, because the sender's had run by the time it spoke.
    protected override void OnLateFrame() => ReadUpTo(Time.Frame);

    void Receive(string line)
    {
        PeerMessage message = new(line);
        if (message.Name == FrameMessage)
            playback.Stamp(message.Int(max: int.MaxValue), Time.Frame);
        else
            playback.Add(line);
    }

    /// <summary>The connection has ended, and its last words may have been the end of the match.</summary>
    void ReadTheRest() => ReadUpTo(long.MaxValue);

    void ReadUpTo(long frame)
    {
        while (playback.Take(frame) is { } line)
        {
            try
            {
                ReadMessage(line);
            }
            catch (InvalidDataException fault)
            {
                Log.Write($"Dropped a message: {fault.Message}");
            }
        }
    }
}
