namespace Craterfall.Content;

/// <summary>The poses that all clips are built from.</summary>
static class Poses
{
    public static readonly Pose Stand = new()
    {
        Hips = new(0, 0.3f),
        Lean = 1,
        RightFoot = new(-12, 0),
        LeftFoot = new(11, 0),
        RightHand = new(-21, 35),
        LeftHand = new(27, 34.5f),
    };

    /// <summary>Feet apart and knees bent, for a heavy gun or a blade.</summary>
    public static readonly Pose Braced = Stand with { Hips = new(0, -2), RightFoot = new(-17, 0), LeftFoot = new(15, 0) };

    public static readonly Pose Crouch = Braced with
    {
        Hips = new(-7, -17),
        Lean = 28,
        RightHand = new(-45, 32),
        LeftHand = new(-30, 32),
    };

    /// <summary>The weight on the back foot, before a throw or a blow.</summary>
    public static readonly Pose Coiled = Braced with { Hips = new(-7, -5), Lean = -17, Chin = 8, LeftHand = new(100, 34) };

    /// <summary>The weight on the front foot, after it.</summary>
    public static readonly Pose Lunge = Braced with
    {
        Hips = new(8, -9),
        Lean = 26,
        RightFoot = new(-19, 2),
        LeftFoot = new(22, 0),
        LeftHand = new(-60, 30),
    };

    public static readonly Pose Spring = new()
    {
        Hips = new(0, 1),
        Lean = 4,
        Chin = 10,
        RightFoot = new(-9, 0),
        LeftFoot = new(10, 16),
        RightHand = new(-50, 32),
        LeftHand = new(130, 31),
    };

    public static readonly Pose Airborne = new()
    {
        Lean = 7,
        Chin = -6,
        RightFoot = new(-16, 11),
        LeftFoot = new(13, 12),
        RightHand = new(-85, 32),
        LeftHand = new(100, 32),
    };

    /// <summary>Stretched out in the line of a dash or a great leap.</summary>
    public static readonly Pose Dart = new()
    {
        Hips = new(-8, 0),
        Lean = 35,
        Chin = 8,
        RightFoot = new(-36, 12),
        LeftFoot = new(-12, 19),
        RightHand = new(-55, 35),
        LeftHand = new(125, 35),
    };

    /// <summary>Hanging from a canopy or a jetpack.</summary>
    public static readonly Pose Dangle = Stand with { RightFoot = new(-10, 5), LeftFoot = new(2, 3) };
}
