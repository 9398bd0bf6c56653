namespace Craterfall.Game;

/// <summary>Predicts where a shot comes down: a parabola from this node, cast against the world in segments.</summary>
public sealed class TrajectoryManager : Component
{
    const int resolution = 15;

    // A hit is turned back into a time through its x, so no shot may be exactly vertical.
    const float LeastSidewaysSpeed = 0.1f;

    float g;
    Vector2 velocity;

    /// <summary>The launch speed of the last prediction.</summary>
    public int temporary { get; private set; }

    public required int linecastResolution { get; init; }

    /// <summary>The height down to which an arc is followed.</summary>
    public required float yLimit { get; init; }

    public required int canHit { get; init; }
    public required Line line { get; init; }

    /// <summary>Markers and neighbours the scene may give the predictor. The predictions take their points as arguments.</summary>
    public Node? DestroyPosition { get; init; }

    public Node? startPos { get; init; }
    public Node? endPos { get; init; }
    public WeaponScript? WeaponScript { get; init; }
    public TestWeaponIniter? TestWeaponIniter { get; init; }

    public static int CalculatePower(int MaxPower, int proc) => (int)(MaxPower * (proc / 100f));

    /// <summary>The direction of a shot from the muzzle towards the aim point, raised a little.</summary>
    public static Vector2 Heading(Node startPos, Node endPos, int yCorrective) =>
        (endPos.Position + new Vector2(0, yCorrective) - startPos.Position).Normalized;

    public void SetGravityScale(int gravityScale) => g = gravityScale * MathF.Abs(Physics.Gravity.Y);

    public Vector2 GetPositionOfTrajectory(int power, int weaponMaxPower, int yCorrective, Node startPos, Node endPos)
    {
        Node.Position = startPos.Position;
        temporary = CalculatePower(weaponMaxPower, power);
        velocity = Heading(startPos, endPos, yCorrective) * temporary;
        return CalculateLinePoint(MaxTimeX());
    }

    public Vector2 CalculateLinePoint(float t) => Node.Position + velocity * t - new Vector2(0, g * t * t / 2);

    /// <summary>When the arc comes down to its limit; for one that never gets above it, when it is highest.</summary>
    public float MaxTimeY() =>
        (velocity.Y + MathF.Sqrt(MathF.Max(0, velocity.Y * velocity.Y + 2 * g * (Node.Position.Y - yLimit)))) / g;

    /// <summary>When the arc meets something.</summary>
    public float MaxTimeX()
    {
        if (velocity.X == 0)
            velocity.X = LeastSidewaysSpeed;
        return (HitPosition().X - Node.Position.X) / velocity.X;
    }

    public Vector2 HitPosition()
    {
        var descent = MaxTimeY();
        var from = Node.Position;
        for (var i = 0; i <= linecastResolution; i++)
        {
            var to = CalculateLinePoint(descent / linecastResolution * (i + 1));
            if (Physics.Linecast(from, to, canHit) is { } hit)
                return hit.Point;
            from = to;
        }

        return CalculateLinePoint(descent);
    }

    public Vector2[] CalculateLineArray()
    {
        var step = MaxTimeX() / resolution;
        return [.. Enumerable.Range(0, resolution + 1).Select(i => CalculateLinePoint(step * i))];
    }

    /// <summary>Draws the last prediction.</summary>
    public IEnumerable<Wait> RenderArc()
    {
        line.Points.Clear();
        line.Points.AddRange(CalculateLineArray());
        yield return Wait.NextFrame;
    }

    protected override void OnStart() => SetGravityScale(1);
}
