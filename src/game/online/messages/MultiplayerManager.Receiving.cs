namespace Craterfall.Game;

// A message waits here from its arrival until its frame comes round, and until the frame has time for it.
public sealed partial class MultiplayerManager
{
    const string FrameMessage = "frame";

    /// <summary>
    /// How long the other device's messages may take of one frame. However many arrive at once, honest or not, the rest wait
    /// for the next frame in their order, and the game goes on being drawn and played meanwhile.
    /// </summary>
    static readonly TimeSpan ReadingBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// The frames from one blast to the next, once a few have come at once. A blast costs next to nothing to read: it carves
    /// the ground in the physics step after, and the craters are drawn after that, where no clock here sees them. Faster
    /// than this, a flood of blasts takes the frames' time faster than they have it.
    /// </summary>
    const int BlastSpacingFrames = 6;

    /// <summary>
    /// How many blasts may come one on another before the spacing holds them back: an air strike's four rockets land
    /// within a few frames, and a crate that one sets off adds its own. These show when they did on the acting device.
    /// </summary>
    const int BlastBurst = 6;

    const string BlastMessage = "createExplosive:";

    /// <summary>The frame by which the blasts read so far would have been let through one at a time.</summary>
    long blastsSpacedBy = long.MinValue;

    readonly Playback playback = new();

    /// <summary>What to do once the last words of a connection that has ended are read.</summary>
    Action? afterTheRest;

    // After the frame's timers, because the sender's had run by the time it spoke.
    protected override void OnLateFrame()
    {
        ReadUpTo(afterTheRest is null ? Time.Frame : long.MaxValue);
        if (afterTheRest is { } then && playback.IsEmpty)
        {
            afterTheRest = null;
            then();
        }
    }

    void Receive(string line)
    {
        PeerMessage message = new(line);
        if (message.Name == FrameMessage)
            playback.Stamp(message.Int(max: int.MaxValue), Time.Frame);
        else
            playback.Add(line);
    }

    /// <summary>The connection has ended, and its last words may have been the end of the match: they are read first.</summary>
    void AfterTheRest(Action then) => afterTheRest ??= then;

    void ReadUpTo(long frame)
    {
        var clock = Engine.Host.Clock;
        var began = clock.GetUtcNow();
        while (clock.GetUtcNow() - began < ReadingBudget && playback.Peek(frame) is { } next && !MustWait(next))
        {
            if (IsBlast(next))
                blastsSpacedBy = Math.Max(blastsSpacedBy, Time.Frame) + BlastSpacingFrames;
            try
            {
                ReadMessage(playback.Take(frame)!);
            }
            catch (InvalidDataException fault)
            {
                Log.Write($"Dropped a message: {fault.Message}");
            }
        }
    }

    bool MustWait(string line) => IsBlast(line) && blastsSpacedBy > Time.Frame + (BlastBurst - 1) * BlastSpacingFrames;

    static bool IsBlast(string line) => line.StartsWith(BlastMessage, StringComparison.Ordinal);
}
