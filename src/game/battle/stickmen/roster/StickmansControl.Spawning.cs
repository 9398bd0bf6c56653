using static Craterfall.Game.GameManager;

namespace Craterfall.Game;

public sealed partial class StickmansControl
{
    readonly List<int> SpawnPointsBlockedTeamA = [];
    readonly List<int> SpawnPointsBlockedTeamB = [];
    bool stickmansInited;

    /// <summary>Team A is complete, and team B is spawning.</summary>
    bool useTeamB;

    // How many of each team have been created; the next one takes the name at that index.
    int usedNamesA, usedNamesB;

    public required Template<Stickman> StickmanPrefab { get; init; }
    public required string[] StickmansNamesTeamA { get; init; }
    public required string[] StickmansNamesTeamB { get; init; }

    public int MaxStickmansTeamA { get; set; }
    public int MaxStickmansTeamB { get; set; }
    public IReadOnlyList<Node> SpawnPointsBlocksTeamA { get; set; } = [];
    public IReadOnlyList<Node> SpawnPointsBlocksTeamB { get; set; } = [];

    // The spawn points of an online match in the order of creation: the host draws them and the guest is told.
    public List<int> stPosesA { get; } = [];
    public List<int> stPosesB { get; } = [];

    int spawnPointsIDsMaxTeamA => SpawnPointsBlocksTeamA.Count;
    int spawnPointsIDsMaxTeamB => SpawnPointsBlocksTeamB.Count;

    public static bool CheckSPB(int number, List<int> SpawnPointsBlocked) => !SpawnPointsBlocked.Contains(number);

    public void InitStickmans()
    {
        if (stickmansInited)
            return;

        stickmansInited = true;
        SetNames(GameManager.YourTeam);
        GameManager.LoadObjectsFromWorld();
        MaxStickmansTeamA = Math.Min(MaxStickmansTeamA, spawnPointsIDsMaxTeamA);
        MaxStickmansTeamB = Math.Min(MaxStickmansTeamB, spawnPointsIDsMaxTeamB);
        CreateStickmansAtSpawnPoint();
    }

    /// <summary>Gives a team the player's own names.</summary>
    public void SetNames(TurnOfTeam turnOfTeam)
    {
        var names = turnOfTeam == TurnOfTeam.B ? StickmansNamesTeamB : StickmansNamesTeamA;
        for (var i = 0; i < names.Length; i++)
            names[i] = ORVManager.StickmansNames?.ElementAtOrDefault(i) ?? names[i];

        if (IsTraining)
            StickmansNamesTeamA[0] = ORVManager.Username;
    }

    public void ClearMultiplayerStickmansList()
    {
        stPosesA.Clear();
        stPosesB.Clear();
    }

    void CreateStickmansAtSpawnPoint()
    {
        while (!useTeamB)
            useTeamB = SpawnStickmanTeamA();
        for (var complete = false; !complete;)
            complete = SpawnStickmanTeamB();

        ScaleStickmansTexts(new Vector2(CameraManager.SimpleSlider.Value + 1));
    }

    bool SpawnStickmanTeamA() => TrySpawn(
        TurnOfTeam.A, MaxStickmansTeamA, StickmansNamesTeamA, SpawnPointsBlocksTeamA, SpawnPointsBlockedTeamA, stPosesA, ref usedNamesA);

    bool SpawnStickmanTeamB() => TrySpawn(
        TurnOfTeam.B, MaxStickmansTeamB, StickmansNamesTeamB, SpawnPointsBlocksTeamB, SpawnPointsBlockedTeamB, stPosesB, ref usedNamesB);

    /// <summary>Draws a spawn point, and puts a stickman on it if it is free. True once the team is complete.</summary>
    bool TrySpawn(
        TurnOfTeam team, int size, string[] names, IReadOnlyList<Node> points, List<int> blocked, List<int> shared, ref int used)
    {
        var point = Dice.Range(0, points.Count);
        if (used < size && CheckSPB(point, blocked))
        {
            if (MultiplayerManager.IsGuest)
                point = shared[used];
            else if (MultiplayerManager.IsHost)
                shared.Add(point);

            Enlist(team, names[used], points[point].Position);
            blocked.Add(point);
            used++;
        }

        return used >= size;
    }

    void Enlist(TurnOfTeam team, string name, Vector2 position)
    {
        var stickman = StickmansZone.Spawn(StickmanPrefab, position);
        (stickman.StickmanID, stickman.StickmanTeam, stickman.StickmanName) = (Stickmans.Count, team, name);
        Stickmans.Add(stickman);
        stickman.InitStickman();
        stickman.PlayAnim(ControlManager.StayAnim);
    }
}
