/*
 * Builds the packs for things thrown by hand. ThrowingPack puts a wind-up and a follow-through
 * after the five clips of GettingAbout, using the grip for carrying and the wrist angle for
 * drawing back. The follow-through sets Thrown from its first key, which makes the figure hide the
 * fist, and the axe's extra catching clip leaves it unset so that the axe shows again.
 */
using static Craterfall.Content.Poses;

namespace Craterfall.Content;

// Each of these packs ends with the wind-up, at whose end the thing leaves his hand, and the follow-through.
public static partial class StickmanClips
{
    public static Clip[] GrenadeAnimPack { get; } = ThrowingPack(Wielding(new(108, 29), wrist: 0), windUpWrist: 70);
    public static Clip[] DynamiteAnimPack { get; } = ThrowingPack(Wielding(new(78, 29), wrist: -12), windUpWrist: 70);
    public static Clip[] PoisonAnimPack { get; } = ThrowingPack(Wielding(new(72, 27), wrist: 0), windUpWrist: 60);
    public static Clip[] KunaiAnimPack { get; } = ThrowingPack(Wielding(new(78, 26), wrist: 35), windUpWrist: 150);

    /// <summary>Its last clip catches the axe when it comes back.</summary>
    public static Clip[] AxeAnimPack { get; } =
    [
        .. ThrowingPack(AxeGrip, windUpWrist: 175),
        Once(
            0.4f,
            (0, Braced.Holding(new(110, 35), wrist: 60)),
            (0.35f, Coiled.Holding(new(140, 26), wrist: 110), Ease.Out),
            (1, AxeGrip(Stand))),
    ];

    static Grip AxeGrip => Wielding(new(58, 27), wrist: 58);

    static Clip[] ThrowingPack(Grip grip, float windUpWrist)
    {
        // 250 is 70 degrees past overhead, so the hand travels over his head on its way to 115 at
        // the release.
        var drawnBack = Coiled.Holding(new(250, 35), windUpWrist);
        var letGo = Lunge.Holding(new(115, 35), wrist: 10);
        // Wields stays 1 because at 0 HoldInFist would pull the arm to the carrying reach while
        // the prop is still active.
        var spent = Lunge with { Lean = 34, RightHand = new(30, 34), Wields = 1, Thrown = 1 };
        return
        [
            .. GettingAbout(Stand, grip),
            Once(0.32f, (0, grip(Stand)), (0.65f, drawnBack), (1, letGo, Ease.In)),
            Once(0.45f, (0, letGo with { Thrown = 1 }), (0.3f, spent, Ease.Out), (1, Stand with { Wields = 1, Thrown = 1 })),
        ];
    }
}
