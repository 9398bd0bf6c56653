namespace Craterfall.Platform;

/// <summary>A rectangle whose two shorter sides are rounded off.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>The whole width and height, round ends included.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    private protected override (Segment Core, float Radius) Measure(Matrix3x2 placement)
    {
        var half = Size * ScaleOf(placement) / 2;
        var axis = Vector2.TransformNormal(half.X > half.Y ? Vector2.UnitX : Vector2.UnitY, placement).Normalized;
        var reach = axis * MathF.Abs(half.X - half.Y);
        return (new Segment(placement.Translation - reach, placement.Translation + reach), MathF.Min(half.X, half.Y));
    }
}
