/*
 * Takes in what the other device says before play and between turns: names, settings, map, spawn
 * points, first turn and crates. ReadMessage picks the reader by the message's name. The map, the
 * second team's spawn points and each new crate end in SetReady, so that both devices go on to the
 * next step together. Settings are refused once there are stickmen, and a first turn until there
 * are.
 */
using static Craterfall.Game.GameManager;

namespace Craterfall.Game;

// The host repeats these while it waits for an answer, so each does its work once only.
public sealed partial class MultiplayerManager
{
    const int MostMinutes = 99;
    const int LastSecond = 59;

    (Vector2, Box.BoxType)? lastCrate;

    void ReadName(PeerMessage message)
    {
        var names = message.Text() == "A" ? StickmansControl.StickmansNamesTeamA : StickmansControl.StickmansNamesTeamB;
        names[message.Index(names.Length)] = message.Text();
    }

    void ReadSettings(PeerMessage message)
    {
        if (HasStickmans)
            throw message.Fault("came after the start");

        // The right side is read whole before anything is assigned, so a bad last field leaves the
        // old settings standing. One count serves both teams.
        var count = message.Int(1, ORVManager.NamedStickmans);
        (GameManager.LocalTimeStarter, GameManager.GlobaltimeMin, GameManager.GlobaltimeSec) =
            (message.Int(min: 1), message.Int(0, MostMinutes), message.Int(0, LastSecond));
        GameManager.SetTeamSizes(count, count);
    }

    void ReadMap(ORVManager.MapType map)
    {
        if (GameManager.ObjectsInited)
            return;

        ORVManager.CurrentMapType = map;
        GameManager.InitOnlineGame();
        SetReady(ReadyState.MapAndObjectsInited, ReadyType.ready);
    }

    void ReadSpawnPoints(PeerMessage message)
    {
        var roster = StickmansControl;
        var (points, team) = (message.Indexes(), message.Named<TurnOfTeam>());
        var (chosen, size, available) = team == TurnOfTeam.A
            ? (roster.stPosesA, roster.MaxStickmansTeamA, roster.SpawnPointsBlocksTeamA.Count)
            : (roster.stPosesB, roster.MaxStickmansTeamB, roster.SpawnPointsBlocksTeamB.Count);
        // For a team of 3 on a map with 8 points, "5.0.2" passes. "5.0" is too short, "5.5.2"
        // repeats a point, and "5.0.8" goes past the last index, 7.
        if (!GameManager.ObjectsInited || points.Count != size || points.Distinct().Count() != size || points.Max() >= available)
            throw message.Fault("does not fit the map");
        if (IsHost || chosen.Count > 0)
            return;

        chosen.AddRange(points);
        // Each team has its own message, in either order. At 3 a side the first gives 3 + 0 of 6
        // and waits, and the second completes the 6.
        if (roster.stPosesA.Count + roster.stPosesB.Count == roster.MaxStickmansTeamA + roster.MaxStickmansTeamB)
        {
            roster.InitStickmans();
            SetReady(ReadyState.StartGame, ReadyType.ready);
        }
    }

    void ReadFirstTurn(PeerMessage message)
    {
        var (side, first) = (message.Value<TurnOfTeam>(), Named(message));
        if (first.StickmanTeam != side)
            throw message.Fault("names a stickman of the other side");
        if (IsHost || GameManager.firstTurnInited)
            return;

        (StickmansControl.NowCourse, GameManager.NowTurn) = (first.StickmanID, side);
        GameManager.SetFirstTurnByInt((int)side);
    }

    /// <summary>
    /// A crate drops only between turns, each waits for both devices to agree on it, and a phase drops a few at most. What
    /// breaks that comes from no honest game, and would fill the world with crates.
    /// </summary>
    void ReadCrate(PeerMessage message)
    {
        var (point, type) = (message.Point(), message.Value<Box.BoxType>());
        // Tested first, because a resend may come while this device still waits over the same
        // crate, and the checks below would fault it.
        if (lastCrate == (point, type))
            return;
        if (GameManager.TurnNumber == 0 || GameManager.TurnIsLive)
            throw message.Fault("came while no crate was being dropped");
        // CheckReadyStates lowers YouAreReady once both devices agree, so here the last crate is
        // still unsettled.
        if (YouAreReady && currentReadyState == ReadyState.BoxesState)
            throw message.Fault("came before the crate before it had dropped");
        if (GameManager.NowBoxesCount >= GameManager.MaxBoxesCount)
            throw message.Fault($"is one more than the {GameManager.MaxBoxesCount} crates that can drop between turns");

        lastCrate = (point, type);
        BoxesManager.SpawnBoxAtLocalPos(point, type);
        SetReady(ReadyState.BoxesState, ReadyType.ready);
    }
}
