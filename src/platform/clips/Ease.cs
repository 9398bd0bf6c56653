/*
 * Turns linear progress between two keyframes into the eased share that Track.ValueAt interpolates
 * with.
 */
namespace Craterfall.Platform;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots and settles back.</summary>
    OutBack,

    /// <summary>Holds the old value, then jumps.</summary>
    Jump,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>
    /// OutBack at 0.5 gives 1 + 0.25 * (2.7 * -0.5 + 1.7) = 1.0875, and exactly 1 at the end.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Jump => t < 1 ? 0 : 1,
        _ => t,
    };
}
