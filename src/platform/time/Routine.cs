namespace Craterfall.Platform;

/// <summary>A pause in a routine. However short, it lasts at least until the next frame.</summary>
public readonly record struct Wait(float Length, bool InRealTime)
{
    public static Wait NextFrame => Seconds(0);

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}

/// <summary>Work spread over time, owned by a component: it ends when its owner is deactivated or destroyed.</summary>
public abstract class Routine
{
    // Lengths arrive in single precision: 0.35 s must be 21 frames, not 22.
    const double Slack = 1e-4;

    double due;
    bool inRealTime;
    long firstFrame;

    public bool IsOver { get; private set; }

    internal string? Name { get; init; }

    public void Stop() => IsOver = true;

    internal bool IsDue(GameTime time) => !IsOver && time.Frame >= firstFrame
        && (inRealTime ? time.RealNow + Slack >= due : !time.IsPaused && time.Now + Slack >= due);

    internal abstract void Resume(GameTime time);

    private protected void Sleep(GameTime time, Wait wait, int leastFrames = 1)
    {
        inRealTime = wait.InRealTime;
        due = (inRealTime ? time.RealNow : time.Now) + wait.Length;
        firstFrame = time.Frame + leastFrames;
    }

    internal sealed class Steps(IEnumerator<Wait> steps) : Routine
    {
        internal override void Resume(GameTime time)
        {
            if (steps.MoveNext())
                Sleep(time, steps.Current);
            else
                Stop();
        }
    }

    internal sealed class Timer : Routine
    {
        readonly Action tick;
        readonly float? period;

        public Timer(GameTime time, Action tick, float delay, float? period)
        {
            (this.tick, this.period) = (tick, period);
            Sleep(time, Wait.Seconds(delay), leastFrames: 0);
        }

        internal override void Resume(GameTime time)
        {
            // Counted from when it was due, so that a period between two frame lengths does not drift.
            if (period is { } seconds)
                due += seconds;
            else
                Stop();
            tick();
        }
    }
}
