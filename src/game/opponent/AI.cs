using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>
/// The computer opponent. It has no controls of its own: it presses the player's, after pauses like a player's.
/// A turn is a queue of actions, which the planner keeps filling until a weapon has been used.
/// </summary>
public sealed partial class AI : BattleComponent
{
    public enum AIPlayType
    {
        Casual,
        Defence,
    }

    /// <summary>Where it is walking to, or placing something.</summary>
    readonly Node AIWorldPos = new("AIWorldPoint");

    /// <summary>Hosts its delayed actions, apart from the delayed steps that the component itself runs.</summary>
    View delayView => field ??= this.View;

    TurnOfTeam AITeam;
    TurnOfTeam EnemyTeam;
    AIPlayType currentPlayType;
    bool hasTheTurn;

    public int AIStickmanID { get; private set; }

    /// <summary>It has made its last decision of this turn.</summary>
    public bool EndTurn { get; private set; }

    Stickman Self => StickmansControl.Stickmans[AIStickmanID];
    Vector2 Position => Self.Node.Position;
    List<Stickman> Allies => StickmansControl.GetAllAliveStickmansFromTeam(AITeam);
    List<Stickman> Enemies => StickmansControl.GetAllAliveStickmansFromTeam(EnemyTeam);

    public void Initialize()
    {
        _ = delayView;
        foreach (var marker in new[] { AIWorldPos, BetweenNearestStraightPos, BetweenNearestClosedStraightPos })
            GameManager.World.AddChild(marker);
    }

    public void StartAI(int StickmanID)
    {
        actionsList.Clear();
        hasTheTurn = true;
        EndTurn = false;
        AIStickmanID = StickmanID;
        AITeam = GameManager.NowTurn;
        EnemyTeam = AITeam == TurnOfTeam.A ? TurnOfTeam.B : TurnOfTeam.A;
        CurrentChoosedWeapon = WeaponType.Nothing;
        parabolaData = NotSearched;
        bigJumped = false;
        movesPerTurn = attacksFailedPerTurn = 0;
        nearestOpenStraightId = nearestClosedStraightId = Nobody;
        currentPlayType = ORVManager.CurrentPlayType == ORVManager.PlayType.TutorialMatch ? AIPlayType.Casual : SetAIPlayType();
        UpdateAvaibleWeaponLists();

        if (!GameManager.WaitingForAcceptNextTurn)
        {
            ThinkAgain();
            return;
        }

        DoActionWithDelay(Dice.Range(0.8f, 3), () =>
        {
            GameManager.HideFiveSecondsReadyAndStart();
            ThinkAgain();
        });
    }

    /// <summary>No more decisions in this turn. The presses that finish a weapon's use still come.</summary>
    public void EndActions()
    {
        EndTurn = true;
        actionsList.Clear();
    }

    /// <summary>The turn is over, whether it was ready or not: it lets go of every control, for the next hands to take.</summary>
    public void LetGo()
    {
        if (!hasTheTurn)
            return;

        hasTheTurn = false;
        EndActions();
        StopRoutines();
        delayView.StopRoutines();
        if (moveing)
            StopMoving();
        if (lookingThroughScope)
            LeaveScope();
        stop = stopTimer = buildModeTargeting = false;
        InjectWeaponScriptHoldTo(false, 0);
    }

    public int CalculateYourTeamAliveStickmansCount() => Allies.Count;

    public int ReturnMaxStickmansTeamCount() =>
        AITeam == TurnOfTeam.A ? StickmansControl.MaxStickmansTeamA : StickmansControl.MaxStickmansTeamB;

    public AIPlayType CheckPrevPlType(AIPlayType type) =>
        type != currentPlayType ? type
        : type == AIPlayType.Casual ? AIPlayType.Defence
        : AIPlayType.Casual;

    protected override void OnFrame()
    {
        if (moveing)
            ProbeTheWay();
        ReleaseChargeWhenReady();
        if (buildModeTargeting)
            SteerPlacer();
    }

    /// <summary>The fewer are left of its team, the more often it thinks of their safety.</summary>
    AIPlayType SetAIPlayType()
    {
        var alive = CalculateYourTeamAliveStickmansCount();
        var changesItsMind = alive <= 1 || (alive <= 3 && Dice.Range(0, alive + 1) == 0);
        return changesItsMind ? CheckPrevPlType(currentPlayType) : AIPlayType.Casual;
    }

    /// <summary>A delayed step, which <see cref="EndActions"/> voids.</summary>
    void DoActionWithDelay(float delay, Action action) => this.InvokeCoroutine(() =>
    {
        if (!EndTurn)
            action();
    }, delay);

    /// <summary>A delayed action, which only the end of the turn voids.</summary>
    void DoWithDelay(float delay, Action action) => delayView.InvokeCoroutine(action, delay);
}
