/*
 * Holds the clips for parachuting, hovering and the big jump. The parachute's clips move the body
 * through poses and the canopy through tracks added by With. Landing leaves the canopy tilted,
 * flattened and transparent, so the opening clip sets its angle, scale and opacity again. Lifting
 * off ends on Hovering(0), where the hovering loop begins.
 */
using static Craterfall.Content.Poses;

namespace Craterfall.Content;

public static partial class StickmanClips
{
    /// <summary>
    /// The tracks find the canopy by its node's name, which the figure also takes from this
    /// property.
    /// </summary>
    const string Canopy = nameof(StickmanFigure.ParachuteGO);

    /// <summary>The canopy opening, and the landing.</summary>
    public static Clip[] ParachuteAnimPack { get; } =
    [
        Once(0.45f, (0, Airborne), (0.5f, OnTheLines with { RightFoot = new(12, 6), LeftFoot = new(20, 9) }), (1, OnTheLines))
            .With(
                Track.ScaleX(Canopy, (0, 0.1f), (1, 1, Ease.OutBack)),
                Track.ScaleY(Canopy, (0, 0.3f), (0.5f, 1, Ease.Out)),
                Track.Angle(Canopy, (0, 0)),
                Track.Opacity(Canopy, (0, 1))),
        Once(0.35f, (0, OnTheLines), (0.35f, Crouch, Ease.Out), (1, Stand))
            .With(
                Track.ScaleY(Canopy, (0, 1), (1, 0.5f)),
                Track.Angle(Canopy, (0, 0), (1, 60, Ease.In)),
                Track.Opacity(Canopy, (0.4f, 1), (1, 0))),
    ];

    /// <summary>Lifting off, and hovering.</summary>
    public static Clip[] JackpackAnimPack { get; } =
    [
        Once(0.3f, (0, Stand), (0.4f, Stand.Toward(Crouch, 0.5f)), (1, Hovering(0))),
        Loop(1.1f, Hovering),
    ];

    /// <summary>The crouch, the spring and the flight.</summary>
    public static Clip[] BigJumpAnimPack { get; } =
    [
        Once(0.25f, (0, Stand), (0.8f, Crouch with { Hips = new(-9, -23), Lean = 38, Chin = 15 })),
        Once(0.25f, (0, Spring), (1, Dart)),
        Loop(0.5f, share => Dart.Toward(Airborne, 0.25f * (1 - MathF.Cos(MathF.Tau * share)))),
    ];

    /// <summary>
    /// The hands reach 30 degrees to either side of overhead, which is 180.
    /// </summary>
    static Pose OnTheLines => Dangle with { Chin = -8, RightHand = new(210, 35), LeftHand = new(150, 35) };

    /// <summary>
    /// Gives the pose at a share of the loop. Shares 0 and 1 match, so the loop closes without a
    /// jump.
    /// </summary>
    static Pose Hovering(float share)
    {
        // The feet swing in opposition: at share 0.25 the right is 4 ahead of its dangling place
        // and the left 4 behind.
        var kick = new Vector2(4 * MathF.Sin(MathF.Tau * share), 0);
        return Dangle with
        {
            Lean = 9,
            RightFoot = Dangle.RightFoot + kick,
            LeftFoot = Dangle.LeftFoot - kick,
            RightHand = new(35, 24),
            LeftHand = new(55, 27),
        };
    }
}
