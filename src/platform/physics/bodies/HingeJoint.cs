using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Craterfall.Platform;

/// <summary>Pins the body on its node to another body, about which it then swings. The two do not collide.</summary>
public sealed class HingeJoint : Component
{
    RevoluteJoint? twin;
    Vector2 connectedAnchor;

    public required Body ConnectedBody { get; init; }

    /// <summary>The pin, in this node's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>
    /// The pin, in the connected body's node's space. By default it is where <see cref="Anchor"/> lies when the joint
    /// enters the scene, so limbs posed after that still hang where they were built.
    /// </summary>
    public Vector2? ConnectedAnchor { get; init; }

    /// <summary>
    /// The range of this node's angle less the connected body's, mirrored when that body is. Without it the hinge turns freely.
    /// </summary>
    public (float Min, float Max)? Limits { get; init; }

    /// <summary>The torque that it takes to turn the hinge: a weight (mass times gravity) times its lever.</summary>
    public float Friction { get; init; } = 500;

    /// <summary>Makes the solver's joint once both bodies are there.</summary>
    internal void Prepare()
    {
        if (twin is not null || Node.Get<Body>() is not { IsSimulating: true } body || !ConnectedBody.IsSimulating)
            return;

        twin = new RevoluteJoint(ConnectedBody.Twin, body.Twin, Pin(ConnectedBody, connectedAnchor), Pin(body, Anchor))
        {
            MotorEnabled = Friction > 0,
            MaxMotorTorque = Friction / (Metres.Units * Metres.Units),
        };
        if (Limits is var (min, max))
        {
            (min, max) = ConnectedBody.Node.WorldMatrix.GetDeterminant() < 0 ? (-max, -min) : (min, max);
            var pastMiddle = body.Twin.Rotation - ConnectedBody.Twin.Rotation - float.DegreesToRadians((min + max) / 2);
            twin.ReferenceAngle = MathF.Round(pastMiddle / MathF.Tau) * MathF.Tau;
            twin.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            twin.LimitEnabled = true;
        }

        Physics.World.Add(twin);
    }

    /// <summary>Lets go if the body is one of the two.</summary>
    internal void Release(Body body)
    {
        if (twin?.BodyA == body.Twin || twin?.BodyB == body.Twin)
            Release();
    }

    protected override void OnCreate()
    {
        Matrix3x2.Invert(ConnectedBody.Node.WorldMatrix, out var toConnected);
        connectedAnchor = ConnectedAnchor ?? Vector2.Transform(Anchor, Node.WorldMatrix * toConnected);
    }

    protected override void OnActivate() => Physics.Joints.Add(this);

    protected override void OnDeactivate()
    {
        Physics.Joints.Remove(this);
        Release();
    }

    static SolverVector Pin(Body body, Vector2 anchor) =>
        Vector2.Transform(anchor, body.Node.WorldMatrix * body.FromWorld).ToMetres();

    void Release()
    {
        if (twin is not null)
        {
            Physics.World.Remove(twin);
            twin = null;
        }
    }
}
