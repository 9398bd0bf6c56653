using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Craterfall.Platform;

/// <summary>Ground of any form, solid all through. It is meant to be static: two outlines never block each other.</summary>
public sealed class OutlineCollider : Collider
{
    Vector2[][] loops = [];

    /// <summary>
    /// Replaces the shape with closed loops in the node's space, wound either way; a loop inside another is a hole.
    /// Whatever touches both the old and the new outline keeps its contact.
    /// </summary>
    public void SetOutline(IEnumerable<Vector2[]> outline) => Change(ref loops, [.. outline]);

    private protected override void Fill(Shape shape, Matrix3x2 placement)
    {
        shape.Clear();
        foreach (var loop in loops)
            shape.AddLoop(loop, placement);
    }

    private protected override IEnumerable<SolverShape> SolverShapesAt(Matrix3x2 placement) =>
        loops.SelectMany(loop => SolverParts.Loop([.. loop.Select(point => Vector2.Transform(point, placement))]));
}
