/*
 * Walks by holding a walk button down and watching the way with two timers. StickmanGoTo starts
 * the watch and presses the button; StopMoving ends both, and StopMoveAndCalculate then asks the
 * planner again. One timer measures progress and jumps when there is too little, the other
 * remembers places good for an attack, to which AttackFailed may return. The moveing flag tells
 * delayed jumps whether the walk is still on.
 */
namespace Craterfall.Game;

public sealed partial class AI
{
    /// <summary>Less than this in a second, and something is in the way.</summary>
    const float LeastProgress = 70;

    /// <summary>Where it last had any enemy to throw an axe at.</summary>
    readonly Node BetweenNearestStraightPos = new("AI_Move_nearestStraightPos");

    /// <summary>Where it last had a clear line of fire.</summary>
    readonly Node BetweenNearestClosedStraightPos = new("AI_Move_nearestClosedPos");

    /// <summary>
    /// The names are crossed: this ID goes with BetweenNearestStraightPos, and
    /// nearestOpenStraightId with BetweenNearestClosedStraightPos. Each ID is Nobody until its spot
    /// has been set.
    /// </summary>
    int nearestClosedStraightId = Nobody;
    int nearestOpenStraightId = Nobody;
    bool moveing;
    int movesPerTurn;
    Vector2? lastPoint;
    float lastDist;
    int jumpsAtOnceCount;

    int Facing => GetIntByDirection(ControlManager.MoveDirection);

    public static int GetIntByDirection(bool right) => right ? 1 : -1;

    public void StickmanGoTo(Actions action)
    {
        // A throw worked out from the old position is no use after a walk, and the planner
        // searches anew when it finds NotSearched here.
        parabolaData = NotSearched;
        SetMoveing();
        SetWalkButton(pressed: true, right: action switch
        {
            Actions.GoToTarget => TargetPosition.X >= Position.X,
            Actions.GoFromTarget => TargetPosition.X < Position.X,
            _ => AIWorldPos.Position.X >= Position.X,
        });
    }

    public void SetMoveing()
    {
        // Every walk counts, also one to a remembered spot, and the planner starts no more once
        // the count reaches WalksPerTurn.
        movesPerTurn++;
        SetWalkWatch(true);
    }

    public void StopMoveAndCalculate()
    {
        StopMoving();
        ThinkAgain();
    }

    /// <summary>Turns with a tap on a walk button.</summary>
    public void SetStickmanFaceVector(Vector2 point)
    {
        var right = point.X > Position.X;
        SetWalkButton(pressed: true, right);
        SetWalkButton(pressed: false, right);
    }

    public void StickmanStopWhereTheFaceLook() => SetWalkButton(pressed: false, ControlManager.MoveDirection);

    public void SetJumperState(bool state)
    {
        // Forgetting the point makes the first tick of a new walk count as progress, which also
        // sets jumpsAtOnceCount back to 0.
        lastPoint = null;
        CancelTimer(nameof(MakeSetPointAndMaybeJump));
        if (state)
            StartTimer(nameof(MakeSetPointAndMaybeJump), MakeSetPointAndMaybeJump, 0, period: 1);
    }

    public void BetweenCheckDistances(bool start)
    {
        CancelTimer(nameof(BetweenCheckDistances));
        if (start)
            StartTimer(nameof(BetweenCheckDistances), RememberGoodSpots, 1.5f, period: 1.5f);
    }

    /// <summary>
    /// Jumps once more than reapetings says: with 2 it jumps now and twice again, time seconds
    /// apart, unless the walk ends first.
    /// </summary>
    public void DoJumpSeries(int reapetings, float time)
    {
        ControlManager.Jump();
        DoWithDelay(time, () =>
        {
            if (moveing && reapetings > 0)
                DoJumpSeries(reapetings - 1, time);
        });
    }

    void FaceTarget() => SetStickmanFaceVector(TargetPosition);

    void StopMoving()
    {
        SetWalkWatch(false);
        StickmanStopWhereTheFaceLook();
    }

    void SetWalkWatch(bool walking)
    {
        moveing = walking;
        BetweenCheckDistances(walking);
        SetJumperState(walking);
    }

    void SetWalkButton(bool pressed, bool right)
    {
        if (right)
            ControlManager.ChangeStatusGoRight(pressed);
        else
            ControlManager.ChangeStatusGoLeft(pressed);
    }

    /// <summary>When it is stuck it jumps, then jumps in earnest, and at last gives up.</summary>
    void MakeSetPointAndMaybeJump()
    {
        // No point before the first tick: twice his position, which would do as well, is no way off near the origin.
        lastDist = lastPoint is { } before ? Vector2.Distance(before, Position) : float.PositiveInfinity;
        var isStuck = lastDist < LeastProgress;
        // Standing still from the start, the ticks give 0, 1, 2, 3, 4: one jump at 1, a series at
        // 2 and at 3, and at 4 the walk ends. A single tick with enough progress starts the count
        // over.
        jumpsAtOnceCount = isStuck ? jumpsAtOnceCount + 1 : 0;
        lastPoint = Position;
        if (isStuck)
            ControlManager.Jump();

        if (jumpsAtOnceCount is 2 or 3)
            DoJumpSeries(Dice.Range(4, 6), 0.3f);
        else if (jumpsAtOnceCount > 3)
            StopMoveAndCalculate();
    }

    void RememberGoodSpots()
    {
        if (!ControlManager.IsGrounded)
            return;

        // The Get and Check methods are used here because a Search would change the main target in
        // the middle of the walk. If nobody is found, the older spot stays.
        if (closedStraightWeapons.Count > 0 && GetNearestEnemyStickmanID(AIStickmanID) is not Nobody and var nearest)
            (BetweenNearestStraightPos.Position, nearestClosedStraightId) = (Position, nearest);
        if (straightWeapons.Count > 0 && CheckNearestStraightTargets(AIStickmanID, 0) is not Nobody and var inSight)
            (BetweenNearestClosedStraightPos.Position, nearestOpenStraightId) = (Position, inSight);
    }
}
