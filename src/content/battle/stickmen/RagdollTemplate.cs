/*
 * Builds the limp figure from separate physics bodies joined by hinges. Create makes the root
 * first, then Hang gives the head and each limb part a body, a collider and a hinge: the head and
 * upper limbs turn on the root, the hands and feet on their own upper limb. These parts are
 * siblings under the root, so a limb is held together by its hinge and not by nesting.
 */
using static Craterfall.Content.StickmanParts;

namespace Craterfall.Content;

/// <summary>The figure's ten parts on hinges. The root is the torso's body, with its origin at the stickman's centre.</summary>
static class RagdollTemplate
{
    /// <summary>A blast throws the torso alone, so the weight of the other nine parts decides how far he flies.</summary>
    const float PartMass = 0.45f;

    const float Grip = 0.9f;
    /// <summary>
    /// Measured from the figure's centre. The head's middle goes NeckLength above this, which puts
    /// the crown exactly at Height / 2.
    /// </summary>
    const float NeckHeight = StickmanFigure.Height / 2 - HeadRadius - NeckLength;

    // How far each joint turns from straight, forwards being positive. The shoulders turn freely.
    static readonly (float, float) Neck = (-35, 35);
    static readonly (float, float) Elbow = (0, 150);
    static readonly (float, float) Knee = (-135, 0);

    // Given the same range, the two legs would fly as one.
    static readonly (float, float) FarHip = (-55, 15);
    /// <summary>
    /// Starts 5 degrees beyond the end of FarHip, so the two ranges never overlap.
    /// </summary>
    static readonly (float, float) NearHip = (20, 110);

    public static StickmanRagdoll Create()
    {
        var root = new Node("Ragdoll") { Tag = Tags.Ragdoll };
        root.Add(new Body { GravityScale = StickmanTemplate.GravityScale, AngularDrag = 1 });
        root.Add(new CapsuleCollider
        {
            Size = new Vector2(18, TorsoLength + 12),
            Offset = new Vector2(0, NeckHeight - TorsoLength / 2),
            Friction = Grip,
            Group = root,
        });

        var (torso, scarf) = (Torso().At(0, NeckHeight), new Scarf().At(0, NeckHeight));
        var head = new StickmanHead().At(0, NeckHeight + NeckLength);
        Hang(head, root, new CircleCollider { Radius = HeadRadius }, Neck, anchor: new Vector2(0, -NeckLength));
        var (leftArm, rightArm) = (BuildArm(BodySide.Left), BuildArm(BodySide.Right));
        var (leftLeg, rightLeg) = (BuildLeg(BodySide.Left, FarHip), BuildLeg(BodySide.Right, NearHip));
        // Children run from back to front: the left limbs go behind the torso, the right ones
        // before it.
        root.With([.. leftArm, .. leftLeg, torso, .. rightLeg, scarf, .. rightArm, head]);

        var ragdoll = root.Add(new StickmanRagdoll
        {
            Parts = [head, torso, .. leftArm, .. rightArm, .. leftLeg, .. rightLeg],
            HeadAcs = head.Hat,
            Tint = color => scarf.Color = color,
            HpPrefab = NamePlates.CreateForRagdoll,
        });
        root.Add(new Ticker(() => head.Squint = ragdoll.Alive ? 0.35f : 1));
        return ragdoll;

        Node[] BuildArm(BodySide side) => BuildLimb(Arm(side), Hand(side), NeckHeight - ShoulderDrop, ArmLength, null, Elbow);

        Node[] BuildLeg(BodySide side, (float, float) hip) =>
            BuildLimb(Leg(side), Foot(side), NeckHeight - TorsoLength, LegLength, hip, Knee);

        Node[] BuildLimb(Node upper, Node lower, float height, float length, (float, float)? swing, (float, float) bend)
        {
            Hang(upper.At(0, height), root, Bone(length), swing);
            // This height too is measured from the root, since the lower part is not a child of
            // the upper one. The upper part must be hung first, because its body has to exist
            // before this hinge can connect to it.
            Hang(lower.At(0, height - length), upper, Bone(length), bend);
            return [upper, lower];
        }

        void Hang(Node part, Node from, Collider shape, (float, float)? limits, Vector2 anchor = default)
        {
            (shape.Group, shape.Friction) = (root, Grip);
            part.Add(new Body { GravityScale = StickmanTemplate.GravityScale, Mass = PartMass, AngularDrag = 1 });
            part.Add(shape);
            part.Add(new HingeJoint { ConnectedBody = from.Require<Body>(), Anchor = anchor, Limits = limits });
            part.Add(new StickmanRagdoll.Limb());
        }
    }

    /// <summary>
    /// Reaches down from the part's origin, which is its pivot, and LimbRadius past both ends: a
    /// length of 30 with a radius of 5 would span from 5 above the origin to 35 below it.
    /// </summary>
    static CapsuleCollider Bone(float length) =>
        new() { Size = new Vector2(2 * LimbRadius, length + 2 * LimbRadius), Offset = new Vector2(0, -length / 2) };
}
