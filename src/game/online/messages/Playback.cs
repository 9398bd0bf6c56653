namespace Craterfall.Game;

/// <summary>
/// Lets the other device's messages out no faster than they were sent. The network bunches them up, and read in a bunch they
/// would overtake the steps that they start here: a rocket would be told of its end before it had left the barrel.
/// </summary>
public sealed class Playback
{
    /// <summary>The longest that a message is held, whatever its sender's frames claim.</summary>
    const int MostFramesHeld = 10 * GameTime.FramesPerSecond;

    readonly Queue<(string Line, long Due)> waiting = [];

    /// <summary>How many frames ours are ahead of the sender's, going by the slowest message so far.</summary>
    long? lag;

    long due;

    /// <summary>The messages that follow were sent in this frame of the sender's.</summary>
    public void Stamp(int sentFrame, long now)
    {
        lag = Math.Clamp(lag ?? long.MinValue, now - sentFrame, now - sentFrame + MostFramesHeld);
        due = sentFrame + lag.Value;
    }

    public bool IsEmpty => waiting.Count == 0;

    public void Add(string line) => waiting.Enqueue((line, due));

    /// <summary>The next message, if its time has come.</summary>
    public string? Peek(long now) => waiting.TryPeek(out var next) && next.Due <= now ? next.Line : null;

    public string? Take(long now) => Peek(now) is { } line ? waiting.Dequeue().Line : null;

    /// <summary>Forgets past delays, so that one bad moment does not hold the rest of the match back.</summary>
    public void CatchUp() => lag = null;
}
