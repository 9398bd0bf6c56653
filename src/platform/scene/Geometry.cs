namespace Craterfall.Platform;

/// <summary>Plane geometry in the game's terms: y points up, and angles are degrees counter-clockwise from the x axis.</summary>
public static class Geometry
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float WrapAngle(float degrees) => (degrees % 360 + 360) % 360;

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction, or zero for a vector that has none.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        /// <summary>The point a share of the way to the goal, never beyond it.</summary>
        public Vector2 Toward(Vector2 goal, float share) => Vector2.Lerp(vector, goal, Math.Clamp(share, 0, 1));
    }
}
