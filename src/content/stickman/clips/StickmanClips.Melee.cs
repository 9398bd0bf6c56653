/*
 * Builds the hammer and katana packs when the class initialises. Each builder first names its key
 * poses, then appends the steps of the blow to the five clips of GettingAbout, so the use begins
 * at index 5. Each step opens on the pose that the step before it reached, and the last returns to
 * the gripped stance, so a changed pose has to change on both sides of a seam.
 */
using static Craterfall.Content.Poses;

namespace Craterfall.Content;

public static partial class StickmanClips
{
    /// <summary>Ends with the crouch, the leap, the blow and getting up from it.</summary>
    public static Clip[] HammerAnimPack { get; } = BuildHammerPack();

    /// <summary>Ends with drawing back, the dash and the cut.</summary>
    public static Clip[] KatanaAnimPack { get; } = BuildKatanaPack();

    static Clip[] BuildHammerPack()
    {
        var grip = Wielding(new(48, 25), wrist: 48, bothHands: 1);
        var gathered = Crouch.Holding(new(120, 22), wrist: 140, bothHands: 1);
        var overhead = (Airborne with { Lean = -14, Chin = 6 }).Holding(new(190, 33), wrist: 160, bothHands: 1);
        // The hand comes down from 190 degrees, just past overhead, to 45 within the 0.12 seconds
        // of the blow.
        var struck = (Lunge with { Hips = new(2, -17), Lean = 42, Squint = 0.8f }).Holding(new(45, 33), -4, bothHands: 1);
        return
        [
            .. GettingAbout(Braced, grip),
            Once(0.25f, (0, grip(Braced)), (1, gathered)),
            Once(0.3f, (0, gathered), (1, overhead, Ease.Out)),
            Once(0.12f, (0, overhead), (1, struck, Ease.In)),
            Once(0.6f, (0, struck), (0.45f, struck), (1, grip(Braced))),
        ];
    }

    static Clip[] BuildKatanaPack()
    {
        var grip = Wielding(new(58, 27), wrist: 50, bothHands: 1);
        var drawnBack = (Crouch with { Squint = 0.5f }).Holding(new(150, 24), wrist: 160, bothHands: 1);
        var dashing = (Dart with { Squint = 0.5f }).Holding(new(165, 30), wrist: 165, bothHands: 1);
        // Held from 0.3 to 0.6 of a 0.45 second clip, about 0.14 seconds, before he recovers.
        var cut = (Lunge with { Squint = 0.5f }).Holding(new(62, 35), wrist: -28, bothHands: 1);
        return
        [
            .. GettingAbout(Braced, grip),
            Once(0.35f, (0, grip(Braced)), (0.8f, drawnBack)),
            Once(0.24f, (0, drawnBack), (0.5f, dashing, Ease.Out)),
            Once(0.45f, (0, dashing), (0.3f, cut), (0.6f, cut), (1, grip(Braced))),
        ];
    }
}
