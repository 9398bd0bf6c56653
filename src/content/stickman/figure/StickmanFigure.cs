using static Craterfall.Content.StickmanParts;

namespace Craterfall.Content;

/// <summary>
/// A stickman as he is seen, with all that he can hold, and no rules, physics or labels. His origin is his centre and he
/// faces right. <see cref="StickmanClips"/> move him, played on this node or on any node above it.
/// </summary>
public sealed partial class StickmanFigure : Node
{
    public const float Height = 110;

    internal const string NodeName = "Figure";

    readonly StickmanHead head = new();
    readonly Scarf scarf = new();
    readonly Limb leftArm = new(Arm(BodySide.Left), Hand(BodySide.Left), ArmLength, Fold: 1);
    readonly Limb rightArm = new(Arm(BodySide.Right), Hand(BodySide.Right), ArmLength, Fold: 1);
    readonly Limb leftLeg = new(Leg(BodySide.Left), Foot(BodySide.Left), LegLength, Fold: -1);
    readonly Limb rightLeg = new(Leg(BodySide.Right), Foot(BodySide.Right), LegLength, Fold: -1);

    public StickmanFigure() : base(NodeName)
    {
        guns = [BazukaGO, CannonGO, SniperRifleGO, DeagleGO, RocketLauncher, MinigunGO, PinkRevolverGO];
        props = Props();
        fist = new Node("Fist") { Children = props };
        back = new Node("Back") { Children = [JackpackFireGO, JackpackGO, ParachuteBackpackGO] };
        KatanaGO.AddChild(Trail);
        head.AddChild(PoisonedGO);
        BuildAimIndicator();

        // The head comes after the arms and the weapons, so that nothing ever hides his face.
        Children =
        [
            ParachuteGO, LeftArm, LeftHand, LeftLeg, LeftFoot, back, Body, RightLeg, RightFoot, .. guns, fist,
            RightArm, RightHand, scarf, head, stars, WaterPoint, HammerPointEffectorGO, ShildGO, MainToRotate,
        ];
        StickmanBodyParts = [Head, Body, LeftArm, LeftHand, RightArm, RightHand, LeftLeg, LeftFoot, RightLeg, RightFoot];
        Components = [new Life(this)];
        Arrange(pose);
    }

    public IReadOnlyList<Node> StickmanBodyParts { get; }

    public Node Head => head;
    public Node Body { get; } = Torso();
    public Node LeftArm => leftArm.Upper;
    public Node LeftHand => leftArm.Lower;
    public Node RightArm => rightArm.Upper;
    public Node RightHand => rightArm.Lower;
    public Node LeftLeg => leftLeg.Upper;
    public Node LeftFoot => leftLeg.Lower;
    public Node RightLeg => rightLeg.Upper;
    public Node RightFoot => rightLeg.Lower;

    /// <summary>The hat, placed from the head's centre.</summary>
    public Sprite HeadAcs => head.Hat;

    /// <summary>At the height of his chin: a sniper's hit above it is a head shot.</summary>
    public Node WaterPoint { get; } = new(nameof(WaterPoint)) { LocalPosition = new Vector2(0, Height / 2 - 2 * HeadRadius) };

    public Color ScarfColor
    {
        get => scarf.Color;
        set => scarf.Color = value;
    }
}
