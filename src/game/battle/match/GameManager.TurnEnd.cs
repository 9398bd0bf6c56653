using static Craterfall.Game.MultiplayerManager;

namespace Craterfall.Game;

// After a turn: the wait for everything to settle, the rise of the death zone, and the crates.
public sealed partial class GameManager
{
    public const int SettleSteps = 100;

    bool downZoneRaised;

    /// <summary>The actions still under way. Whatever raises this lowers it exactly once; the turn waits for 0.</summary>
    public int CCount { get; set; }

    /// <summary>The steps waited since the turn ended, or -1.</summary>
    public int waitForNextTurn { get; private set; } = Idle;

    public int MaxBoxesCount { get; } = 3;
    public int NowBoxesCount { get; private set; }

    /// <summary>Out of 99.</summary>
    public required int SpawnBoxChance { get; set; }

    bool AllHasSettled => CCount <= 0 && !ExplosiveManager.BlastIsPending && StickmansControl.StickmansRagdolls.Count == 0
        && !(IsOnline && SomethingIsFalling);

    /// <summary>Ends the turn.</summary>
    public void WaitForNextTurn()
    {
        waitForNextTurn = 0;
        StopTurn();
    }

    public void CheckBoxes()
    {
        if (GameOver || !CheckMultiplayerCanBe() || MultiplayerManager.YouAreReady)
            return;
        if (!AllHasSettled)
        {
            // The rising zone has set something off. Without a new wait, nobody would come back here.
            waitForNextTurn = 0;
            return;
        }

        // The camera may still be on the risen zone, and would fight a crate for it.
        CameraManager.CamLookAtPos(default, false);
        waitForNextTurn = Idle;
        if (BoxesManager.RandomizeBox(SpawnBoxChance))
            InStep(ReadyState.BoxesState, SpawnNextBox);
        else
            InStep(ReadyState.BoxesNextTurnState, SwitchTurnAfterPrephase, ReadyType.readyAndAnswer);
    }

    public void SpawnNextBox()
    {
        waitForNextTurn = 0;
        NowBoxesCount++;
    }

    public void SwitchTurnAfterPrephase()
    {
        NowBoxesCount = 0;
        waitForNextTurn = Idle;
        TryChangeTurn();
        SetLocalTimeGraphic();
        CheckStickmansAlive();
        CheckStimulatorEffect();
        SetControlByUpgrades();
    }

    public void TryChangeTurn()
    {
        if (IsOnline)
            ReportOutcome();
        InStep(ReadyState.SwitchTurn, ChangeTurn);
    }

    /// <summary>Starts one rise of the water or the clouds, which holds the turn until it ends.</summary>
    public void RaiseDownZone()
    {
        MultiplayerManager.Report("raiseDownZone", "true");
        downZoneRaised = true;
        CCount++;
        waitForNextTurn = Idle;
        if (DownCloudZone is { } clouds)
        {
            CameraManager.CamLookAtPos(clouds.DownCloudTrnsf.Position, true);
            clouds.PlusCloudLevel();
        }
        else if (Water is { } water)
        {
            CameraManager.CamLookAtPos(water.SplashY.Position, true);
            water.PlusWaterLevel();
        }
    }

    /// <summary>Takes the turn from whoever plays it, however far it has come.</summary>
    void StopTurn()
    {
        TurnIsLive = false;
        SetTimeMoveing(false);
        AIManager.LetGo();
        WithdrawNewTurnPanel();

        // The shot has gone, or the time for it. Left up through the wait, his dots go on pointing at whoever stands in
        // front of him, and read as that one's aim; his arms keep the pose until the turn is passed on. A match given up
        // before anyone stands has nobody to ask.
        if (StickmansControl.NowCourse < StickmansControl.Stickmans.Count)
            Acting.PutAimLineAway();
    }

    /// <summary>Takes a step at once; online, the handshake takes it on both devices when both are ready.</summary>
    void InStep(ReadyState state, Action step, ReadyType type = ReadyType.ready)
    {
        if (IsOnline)
            MultiplayerManager.SetReady(state, type);
        else
            step();
    }

    void StepEndOfTurnWait()
    {
        if (IsOnline)
            WatchForFalls();
        if (waitForNextTurn == Idle)
            return;
        if (waitForNextTurn < SettleSteps)
        {
            waitForNextTurn++;
            return;
        }
        if (!AllHasSettled)
        {
            waitForNextTurn = 0;
            ArmPlacedCharges();
            return;
        }

        // What has settled is judged at once: a match that is over has no crates and no next turn.
        CheckGameResult(StickmansControl.NowCourse, isRagdoll: false);
        JudgeResult();
        if (suddenDeath && !downZoneRaised && !GameOver && CheckMultiplayerCanBe())
            RaiseDownZone();
        else
            CheckBoxes();
    }

    void ArmPlacedCharges()
    {
        foreach (var charge in AmmunitionPool.C4sActive.ToList())
            charge.ActivateC4();
        AmmunitionPool.C4sActive.Clear();
    }
}
