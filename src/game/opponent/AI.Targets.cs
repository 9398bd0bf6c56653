/*
 * Finds enemies and keeps the current target. The Search methods make what they find the main
 * target through TakeAsMainTarget, while the Get and Check methods leave MainTargetID alone. Both
 * kinds go through Nearest, which overwrites the shared DistanceToTarget, so that distance may
 * belong to another enemy than the main target after a mere check. Nobody means that none was
 * found.
 */
namespace Craterfall.Game;

public sealed partial class AI
{
    /// <summary>
    /// The order counts: the planner compares these with &lt; and &lt;=, so a new value must go in
    /// at its place by distance.
    /// </summary>
    public enum TargetDistanceType
    {
        veryClose,
        close,
        normal,
        far,
        veryFar,
    }

    public const int Nobody = -1;

    int MainTargetID;
    float DistanceToTarget;
    TargetDistanceType CurrentTargetDistanceType;

    public List<int> StickmansIDs { get; init; } = [];

    /// <summary>How far the nearest of several enemies in a line of fire was, or -1.</summary>
    public float straightDistToTarget { get; private set; } = -1;

    Vector2 TargetPosition => PositionOf(MainTargetID);

    public int GetIDPlace(int StickmanID) => StickmansIDs.IndexOf(StickmanID);

    /// <summary>
    /// Each limit belongs to the next band: 699 is close, 700 is normal, and 2400 is already
    /// veryFar.
    /// </summary>
    public void SetTargetDistanceType() => CurrentTargetDistanceType = DistanceToTarget switch
    {
        < 300 => TargetDistanceType.veryClose,
        < 700 => TargetDistanceType.close,
        < 1500 => TargetDistanceType.normal,
        < 2400 => TargetDistanceType.far,
        _ => TargetDistanceType.veryFar,
    };

    public int SearchNearestStraightTarget(int radious) => TakeAsMainTarget(CheckNearestStraightTargets(AIStickmanID, radious));

    public int SearchNearestClosedTarget() => TakeAsMainTarget(GetNearestEnemyStickmanID(AIStickmanID));

    public int GetNearestEnemyStickmanID(int CurrentStickmanID)
    {
        // With no enemy left Nearest writes nothing, so the distance stays 0 instead of a stale
        // one.
        DistanceToTarget = 0;
        return Nearest(Enemies, PositionOf(CurrentStickmanID));
    }

    /// <summary>The nearest enemy in a line of fire, or within the radius of where that line meets the ground.</summary>
    public int CheckNearestStraightTargets(int AIStickmanID, int radious)
    {
        straightDistToTarget = -1;
        var from = PositionOf(AIStickmanID);
        var candidates = Enemies.Where(enemy => CanShoot(from, enemy.Node.Position, radious)).ToList();
        var nearest = Nearest(candidates, from);
        // With a single candidate it stays -1, although DistanceToTarget has been set.
        if (candidates.Count > 1)
            straightDistToTarget = DistanceToTarget;
        return nearest;
    }

    public int PickDistanceTarget(int distance) =>
        Enemies.FirstOrDefault(enemy => Vector2.Distance(Position, enemy.Node.Position) < distance)?.StickmanID ?? Nobody;

    public int PickRandomTarget() => Dice.Pick(Enemies).StickmanID;

    static Stickman? StickmanOf(Collider collider) => collider.Tag == Tags.Stickman ? collider.Node.GetAbove<Stickman>() : null;

    /// <summary>Where he is to be seen: once knocked down he is parked far away, and his ragdoll stands in.</summary>
    Vector2 PositionOf(int id) =>
        (StickmansControl.FindStickmanRagdollWithID(id)?.Node ?? StickmansControl.Stickmans[id].Node).Position;

    int TakeAsMainTarget(int id)
    {
        // On Nobody the former target and its band stay, so callers must look at the returned ID
        // to learn of a failure.
        if (id != Nobody)
        {
            MainTargetID = id;
            SetTargetDistanceType();
        }

        return id;
    }

    int Nearest(IEnumerable<Stickman> candidates, Vector2 from)
    {
        if (candidates.MinBy(candidate => Vector2.Distance(from, candidate.Node.Position)) is not { } nearest)
            return Nobody;

        DistanceToTarget = Vector2.Distance(from, nearest.Node.Position);
        return nearest.StickmanID;
    }

    bool CanShoot(Vector2 from, Vector2 to, int radious)
    {
        // Team-mates and the dead do not stop the line. The first hit that is no stickman does,
        // and then a radius above 0 can still win if a blast there is worth it; with 0 the answer
        // is no.
        foreach (var hit in Physics.LinecastAll(from, to, Layers.Ground))
        {
            if (StickmanOf(hit.Collider) is not { } stickman)
                return radious > 0 && IsWorthHitting(hit.Point, radious);
            if (stickman.StickmanTeam == EnemyTeam && stickman.StickmanHP > 0)
                return true;
        }

        return false;
    }
}
