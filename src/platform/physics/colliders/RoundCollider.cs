/*
 * Derives both our own shape and the solver's parts from the one core and radius that a subclass
 * measures.
 */
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Craterfall.Platform;

/// <summary>Everything within a radius of a line or a point.</summary>
public abstract class RoundCollider : Collider
{
    /// <summary>
    /// Answers in the placement's target space: the world for Fill, the carrying body's for
    /// SolverShapesAt. A core without length means a circle.
    /// </summary>
    private protected abstract (Segment Core, float Radius) Measure(Matrix3x2 placement);

    private protected sealed override void Fill(Shape shape, Matrix3x2 placement)
    {
        var (core, radius) = Measure(placement);
        shape.SetCapsule(core.From, core.To, radius);
    }

    private protected sealed override IEnumerable<SolverShape> SolverShapesAt(Matrix3x2 placement)
    {
        var (core, radius) = Measure(placement);
        return SolverParts.Capsule(core, radius);
    }
}
