namespace Craterfall.Platform;

/// <summary>
/// Moves its node by physics, with the colliders on and under that node as its shape. Writing the node's position or angle
/// puts the body there. However fast it flies, it passes through nothing solid.
/// All of it may be used while the node is inactive or outside a scene.
/// </summary>
public sealed partial class Body : Component
{
    Vector2 force;
    float torque;

    /// <summary>Colliders that meet only scenery pass through a dynamic body, so contacts are looked for again when it changes.</summary>
    public BodyType Type
    {
        get;
        set
        {
            if (field != value)
                world?.ForgetBounds();
            field = value;
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>
    /// Resistance to <see cref="AddTorque"/>: at the default, a torque of 600 gives two turns a second, and at twice that, one.
    /// Collisions turn a body as its shape and mass dictate.
    /// </summary>
    public float Inertia { get; set; } = 0.8f;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The velocity with which the body went into the last step, and so into any collision that step reports.</summary>
    public Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which speed dies away: 1 leaves about a third after a second.</summary>
    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>When off, the body waits with the velocity it has, and neither contacts nor queries find its colliders.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            world?.ForgetBounds();
        }
    } = true;

    /// <summary>Pins the body: it loses its velocity, and nothing that hits it moves or turns it.</summary>
    public bool FreezePosition { get; set; }

    public bool FreezeRotation { get; set; }

    internal bool IsSimulating => Simulated && IsRunning;

    internal bool IsFree => Type == BodyType.Dynamic && !FreezePosition;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes during the next step only: as an impulse of a sixtieth of the force.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Twists counter-clockwise during the next step only.</summary>
    public void AddTorque(float amount) => torque += amount;

    void ApplyPushes()
    {
        // A push lasts one full step even in slow motion, so that it always throws equally far.
        if (Type == BodyType.Dynamic)
        {
            Velocity += force / Mass * GameTime.Step;
            AngularVelocity += float.RadiansToDegrees(torque / Inertia * GameTime.Step);
        }

        (force, torque) = (Vector2.Zero, 0);
        Velocity = FreezePosition ? Vector2.Zero : Velocity;
        AngularVelocity = FreezeRotation ? 0 : AngularVelocity;
    }
}
