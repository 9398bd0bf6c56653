/*
 * Makes a rectangle of the given size around the placement's origin, for queries and solver alike,
 * from one unit square.
 */
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Craterfall.Platform;

public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Neighbours in the list must stay neighbours on the square: SolverParts.Box measures both
    /// sides from the first three.
    /// </summary>
    static readonly Vector2[] UnitSquare = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public Vector2 Size { get; set => Change(ref field, value); }

    private protected override void Fill(Shape shape, Matrix3x2 placement)
    {
        shape.Clear();
        shape.AddLoop(UnitSquare, Matrix3x2.CreateScale(Size) * placement);
    }

    private protected override IEnumerable<SolverShape> SolverShapesAt(Matrix3x2 placement) =>
        SolverParts.Box([.. UnitSquare.Select(corner => Vector2.Transform(corner * Size, placement))]);
}
