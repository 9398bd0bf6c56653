namespace Craterfall.Game;

// How it feels its way while it walks.
public sealed partial class AI
{
    const float Stride = 50;
    const float LookAhead = 170;
    const float SafeDrop = 200;
    const float WidestGap = 270;
    const float WallProbe = 20;
    const float BrowHeight = 30;
    const float HipHeight = -10;
    const float ElbowRoom = 250;
    const float ArrivalDistance = 200;

    /// <summary>A wall is ahead.</summary>
    bool stop;

    /// <summary>It is giving itself a second to get over that wall.</summary>
    bool stopTimer;

    /// <summary>Whether it may walk right up to its team-mates.</summary>
    public bool GroupUpAvaible { get; set; } = true;

    public bool CheckCanStartMove() =>
        ObstacleAhead() is null && Physics.Linecast(Ahead(Stride), Ahead(Stride, -SafeDrop), Layers.Ground) is not null;

    void ProbeTheWay()
    {
        WatchForWall();

        var (hasFooting, hasFarSide) = (MeetsSomething(Stride), MeetsSomething(WidestGap));
        var isBlocked = !(hasFooting || hasFarSide) || ObstacleAhead()?.Collider.Tag == Tags.Stickman;
        if (!isBlocked && !hasFooting)
            DoJumpSeries(Dice.Range(2, 4), 0.6f);

        // One stop however many reasons: each would start a planner of its own, and two planners act at once.
        if (isBlocked || IsCrowdingAnAlly() || Vector2.Distance(Position, TargetPosition) < ArrivalDistance)
            StopMoveAndCalculate();
    }

    void WatchForWall()
    {
        // On a slope the lower probe meets the ground first.
        stop = WallDistance(BrowHeight) is { } upper && !(upper - WallDistance(HipHeight) >= 1);
        if (!stop || stopTimer)
            return;

        stopTimer = true;
        DoWithDelay(1, () =>
        {
            // A walk that has ended meanwhile for another reason has asked the planner already, and two planners act at once.
            if (stop && moveing)
                StopMoveAndCalculate();
            stop = stopTimer = false;
        });
    }

    bool IsCrowdingAnAlly() => !GroupUpAvaible && Allies.Any(ally =>
        ally != Self
        && Vector2.Distance(Position, ally.Node.Position) <= ElbowRoom
        && ControlManager.MoveDirection == ally.Node.Position.X >= Position.X);

    Vector2 Ahead(float distance, float height = 0) => Position + new Vector2(distance * Facing, height);

    float? WallDistance(float height) =>
        Physics.Linecast(Ahead(WallProbe, height), Ahead(2 * WallProbe, height), Layers.Ground)?.Distance;

    CastHit? ObstacleAhead() => Physics.Linecast(Ahead(Stride), Ahead(Stride + LookAhead), Layers.Ground);

    bool MeetsSomething(float distance) => Physics.Linecast(Ahead(Stride), Ahead(distance, -SafeDrop)) is not null;
}
