using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Craterfall.Platform;

/// <summary>The solver's tolerances and its speed limit (12,000 units/s at this scale) are in metres.</summary>
static class Metres
{
    public const float Units = 100;

    public static SolverVector ToMetres(this Vector2 units) => new(units.X / Units, units.Y / Units);

    public static Vector2 ToUnits(this SolverVector metres) => new(metres.X * Units, metres.Y * Units);
}
