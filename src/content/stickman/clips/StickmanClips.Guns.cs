using static Craterfall.Content.Poses;

namespace Craterfall.Content;

// The rules aim a gun and the figure puts his hands on it, so these clips move only the body behind it.
public static partial class StickmanClips
{
    const float RattleSeconds = 0.25f;

    public static Clip[] BazukaAnimPack { get; } = HeavyGunPack(braceSeconds: 0.12f);

    /// <summary>Its bang sounds at the release, so the ball must follow at once.</summary>
    public static Clip[] CannonAnimPack { get; } = HeavyGunPack(braceSeconds: 0.06f);

    public static Clip[] RocketLauncherAnimPack { get; } = GettingAbout(Braced, pose => pose);

    public static Clip[] PinkRevolverAnimPack { get; } = GettingAbout(Stand with { LeftHand = new(-22, 26) }, pose => pose);

    /// <summary>Ends with dropping the empty magazine, and loading the next.</summary>
    public static Clip[] DesertEagleAnimPack { get; } =
    [
        .. GettingAbout(Braced, pose => pose),
        Once(0.35f, (0, Braced), (0.4f, Braced), (1, Reloading)),
        Once(0.45f, (0, Reloading), (0.35f, Reloading with { Tilt = 14 }), (0.5f, Reloading, Ease.Out), (1, Braced)),
    ];

    /// <summary>Ends with spinning up, firing and stopping.</summary>
    public static Clip[] MinigunAnimPack { get; } =
    [
        .. GettingAbout(Braced, pose => pose),
        new Motion(Rattling).Lasting(RattleSeconds),
        Loop(RattleSeconds, Rattling),
        Once(0.5f, (0, DugIn), (0.4f, Braced with { Tilt = -10, Lean = 6 }), (1, Braced)),
    ];

    /// <summary>Ends with raising the rifle to his eye, and lowering it.</summary>
    public static Clip[] SniperRifleAnimPack { get; } =
    [
        .. GettingAbout(Stand, RifleLowered).Select(OutOfSniperView),
        Once(0.25f, (0, RifleLowered(Stand)), (1, Sighting)),
        OutOfSniperView(Once(0.3f, (0, Sighting), (1, RifleLowered(Stand)))),
    ];

    static Pose Reloading => Braced with { Tilt = 28, Recoil = 9, Chin = 6 };
    static Pose DugIn => Braced with { Hips = new(-2, -6), Lean = 8, Squint = 0.4f };
    static Pose Sighting => Braced with { Lean = 3, Squint = 0.4f };

    static Pose Rattling(float share) => DugIn with { Tilt = 1.5f * MathF.Sin(3 * MathF.Tau * share) };

    static Pose RifleLowered(Pose pose) => pose with { Tilt = 16, Sag = 22, Recoil = 2 };

    /// <summary>Undoes the turn that the sniper view has given the rifle.</summary>
    static Clip OutOfSniperView(Clip clip) => clip.With(
        Track.Angle(nameof(StickmanFigure.SniperRifleGO), (0, 0)),
        Track.Scale(nameof(StickmanFigure.SniperRifleGO), (0, 1)));

    /// <summary>The shot leaves as the bracing ends and no clip is played after it, so the bracing sets off the kick.</summary>
    static Clip[] HeavyGunPack(float braceSeconds) =>
    [
        .. GettingAbout(Braced, pose => pose),
        Once(braceSeconds, (0, Braced), (0.6f, DugIn), (1, Braced)).With(Motion.Progress((figure, share) =>
        {
            if (share >= 1)
                figure.Recoil();
        })),
        Once(0.3f, (0, DugIn), (1, Braced)),
    ];
}
