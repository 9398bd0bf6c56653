namespace Craterfall.Content;

/// <summary>The walk. A foot on the ground moves back exactly as fast as he moves on, so it does not slide.</summary>
static class Gait
{
    /// <summary>Two steps, in time with the footstep sounds.</summary>
    public const float CycleSeconds = 0.7f;

    const float Speed = 120;
    const float Step = Speed * CycleSeconds / 2;
    const float FootLift = 9;
    const float HipDip = 5.5f;
    const float ArmSwing = 38;

    /// <summary>How much more of the cycle it takes to cover a distance than the clip plays in that time.</summary>
    public static float CyclesGained(float distance, float seconds) => MathF.Max(0, distance - Speed * seconds) / (2 * Step);

    /// <summary>The cycle starts with the legs passing each other, which is nearest to standing.</summary>
    public static Pose At(float share)
    {
        var swing = MathF.Sin(MathF.Tau * share);
        return new Pose
        {
            Hips = new(0, 1.8f - HipDip * swing * swing),
            Lean = 7,
            RightFoot = Foot(share + 0.25f),
            LeftFoot = Foot(share + 0.75f),
            RightHand = new(8 + ArmSwing * swing, 31 - 2 * swing),
            LeftHand = new(8 - ArmSwing * swing, 31 + 2 * swing),
        };
    }

    /// <summary>Down for the first half of its own cycle, swinging forward for the second.</summary>
    static Vector2 Foot(float share)
    {
        var steps = share % 1 * 2;
        if (steps < 1)
            return new Vector2(Step * (0.5f - steps), 0);

        // Over the ground it eases forward by two steps, while he goes on by one.
        var swung = steps - 1;
        return new Vector2(Step * (2 * Ease.InOut.Apply(swung) - swung - 0.5f), FootLift * MathF.Sin(MathF.PI * swung));
    }
}
