using static Craterfall.Game.GameManager;

namespace Craterfall.Game;

/// <summary>The roster: every stickman of the match, and the ragdolls that stand in for those who are down.</summary>
public sealed partial class StickmansControl : BattleComponent
{
    /// <summary>Team A, then team B. A stickman's index is his id, and the dead keep theirs.</summary>
    public List<Stickman> Stickmans { get; } = [];

    /// <summary>The id of the stickman whose turn it is.</summary>
    public int NowCourse { get; set; } = -1;

    /// <summary>The parent of stickmen, ragdolls and damage numbers.</summary>
    public Node StickmansZone { get => field ?? Node; set; }

    /// <summary>The size of names and hit points at the present zoom.</summary>
    public Vector2 TextScale { get; private set; } = Vector2.One;

    public bool CheckStickmanNowCourseAlive() => NowCourse >= 0 && NowCourse < Stickmans.Count && Stickmans[NowCourse].Node.Active;

    public List<Stickman> GetAllAliveStickmansFromTeam(TurnOfTeam team) =>
        Stickmans.FindAll(stickman => stickman.StickmanTeam == team && stickman.StickmanHP > 0);

    public int GetStickmansAliveTeamCount(TurnOfTeam team) => GetAllAliveStickmansFromTeam(team).Count;

    public void ScaleStickmansTexts(Vector2 scale)
    {
        TextScale = scale;
        foreach (var stickman in Stickmans)
            stickman.ScaleTexts(scale);
    }

    public void TeleportStickmanToSafeZone(int id) => Stickmans[id].Node.Position = GameManager.SafeContainer;
}
