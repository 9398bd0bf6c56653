using static Craterfall.Content.Poses;

namespace Craterfall.Content;

/// <summary>
/// Every clip of a <see cref="StickmanFigure"/>. A weapon's own pack begins with standing, walking, jumping, flying and
/// landing, and goes on with the steps of its use. The rules wait for these clips, so their lengths set the game's pace.
/// </summary>
public static partial class StickmanClips
{
    /// <summary>Short, because a newly chosen gun swings to the aim only when this has passed.</summary>
    const float StaySeconds = 0.1f;

    /// <summary>Puts a weapon into the hands of any pose.</summary>
    delegate Pose Grip(Pose pose);

    public static Clip[] StandartAnimPack { get; } = ThrowingPack(pose => pose, windUpWrist: 0);

    public static Clip StickmanStunned { get; } = Loop(1.5f, share =>
    {
        var sway = Geometry.Direction(360 * share);
        return Braced with
        {
            Hips = new(-4 * sway.X, -6 + sway.Y),
            Lean = 10 + 11 * sway.X,
            Chin = -14 + 12 * sway.Y,
            Squint = 0.65f,
            RightHand = new(-4 + 12 * sway.Y, 35),
            LeftHand = new(14 + 12 * sway.Y, 35),
            Daze = 1,
        };
    });

    public static Clip ShildGOAppear { get; } = new(0.35f)
    {
        Track.Scale(nameof(StickmanFigure.ShildGO), (0, 0.2f), (1, 1, Ease.OutBack)),
        Track.Opacity(nameof(StickmanFigure.ShildGO), (0, 0), (0.5f, 1)),
    };

    static Clip Once(float seconds, params PoseKey[] keys) => Motion.Through(keys).Lasting(seconds);

    static Clip Loop(float seconds, Func<float, Pose> poseAt) => new Motion(poseAt).Lasting(seconds, loops: true);

    static Clip With(this Clip clip, params Track[] tracks)
    {
        clip.Add(tracks);
        return clip;
    }

    static Grip Wielding(Reach hand, float wrist, float bothHands = 0) =>
        pose => pose with { RightHand = hand, Wrist = wrist, Wields = 1, BothHands = bothHands };

    static Pose Holding(this Pose pose, Reach hand, float wrist, float bothHands = 0) => Wielding(hand, wrist, bothHands)(pose);

    /// <summary>The five clips that begin a pack.</summary>
    static Clip[] GettingAbout(Pose stance, Grip grip) =>
    [
        new Motion(_ => grip(stance)) { IsRest = true }.Lasting(StaySeconds, loops: true),
        new Motion(share => grip(Gait.At(share))) { IsWalk = true }.Lasting(Gait.CycleSeconds, loops: true),
        Once(0.3f, (0, grip(Spring)), (0.4f, grip(Spring)), (1, grip(Airborne))),
        Loop(StaySeconds, _ => grip(Airborne)),
        Once(0.2f, (0, grip(stance)), (0.35f, grip(stance.Toward(Crouch, 0.65f)), Ease.Out), (1, grip(stance))),
    ];
}
