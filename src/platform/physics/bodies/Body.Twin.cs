using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Craterfall.Platform;

// The body's twin in the solver. Before a step it is told only what the game has changed, so that a body at rest may sleep.
public sealed partial class Body
{
    PhysicsWorld? world;
    (bool Free, bool FreezeRotation, float Mass, float GravityScale)? settings;
    (Vector2 Position, float Angle)? pose;
    (Vector2 Linear, float Angular)? motion;
    (SolverVector Position, float Rotation) before;
    int placedAt = -1;

    internal Solver.Body Twin { get; } = new();

    /// <summary>From the world to the body's own unscaled space, as of the start of the step.</summary>
    internal Matrix3x2 FromWorld { get; private set; }

    internal void Reshaped() => settings = null;

    /// <summary>Puts the twin where the node is.</summary>
    internal void Place()
    {
        // After a step, and after each Place, the twin's pose is the node's: only a write to the node calls for a new look.
        if (pose is null || placedAt != Node.PoseVersion)
        {
            var (position, angle) = (Node.Position, Node.Angle);
            placedAt = Node.PoseVersion;
            FromWorld = Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(angle));
            if (pose != (position, angle))
            {
                // Joints count whole turns, so the twin takes the short way round.
                var turn = MathF.IEEERemainder(float.DegreesToRadians(angle) - Twin.Rotation, MathF.Tau);
                Twin.SetTransform(position.ToMetres(), Twin.Rotation + turn);
                Twin.Awake = true;
                pose = (position, angle);
            }
        }

        if (Twin.Enabled != Simulated)
        {
            Twin.Enabled = Simulated;
            Physics.WakeAll();
        }
    }

    /// <summary>Gives the twin its mass and its motion for the coming step.</summary>
    internal void Launch(Vector2 gravity)
    {
        if (!Simulated)
            return;

        if (settings != (IsFree, FreezeRotation, Mass, GravityScale))
            Configure();

        ApplyPushes();
        VelocityBeforeStep = Velocity;
        before = (Twin.Position, Twin.Rotation);
        if (motion != (Velocity, AngularVelocity))
        {
            Twin.Awake = true;
            Twin.LinearVelocity = Velocity.ToMetres();
            Twin.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        }

        (Twin.LinearDamping, Twin.AngularDamping, Twin.IsBullet) = (LinearDrag, AngularDrag, false);
        if (Twin.Awake)
            Twin.ApplyForce((gravity * GravityScale * Mass).ToMetres(), Twin.WorldCenter);
    }

    /// <summary>Takes over the step's outcome. The bodies above this one in the scene must have done so already.</summary>
    internal void Follow()
    {
        if (!Simulated)
            return;

        motion = (Velocity, AngularVelocity) = (Twin.LinearVelocity.ToUnits(), float.RadiansToDegrees(Twin.AngularVelocity));
        if (pose is var (position, angle))
        {
            // What the step left alone stays exactly as the game wrote it.
            position = Twin.Position == before.Position ? position : Twin.Position.ToUnits();
            angle = Twin.Rotation == before.Rotation ? angle : Geometry.WrapAngle(float.RadiansToDegrees(Twin.Rotation));
            if (Node.Angle != angle)
                Node.Angle = angle;

            if (Node.Position != position)
                Node.Position = position;
        }

        pose = (Node.Position, Node.Angle);
    }

    protected override void OnActivate()
    {
        world = Physics;
        (settings, pose) = (null, null);
        world.Add(this);
    }

    protected override void OnDeactivate()
    {
        world?.Remove(this);
        world = null;
    }

    void Configure()
    {
        Twin.BodyType = IsFree ? Solver.BodyType.Dynamic : Solver.BodyType.Kinematic;
        Twin.IgnoreCCD = !IsFree;
        Twin.FixedRotation = FreezeRotation;
        Twin.ResetMassData();
        if (IsFree)
        {
            var inertia = Twin.Inertia * Mass / Twin.Mass;
            Twin.Mass = Mass;
            Twin.Inertia = inertia;
        }

        settings = (IsFree, FreezeRotation, Mass, GravityScale);
        motion = null;
    }
}
