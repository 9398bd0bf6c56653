namespace Craterfall.Platform;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleCollider : RoundCollider
{
    public float Radius { get; set => Change(ref field, value); }

    private protected override (Segment Core, float Radius) Measure(Matrix3x2 placement)
    {
        var scale = ScaleOf(placement);
        return (new Segment(placement.Translation, placement.Translation), Radius * MathF.Max(scale.X, scale.Y));
    }
}
