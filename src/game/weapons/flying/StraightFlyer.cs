namespace Craterfall.Game;

/// <summary>A projectile that moves itself along the line to a point, and on past it.</summary>
public abstract class StraightFlyer : Projectile
{
    public Vector2 Target { get; set; }

    /// <summary>The unit vector of its flight.</summary>
    protected Vector2 delta { get; private set; }

    public static void LookAt2D(Node transform, Vector2 worldPosition) => transform.PointAt(worldPosition);

    // Going by the angle gives a heading even to a shot at its own muzzle, which would otherwise hang there for ever.
    protected void TakeAim() => delta = Geometry.Direction((Target - Node.Position).Angle);

    protected void FaceTarget()
    {
        LookAt2D(Node, Target);
        TakeAim();
    }

    protected void Advance(float speed) => Node.Position += delta * speed * Pace;
}
