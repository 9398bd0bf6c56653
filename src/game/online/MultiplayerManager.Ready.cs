namespace Craterfall.Game;

// Before each step that the devices take together, each says that it is ready and waits until the other has said so too.
public sealed partial class MultiplayerManager
{
    const float RepeatSeconds = 7;
    const int RepeatsPerWait = 3;

    int waitingCount = RepeatsPerWait;
    ReadyState currentReadyState;
    ReadyState enemyReadyState;
    ReadyState? lastStep;

    public enum ReadyState
    {
        MapAndObjectsInited,
        StartGame,
        StartTurn,
        SwitchTurn,
        BoxesState,
        BoxesNextTurnState,
        lcConnected,
    }

    public enum ReadyType
    {
        ready,
        readyAndAnswer,
    }

    public bool YouAreReady { get; private set; }
    public bool EnemyReady { get; private set; }

    bool syncin => HasTimer(nameof(TryRepeatReady));

    public void sendStartReady() => SetReady(ReadyState.MapAndObjectsInited, ReadyType.ready);

    public void SetReady(ReadyState state, ReadyType type)
    {
        (currentReadyState, YouAreReady) = (state, true);
        SendReady(state, type);
        CheckReadyStates(state);
    }

    public void CheckReadyStates(ReadyState state)
    {
        // Both must be ready for the same step. A resend from an earlier wait, taken for the answer to this one, would take
        // the step it names a second time, here alone.
        if (!YouAreReady || !EnemyReady || currentReadyState != enemyReadyState)
        {
            StartSyncReady();
            return;
        }

        (YouAreReady, EnemyReady, waitingCount, lastStep) = (false, false, RepeatsPerWait, state);
        StopSyncReady();
        playback.CatchUp();
        if (!GameManager.GameOver)
            TakeStep(state);
    }

    public void StartSyncReady()
    {
        if (!syncin)
            StartTimer(nameof(TryRepeatReady), TryRepeatReady, RepeatSeconds, RepeatSeconds);
    }

    public void StopSyncReady() => CancelTimer(nameof(TryRepeatReady));

    public void TryRepeatReady()
    {
        Log.Write("repeating:READY!!!");
        if (--waitingCount == 0)
            StopSyncReady();
        else if (IsHost)
            Resend();
    }

    void SendReady(ReadyState state, ReadyType type) => Send(type.ToString(), state.ToString());

    void ReadReady(ReadyState state)
    {
        // Only crates come several in a row. Any other repeat is a resend that crossed our answer.
        if (state == lastStep && state != ReadyState.BoxesState)
            return;

        (enemyReadyState, EnemyReady) = (state, true);
        CheckReadyStates(state);
    }

    void ReadReadyAndAnswer(ReadyState state)
    {
        (enemyReadyState, EnemyReady) = (state, true);

        // Only the device whose turn it is closes the crate phase. Answered there, the word would end the turn of the
        // player who holds this device.
        if (state == ReadyState.BoxesNextTurnState && IsWatching)
        {
            SetReady(state, ReadyType.ready);
        }
        else if (state == ReadyState.lcConnected)
        {
            GameManager.LocalGameSettings.SetPlayer2Connected(false, state.ToString());
            SetReady(state, ReadyType.ready);
            ErrorsText.Text = "lcConn ready!!!";
        }
    }

    void TakeStep(ReadyState state)
    {
        switch (state)
        {
            case ReadyState.MapAndObjectsInited when IsHost && !HasStickmans:
                StickmansControl.InitStickmans();
                StickmansControl.SendStickmansInformaiton();
                SetReady(ReadyState.StartGame, ReadyType.ready);
                break;
            case ReadyState.StartGame when IsActingDevice:
                GameManager.SetFirstTurn();
                break;
            case ReadyState.StartTurn:
                StickmansControl.SyncEveryStickman();

                // He may have been turned round since he last walked, and a step not taken says which way he faces.
                Report("stickmanMove", Acting.Flip ? "left" : "right", "false");
                GameManager.ClearWeaponsNowList();
                GameManager.StartTurn();
                ControlManager.Enabled = true;
                break;
            case ReadyState.SwitchTurn:
                GameManager.ChangeTurn();
                break;
            case ReadyState.BoxesState:
                GameManager.SpawnNextBox();
                break;
            case ReadyState.BoxesNextTurnState:
                GameManager.SwitchTurnAfterPrephase();
                break;
        }
    }

    void Resend()
    {
        switch (currentReadyState)
        {
            case ReadyState.MapAndObjectsInited:
                Send("mapType", ORVManager.CurrentMapType);
                break;
            case ReadyState.StartGame:
                StickmansControl.SendStickmansInformaiton();
                break;
            case ReadyState.StartTurn:
                Send("firstTurn", GameManager.NowTurn, StickmansControl.NowCourse);
                break;
            case ReadyState.SwitchTurn or ReadyState.BoxesNextTurnState:
                SendReady(currentReadyState, ReadyType.ready);
                break;
            case ReadyState.BoxesState when BoxesManager.LastDrop is var (point, type):
                Report("initBox", point, type);
                break;
            case ReadyState.lcConnected:
                SendReady(currentReadyState, ReadyType.readyAndAnswer);
                ErrorsText.Text = "lcConn repeat!!!";
                break;
        }
    }
}
