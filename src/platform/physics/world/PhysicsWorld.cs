using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Craterfall.Platform;

/// <summary>The bodies, colliders and joints of one scene. The same calls in the same order give the same outcome.</summary>
public sealed partial class PhysicsWorld
{
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    int lastId;
    bool disturbed;

    internal PhysicsWorld()
    {
        World.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).CanMeet((Collider)b.Tag);

        // A bounce can begin and end within one step.
        World.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };
    }

    /// <summary>Units a second squared, which each body multiplies by its own scale.</summary>
    public Vector2 Gravity
    {
        get;
        set
        {
            field = value;
            WakeAll();
        }
    } = new(0, -9.81f);

    internal Solver.World World { get; } = new(SolverVector.Zero);

    internal List<HingeJoint> Joints { get; } = [];

    internal void Step(float seconds)
    {
        foreach (var body in bodies)
            body.Place();
        foreach (var collider in colliders)
            collider.Prepare();
        foreach (var joint in Joints)
            joint.Prepare();
        foreach (var body in bodies)
        {
            if (disturbed)
                body.Twin.Awake = true;

            body.Launch(Gravity);
        }

        disturbed = false;
        Solve(seconds);
        foreach (var body in bodies)
            body.Follow();
        FindContacts();
        FreeBuriedBodies();
        ReportContacts();
    }

    /// <summary>Something solid came or went, and a sleeping body may have lain on it.</summary>
    internal void WakeAll() => disturbed = true;

    internal int Add(Collider collider)
    {
        colliders.Add(collider);
        ForgetBounds();
        return ++lastId;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        ForgetBounds();
    }

    internal void Add(Body body)
    {
        // Moving a node drags its children along, so a body comes before those nested under it.
        var firstNested = bodies.FindIndex(other => other.Node.Parent?.GetAbove<Body>() == body);
        bodies.Insert(firstNested < 0 ? bodies.Count : firstNested, body);
        World.Add(body.Twin);
        ForgetBounds();
    }

    internal void Remove(Body body)
    {
        Joints.ForEach(joint => joint.Release(body));
        foreach (var collider in colliders.Where(collider => collider.Carrier == body))
            collider.RemoveFixtures();

        bodies.Remove(body);
        World.Remove(body.Twin);
        ForgetBounds();
    }
}
