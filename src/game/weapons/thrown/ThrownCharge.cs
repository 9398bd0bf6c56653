namespace Craterfall.Game;

/// <summary>A grenade or dynamite. The acting device burns the fuse, and tells the watching one each second.</summary>
public abstract class ThrownCharge(string kind) : TimedCharge
{
    protected const int PoisonsFromLevel = 1;

    const float FuseSecond = 60;

    bool timerGO;

    public int Seconds { get; set; } = 5;

    /// <summary>What is left of the fuse's running second, out of 60.</summary>
    protected float miniTimer { get; set; } = FuseSecond;

    protected abstract bool IsSynced { get; }

    public abstract void Explode();

    /// <summary>Burns a frame's worth of the fuse. True when that ends a second.</summary>
    protected abstract bool BurnFuse();

    protected void ReportSeconds() => Report("timerBeforeExpl", kind, Seconds);

    protected void FinishAndReport() => FinishAndReport(kind);

    protected override void OnStart()
    {
        ShowCountdown($"{Seconds}");
        AttachMark();
        timerGO = IsActingDevice;
    }

    protected override void OnFrame()
    {
        if (IsSynced)
            ReportPosition();
        LeadCamera();
        if (!timerGO || !BurnFuse())
            return;

        miniTimer = FuseSecond;
        Seconds--;
        ReportSeconds();
        ShowCountdown($"{Seconds}");
        if (Seconds <= 0)
            Explode();
    }
}
