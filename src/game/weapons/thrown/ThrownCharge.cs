namespace Craterfall.Game;

/// <summary>A grenade or dynamite. The acting device burns the fuse, and tells the watching one each second.</summary>
public abstract class ThrownCharge(string kind) : TimedCharge
{
    protected const int PoisonsFromLevel = 1;

    const float FuseSecond = 60;

    float miniTimer = FuseSecond;
    bool timerGO;

    public int Seconds { get; set; } = 5;

    /// <summary>How much of a fuse second, out of 60, burns in this frame.</summary>
    protected abstract float Burn { get; }

    protected abstract bool IsSynced { get; }

    public abstract void Explode();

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
        if (!timerGO)
            return;

        if (miniTimer > 0)
        {
            miniTimer -= Burn;
            return;
        }

        miniTimer = FuseSecond;
        Seconds--;
        ReportSeconds();
        ShowCountdown($"{Seconds}");
        if (Seconds <= 0)
            Explode();
    }
}
