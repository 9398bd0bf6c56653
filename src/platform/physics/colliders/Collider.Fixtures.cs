using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Craterfall.Platform;

// A solid collider's stand-ins in the solver. Triggers and queries use our own shapes, which know inside from outside.
public abstract partial class Collider
{
    // Rounding moves a collider a little within its body; only a real change is worth new fixtures.
    const float ScaleTolerance = 0.001f;
    const float ShiftTolerance = 0.05f;

    readonly List<Solver.Fixture> fixtures = [];
    Solver.Body? staticTwin;
    Matrix3x2? builtAt;

    // The node's pose version when the fixtures were last weighed against it: a body at rest, or ground, needs no new look.
    int weighedAt = -1;

    /// <summary>Brings the fixtures up to date before a step.</summary>
    internal void Prepare()
    {
        var body = Body;
        if (body != Carrier || builtAt is null)
        {
            RemoveFixtures();
            Carrier = body;
        }

        if (body is { IsSimulating: false })
        {
            SweptFrom = null;
            return;
        }

        if (IsTrigger)
        {
            builtAt = Matrix3x2.Identity;
            SweptFrom = Swept && SweptFrom is not null ? SweptFrom : Bounds.Center;
            return;
        }

        // A body's own pose moves its colliders' nodes too, so an unchanged node means an unchanged placement within it.
        if (builtAt is not null && weighedAt == Node.PoseVersion)
            return;

        var placement = body is null ? Placement : Placement * body.FromWorld;
        weighedAt = Node.PoseVersion;
        if (builtAt is not { } built || !IsSlight(built - placement))
        {
            RemoveFixtures();
            AddFixtures(placement);
        }
    }

    internal void RemoveFixtures()
    {
        builtAt = null;
        if (staticTwin is not null)
        {
            Physics.World.Remove(staticTwin);
            staticTwin = null;
        }
        else
            fixtures.ForEach(fixture => fixture.Body.Remove(fixture));

        if (fixtures.Count > 0)
        {
            fixtures.Clear();
            Carrier?.Reshaped();
            Physics.WakeAll();
        }
    }

    /// <summary>The solver's shapes for this collider, as placed within its body.</summary>
    private protected abstract IEnumerable<SolverShape> SolverShapesAt(Matrix3x2 placement);

    static bool IsSlight(Matrix3x2 change) =>
        ScaleOf(change).Length() < ScaleTolerance && change.Translation.Length() < ShiftTolerance;

    void AddFixtures(Matrix3x2 placement)
    {
        var twin = Carrier?.Twin ?? (staticTwin = Physics.World.CreateBody());
        staticTwin?.IgnoreCCD = true;
        foreach (var part in SolverShapesAt(placement))
        {
            var fixture = new Solver.Fixture(part) { Friction = Friction, Restitution = Bounciness, Tag = this };
            twin.Add(fixture);
            fixtures.Add(fixture);
        }

        builtAt = placement;
        Carrier?.Reshaped();
        Physics.WakeAll();
    }
}
