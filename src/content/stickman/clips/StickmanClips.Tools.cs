using static Craterfall.Content.Poses;

namespace Craterfall.Content;

// No clip follows these when the turn goes on, so each use ends with him standing at ease.
public static partial class StickmanClips
{
    public static Clip PultUseAnim { get; } = Once(
        0.6f,
        (0, Stand),
        (0.3f, Pressing(finger: 112)),
        (0.45f, Pressing(finger: 88), Ease.In),
        (0.7f, Pressing(finger: 88)),
        (1, Stand));

    /// <summary>The jab, and shaking it off.</summary>
    public static Clip[] StimulatorAnimPack { get; } =
    [
        Once(0.5f, (0, Stand), (0.65f, Stand.Holding(new(115, 32), wrist: -100)), (1, Jabbed, Ease.In)),
        Once(0.55f, (0, Jabbed), (0.25f, Jabbed), (0.6f, Flexing), (1, Stand)),
    ];

    /// <summary>The roar after the jab.</summary>
    public static Clip[] AdrenalineAnimPack { get; } =
    [
        Once(
            0.75f,
            (0, Jabbed),
            (0.2f, Crouch with { Wields = 1, Thrown = 1 }),
            (0.45f, Roaring, Ease.Out),
            (0.75f, Roaring),
            (1, Stand)),
    ];

    /// <summary>Kneeling to lay the charge, and getting up.</summary>
    public static Clip[] C4AnimPack { get; } =
    [
        Once(0.35f, (0, Stand), (1, LayingCharge)),
        Once(0.35f, (0, LayingCharge with { Thrown = 1 }), (0.9f, Stand with { Thrown = 1 }), (1, Stand)),
    ];

    /// <summary>He looks at his phone and taps a foot.</summary>
    public static Clip[] AFKAnimPack { get; } =
    [
        Loop(0.6f, share => OnThePhone(Stand) with { LeftFoot = new(12, 3 * MathF.Max(0, MathF.Sin(MathF.Tau * share))) }),
        .. GettingAbout(Stand, OnThePhone)[1..],
    ];

    static Pose Jabbed => (Braced with { Lean = 14, Chin = -18, Squint = 1 }).Holding(new(42, 24), wrist: -118);

    static Pose Flexing =>
        Braced with { Lean = -5, Chin = 12, RightHand = new(85, 24), LeftHand = new(130, 33), Wields = 1, Thrown = 1 };

    static Pose Roaring =>
        Flexing with { Lean = -18, Chin = 32, Squint = 0.6f, RightHand = new(-50, 31), LeftHand = new(115, 31) };

    static Pose LayingCharge =>
        (Crouch with { Hips = new(-6, -24), Lean = 48, Chin = -22 }).Holding(new(16, 34), wrist: 0);

    static Pose Pressing(float finger) =>
        (Stand with { Chin = -14, LeftHand = new(finger, 29) }).Holding(new(70, 27), wrist: -8);

    static Pose OnThePhone(Pose pose) =>
        (pose with { Lean = 6, Chin = -20, Squint = 0.35f }).Holding(new(78, 26), wrist: -14);
}
