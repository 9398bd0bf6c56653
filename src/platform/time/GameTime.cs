namespace Craterfall.Platform;

/// <summary>Time as the game sees it: frames of a fixed length, whatever the display does.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of a frame, and the game seconds of a physics step.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Game seconds to a real second: 1 in play, less in slow motion, 0 in a pause.</summary>
    public float Scale { get; set; } = 1;

    public bool IsPaused => Scale == 0;

    /// <summary>The game seconds that this frame lasts.</summary>
    public float FrameTime => Step * Scale;

    public long Frame { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    internal void Advance()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
    }
}
