namespace Craterfall.Game;

// Online, the watching device's battle is only a likeness. It is put right before that device takes over.
public sealed partial class GameManager
{
    /// <summary>Faster than anything slides or sinks.</summary>
    const float FallingSpeed = 60;

    /// <summary>Long enough for a fall that a ledge or a slope has slowed for a while to pick up speed again.</summary>
    const int FallMemoryFrames = GameTime.FramesPerSecond;

    long lastFallFrame = long.MinValue;
    bool resultIsUp, restIsTold;

    /// <summary>Neither device would answer for a fall that ended while the turn was changing hands.</summary>
    bool SomethingIsFalling => Time.Frame - lastFallFrame <= FallMemoryFrames;

    void WatchForFalls()
    {
        if (StickmansControl.Stickmans.Any(stickman => stickman.Node.Active && stickman.Speed > FallingSpeed)
            || BoxesManager.Crates.Any(crate => !crate.Freeze && crate.Velocity.Length() > FallingSpeed))
            lastFallFrame = Time.Frame;
    }

    /// <summary>The two match clocks stop and start by message, and so never quite together.</summary>
    public void SetMatchClock(int minutes, int seconds)
    {
        if (suddenDeath)
            return;

        (GlobaltimeMin, GlobaltimeSec) = (minutes, seconds);
        SetGlobalTimeGraphic();
        if (minutes == 0 && seconds == 0)
            BeginSuddenDeath();
    }

    /// <summary>The acting device's last word. It goes before the other is told to change the turn, and stop listening.</summary>
    void ReportOutcome()
    {
        SkillTreeManager.Dismiss();
        SkillTreeManager.CanUseSkillTree = false;
        TellWhereEverybodyIs();
        BoxesManager.SyncEveryBox();
        MultiplayerManager.Report("lastWeaponID", WeaponScript.WeaponsID);
        MultiplayerManager.Report("matchClock", GlobaltimeMin, GlobaltimeSec);
    }

    /// <summary>
    /// What the last blows did, as the result comes up and again once everybody has come to rest. Nobody was told of the
    /// pushes that only the acting device works out, and with no change of turn to come, nothing else would put the
    /// stickmen where it has them; one still sliding as the result comes up would slide on here alone.
    /// </summary>
    void ReportTheEnd()
    {
        resultIsUp = true;
        TellWhereEverybodyIs();
    }

    void StepTheEnd()
    {
        if (!resultIsUp || restIsTold || !EverybodyIsStill)
            return;

        restIsTold = true;
        TellWhereEverybodyIs();
    }

    void TellWhereEverybodyIs()
    {
        StickmansControl.SyncEveryStickman();
        StickmansControl.SyncEveryStickmanHP();
    }

    bool EverybodyIsStill => StickmansControl.StickmansRagdolls.Count == 0
        && StickmansControl.Stickmans.All(stickman => !stickman.Node.Active || stickman.Speed < 1);

    /// <summary>All has settled on the acting device, so whatever still flies or counts here is a leftover.</summary>
    void DropLeftovers()
    {
        foreach (var projectile in Scene.All<Projectile>().ToList())
            projectile.Finish();
        (CCount, waitForNextTurn) = (0, Idle);
    }

    /// <summary>Between turns everyone is pinned: one who was leant on at one device alone would slide at the other.</summary>
    void PinEveryone(bool pinned)
    {
        foreach (var stickman in StickmansControl.Stickmans)
            stickman.Freeze(pinned && stickman.Node.Active);
    }
}
