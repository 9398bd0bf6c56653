namespace Craterfall.Game;

// Aiming along straight lines.
public sealed partial class AI
{
    public const int NoAngle = -1000;

    const float GunReach = 47;
    const float GunDrop = 4.3f;
    const float PointBlank = 49;
    const float SightRange = 3000;
    const int SweepStep = 4;

    /// <summary>The direction from the second point to the first.</summary>
    public static float GetSimpleDegree(Vector2 a, Vector2 b) => (a - b).Angle;

    /// <summary>The aim value that points a gun at him, the way it faces now.</summary>
    public int GetDegreeAngle(int stickmanSearchID)
    {
        var target = PositionOf(stickmanSearchID);
        var isAhead = (target.X - Position.X) * Facing > PointBlank;
        var gun = Position + new Vector2(isAhead ? GunReach * Facing : 0, -GunDrop);
        var back = GetSimpleDegree(gun, target);
        if (!ControlManager.MoveDirection)
            return (int)-back;

        return (int)(back >= 90 ? back - 180 : back + 180);
    }

    public int FaceVectorAndSearchTheDegree()
    {
        FaceTarget();
        return SearchForStraightDegree(MainTargetID);
    }

    /// <summary>Sweeps the weapon upwards for the angle that hits him most squarely, and leaves it at the top.</summary>
    public int SearchForStraightDegree(int stickmanSearchId)
    {
        var target = StickmansControl.Stickmans[stickmanSearchId];
        var (best, nearest) = (NoAngle, float.PositiveInfinity);

        // A standing stickman is found on the ground's layer; a knocked-down one's ragdoll is on none of its own.
        var layers = target.Node.Active ? Layers.Ground : PhysicsWorld.AllLayers;
        for (var angle = LowestAngle; angle < HighestAngle; angle += SweepStep)
        {
            WeaponScript.ControlWeaponsDegree(angle);
            var muzzle = Self.MainSpawnPoint.Position;
            foreach (var hit in Physics.RaycastAll(muzzle, Self.MainTargetPoint.Position - muzzle, SightRange, layers))
            {
                var miss = Vector2.Distance(hit.Point, PositionOf(stickmanSearchId));
                if (miss < nearest && IsHis(hit.Collider))
                    (best, nearest) = (angle, miss);
            }
        }

        return best;

        bool IsHis(Collider collider) => collider.Tag == Tags.Ragdoll
            ? collider.Node.GetAbove<StickmanRagdoll>()?.StickmanID == stickmanSearchId
            : StickmanOf(collider) == target;
    }

    /// <summary>Something ahead from which an enemy can be seen, or the origin.</summary>
    public Vector2 CalculatePathToEnemyStickmans()
    {
        var side = GetIntByDirection(!Self.Flip);
        var eye = Position + new Vector2(FootingHalfWidth * side, 0);
        for (var i = 0; i < 10; i++)
        {
            if (Physics.Raycast(eye, eye + new Vector2(10 * i * side)) is { } hit && Enemies.Any(enemy => Sees(hit.Point, enemy)))
                return hit.Point;
        }

        return Vector2.Zero;

        bool Sees(Vector2 from, Stickman enemy) =>
            Physics.Linecast(from, enemy.Node.Position) is { } first && StickmanOf(first.Collider)?.StickmanTeam == EnemyTeam;
    }

    void AimAtTarget() => WeaponScript.ControlWeaponsDegree(GetDegreeAngle(MainTargetID));
}
