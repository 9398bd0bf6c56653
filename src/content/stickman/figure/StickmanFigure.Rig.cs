/*
 * Arrange runs from Live in each frame and works outwards from the hips: legs, torso, head, then
 * arms, as each needs the joint placed before it. Limb.Stretch finds the knees and elbows. A gun
 * leads the hands to its grips, whereas a prop follows the right hand.
 */
using static Craterfall.Content.StickmanParts;

namespace Craterfall.Content;

// Turns a pose and the aim into places for the ten parts. All of it is in the figure's own space, so facing plays no part.
public sealed partial class StickmanFigure
{
    // How much of the aim's angle each of these follows.
    const float LeanShare = 0.07f;
    const float GazeShare = 0.3f;
    const float ThrowingArmShare = 0.25f;

    /// <summary>How far down a handle the left hand sits.</summary>
    const float HandSpacing = 9;

    /// <summary>
    /// The leg's end stays one limb radius above the soles.
    /// </summary>
    static readonly Vector2 Ground = new(0, LimbRadius - Height / 2);
    static readonly Vector2 HipsAtEase = new(0, Height / 2 - HeadRadius - NeckLength - TorsoLength);
    static readonly Vector2 ShoulderAtEase = HipsAtEase + new Vector2(0, TorsoLength - ShoulderDrop);
    static readonly Reach Carrying = new(52, 26);

    void Arrange(in Pose now)
    {
        // Comes before the aim is read, because rehanging the indicator resets its angle.
        PlaceMuzzle();
        var gun = GunInHand();
        // Brings the angle to within 180 either way: 350 becomes -10, so he leans 0.7 degrees
        // forward, not 24.5 back.
        var aim = gun?.Elevation ?? (MainToRotate.Active ? MathF.IEEERemainder(MainToRotate.LocalAngle, 360) : 0);

        var hips = HipsAtEase + now.Hips;
        leftLeg.Stretch(hips, Ground + now.LeftFoot);
        rightLeg.Stretch(hips, Ground + now.RightFoot);

        var lean = now.Lean - aim * LeanShare;
        var spine = Vector2.UnitY.Rotated(-lean);
        var neck = hips + spine * TorsoLength;
        foreach (var part in (ReadOnlySpan<Node>)[Body, back, scarf])
            (part.LocalPosition, part.LocalAngle) = (neck, -lean);

        head.LocalAngle = now.Chin + aim * GazeShare;
        // The neck points halfway between the torso's angle and the head's.
        head.LocalPosition = neck + new Vector2(0, NeckLength).Rotated((head.LocalAngle - lean) / 2);
        head.Squint = now.Squint;

        var shoulder = neck - spine * ShoulderDrop;
        if (gun is null)
            HoldInFist(now, shoulder, aim * ThrowingArmShare);
        else
            Hold(gun, now, shoulder);
    }

    void Hold(Gun gun, in Pose now, Vector2 shoulder)
    {
        // Must precede Locate, which reads the picture's new place.
        gun.Sway(shoulder - ShoulderAtEase - new Vector2(0, now.Sag), now.Recoil, now.Tilt);
        rightArm.Stretch(shoulder, gun.Locate(gun.RightGrip));
        leftArm.Stretch(shoulder, gun.LeftGrip is { } grip ? gun.Locate(grip) : shoulder + now.LeftHand.Offset);
    }

    void HoldInFist(in Pose now, Vector2 shoulder, float lift)
    {
        var holds = HoldsProp();
        var reach = holds ? Carrying.Toward(now.RightHand, now.Wields) : now.RightHand;
        // Stretch returns where the arm really ends, so the fist stays on the hand when the goal
        // is out of reach.
        fist.LocalPosition = rightArm.Stretch(shoulder, shoulder + reach.Offset.Rotated(holds ? lift : 0));
        fist.LocalAngle = now.Wrist + lift;
        // A switch, not a fade: Thrown is blended between poses, and the thing vanishes at one
        // half.
        fist.Opacity = now.Thrown < 0.5f ? 1 : 0;

        var handle = fist.LocalPosition - HandSpacing * Geometry.Direction(fist.LocalAngle);
        leftArm.Stretch(shoulder, (shoulder + now.LeftHand.Offset).Toward(handle, holds ? now.BothHands : 0));
    }
}
