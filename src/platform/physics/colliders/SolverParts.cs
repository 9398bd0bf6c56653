using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Craterfall.Platform;

/// <summary>Our shapes in the forms that the solver has.</summary>
static class SolverParts
{
    // The solver cannot work with anything thinner.
    const float Thinnest = 0.5f;

    // A capsule's sides stand back a little from its round ends, so that their corners catch on nothing.
    const float SideInset = 1.2f;

    // The density only shares out a body's mass among its shapes.
    const float Density = 1;

    public static IEnumerable<SolverShape> Capsule(Segment core, float radius)
    {
        yield return Circle(core.From, radius);
        if (core.Delta.Length() >= Thinnest)
        {
            yield return Circle(core.To, radius);
            var side = core.Delta.Normalized.Rotated(90) * MathF.Max(radius - SideInset, Thinnest);
            yield return Polygon([core.From - side, core.To - side, core.To + side, core.From + side]);
        }
    }

    public static IEnumerable<SolverShape> Box(Vector2[] corners) =>
        MathF.Min(Vector2.Distance(corners[0], corners[1]), Vector2.Distance(corners[1], corners[2])) < Thinnest
            ? []
            : [Polygon(corners)];

    // Not the solver's chain shape: all chains in a process share one scratch edge, and matches run on several threads.
    public static IEnumerable<SolverShape> Loop(Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (At(i + 1) != At(i + 2))
            {
                yield return new EdgeShape(At(i + 1), At(i + 2))
                {
                    Vertex0 = At(i),
                    Vertex3 = At(i + 3),
                    HasVertex0 = At(i) != At(i + 1),
                    HasVertex3 = At(i + 2) != At(i + 3),
                };
            }
        }

        SolverVector At(int index) => points[index % points.Length].ToMetres();
    }

    static CircleShape Circle(Vector2 centre, float radius) =>
        new(MathF.Max(radius, Thinnest) / Metres.Units, Density) { Position = centre.ToMetres() };

    static PolygonShape Polygon(Vector2[] corners) => new(new Vertices(corners.Select(Metres.ToMetres)), Density);
}
