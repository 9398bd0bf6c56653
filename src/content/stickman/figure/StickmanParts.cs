namespace Craterfall.Content;

/// <summary>
/// The drawn parts of a stickman, shared by the standing figure and the ragdoll. The head's origin is its centre. Every
/// other part has its origin at its upper joint, and hangs straight down at angle 0.
/// </summary>
public static class StickmanParts
{
    public const float HeadRadius = 15;
    public const float TorsoLength = 34;

    /// <summary>Of the upper arm, and of the forearm.</summary>
    public const float ArmLength = 18;

    /// <summary>Of the thigh, and of the shin.</summary>
    public const float LegLength = 21;

    public const float LimbRadius = 4;

    /// <summary>From the top of the torso up to the head's centre.</summary>
    public const float NeckLength = 17;

    /// <summary>From the top of the torso down to where the arms begin.</summary>
    public const float ShoulderDrop = 4;

    static readonly Color FarShade = Color.Hex(0x37325a);

    public static Sprite Torso() => Drawn("Body", "figure/torso");

    public static Sprite Arm(BodySide side) => Limb(side, "Arm", "figure/arm");

    public static Sprite Hand(BodySide side) => Limb(side, "Hand", "figure/forearm");

    public static Sprite Leg(BodySide side) => Limb(side, "Leg", "figure/leg");

    public static Sprite Foot(BodySide side) => Limb(side, "Foot", "figure/leg");

    internal static Sprite Drawn(string name, string picture) => new(Art.Get(picture), name);

    static Sprite Limb(BodySide side, string name, string picture)
    {
        var limb = Drawn($"{side}{name}", picture);
        limb.Color = side == BodySide.Right ? Palette.Ink : FarShade;
        return limb;
    }
}

/// <summary>We see a stickman's right side; his left limbs are the far ones, a shade lighter.</summary>
public enum BodySide
{
    Left,
    Right,
}
