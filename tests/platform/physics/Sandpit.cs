/*
 * Builds an engine with no scene layouts and gives the physics tests short ways to place scenery,
 * bodies and a jointed figure. The builders add nodes to the scene's root, and the simulation
 * moves on only when Run steps the frames. Sizes and gravity scales here are built into the tests'
 * expected numbers, so changing one means working those out anew.
 */
namespace Craterfall.Tests;

/// <summary>An empty scene and the things that physics tests put in it.</summary>
sealed class Sandpit
{
    /// <summary>
    /// A fault reported by the engine fails the running test instead of passing unnoticed.
    /// </summary>
    readonly Engine engine = new(
        new Host { Preferences = new Preferences(), Fault = fault => Assert.Fail(fault.ToString()) },
        new Resources(typeof(Sandpit).Assembly),
        new Dictionary<string, Func<SceneLayout>>());

    public PhysicsWorld Physics => engine.Scene.Physics;

    public GameTime Time => engine.Time;

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public Node Put(string tag, Vector2 at, params Component[] components) =>
        engine.Scene.Root.AddChild(new Node { Tag = tag, LocalPosition = at, Components = components });

    public OutlineCollider Ground(string tag, params Vector2[][] loops)
    {
        var ground = new OutlineCollider();
        // The loops are set before the collider enters the scene, and its node is at zero, so the
        // points are scene coordinates.
        ground.SetOutline(loops);
        Put(tag, Vector2.Zero, ground);
        return ground;
    }

    /// <summary>Thick, level ground whose surface is at height 0.</summary>
    public OutlineCollider Floor() => Ground("floor", Rectangle(-9000, -500, 9000, 0));

    public Body Ball(Vector2 at, params Component[] more) =>
        Put("ball", at, [new Body { GravityScale = 30 }, new CircleCollider { Radius = 10 }, .. more]).Require<Body>();

    /// <summary>
    /// The foot circle reaches 38 + 17 = 55 below the node, the capsule only 45, so the walker
    /// stands on the circle, which has the friction, while its frictionless sides slide along
    /// walls.
    /// </summary>
    public Body Walker(Vector2 at, params Component[] more) => Put("walker", at,
    [
        new Body { GravityScale = 90, FreezeRotation = true },
        new CapsuleCollider { Size = new Vector2(36, 100), Offset = new Vector2(0, 5), Friction = 0 },
        new CircleCollider { Radius = 17, Offset = new Vector2(0, -38), Friction = 1 },
        .. more,
    ]).Require<Body>();

    /// <summary>Ten parts nested under one another, the trunk first.</summary>
    public Body[] Ragdoll(Vector2 at)
    {
        var group = new object();
        var trunk = new Node
        {
            LocalPosition = at,
            Components = [new Body { GravityScale = 90 }, new CapsuleCollider { Size = new Vector2(14, 44), Group = group }],
        };
        // A limb hangs down from its joint, so an angle of 180 makes this one point up. The loop
        // adds four for each side: 1 + 1 + 2 × 4 = 10.
        Limb(trunk, 20, 180, 24, (150, 210));
        foreach (var side in new[] { -1, 1 })
        {
            Limb(Limb(trunk, 15, side * 40, 22, (-150, 150)), -22, 10, 22, (0, 130));
            Limb(Limb(trunk, -20, side * 15, 24, (-50, 90)), -24, -10, 24, (-130, 0));
        }

        return [.. engine.Scene.Root.AddChild(trunk).Subtree().Select(node => node.Require<Body>())];

        // Returns the new node, so that one call can supply the parent of the next.
        Node Limb(Node parent, float height, float angle, float length, (float, float) limits) => parent.AddChild(new Node
        {
            LocalPosition = new Vector2(0, height),
            LocalAngle = angle,
            Components =
            [
                new Body { GravityScale = 90, Mass = 0.45f, AngularDrag = 1 },
                new CapsuleCollider { Size = new Vector2(10, length + 10), Offset = new Vector2(0, -length / 2), Group = group },
                new HingeJoint { ConnectedBody = parent.Require<Body>(), Limits = limits },
            ],
        });
    }

    public void Run(int frames, Action? beforeEach = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            beforeEach?.Invoke();
            engine.RunFrame();
        }
    }
}
