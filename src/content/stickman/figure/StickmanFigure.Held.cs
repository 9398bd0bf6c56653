/*
 * Creates the weapons, tools and effects that a figure can show, and tells the rig what he is
 * holding. The rules switch these nodes on and off through Active, and nothing else records the
 * choice. In each frame Arrange asks GunInHand first; with no gun, HoldInFist asks HoldsProp
 * whether the arm should carry something. Guns keep their own pivots and draw the hands to their
 * grips, while props go where the hand takes them.
 */
using static Craterfall.Content.StickmanParts;

namespace Craterfall.Content;

// Everything here is hidden until the rules show it.
public sealed partial class StickmanFigure
{
    /// <summary>
    /// GunInHand takes the first active one, so the order decides if two are ever active together.
    /// </summary>
    readonly Gun[] guns;

    /// <summary>Follows the right hand, and carries whatever is not aimed like a gun.</summary>
    readonly Node fist;

    /// <summary>The fist's children: whatever the rules may show in it.</summary>
    readonly Node[] props;

    /// <summary>Follows the torso.</summary>
    readonly Node back;

    public static Picture GrenadeExpSprite => Art.Get("held/grenade");
    public static Picture GrenadeFlashSprite => Art.Get("held/flashbang");

    // Each gun's pivot on the figure, then its right and left grips on the picture.
    public Gun BazukaGO { get; } = new(nameof(BazukaGO), "bazuka", new(0, 10), new(13, -2), new(26, 1));
    public Gun CannonGO { get; } = new(nameof(CannonGO), "cannon", new(0, 8), new(9, -19), new(21, 13));
    public Gun SniperRifleGO { get; } = new(nameof(SniperRifleGO), "sniper-rifle", new(7.2f, 25), new(6, -10), new(24, -7));
    public Gun DeagleGO { get; } = new(nameof(DeagleGO), "pistol", new(0, 19), new(31, -7), new(29, -11));
    public Gun RocketLauncher { get; } = new(nameof(RocketLauncher), "rocket-launcher", new(0, 17), new(10, -22), new(24, -20));
    public Gun MinigunGO { get; } = new(nameof(MinigunGO), "minigun", new(2, 8), new(-8, -7), new(20, 9));
    /// <summary>
    /// With no left grip, the left arm follows the pose's own LeftHand.
    /// </summary>
    public Gun PinkRevolverGO { get; } = new(nameof(PinkRevolverGO), "pink-revolver", new(0, 16), new(29, -1), null);

    public Sprite GrenadeGO { get; } = Prop(nameof(GrenadeGO), "grenade").At(4, 6);
    public Sprite HammerGO { get; } = Prop(nameof(HammerGO), "hammer");
    public Sprite AxeGO { get; } = Prop(nameof(AxeGO), "axe");
    public Sprite Stimulator { get; } = Prop(nameof(Stimulator), "stimulator").At(4, 0);
    public Sprite SmallHammerGO { get; } = Prop(nameof(SmallHammerGO), "small-hammer").Turned(60);
    public Sprite PultGO { get; } = Prop(nameof(PultGO), "remote").At(4, 5);
    public Sprite KatanaGO { get; } = Prop(nameof(KatanaGO), "katana");
    public Sprite KunaiGO { get; } = Prop(nameof(KunaiGO), "kunai");
    public Sprite DynamiteGO { get; } = Prop(nameof(DynamiteGO), "dynamite").At(5, 5);
    /// <summary>
    /// A node of its own, which has to be shown besides the dynamite. It sits 6 ahead of the
    /// stick's offset and 21 above it.
    /// </summary>
    public Sprite DynamiteLightGO { get; } =
        Prop(nameof(DynamiteLightGO), "dynamite-light").At(11, 26).Playing(Pulse(seconds: 0.14f, swell: 0.4f));
    public Sprite C4GO { get; } = Prop(nameof(C4GO), "c4").At(10, 7);
    public Sprite TelephoneGO { get; } = Prop(nameof(TelephoneGO), "telephone").At(3, 2);
    public Sprite PoisonGO { get; } = Prop(nameof(PoisonGO), "poison").At(5, 9);

    /// <summary>
    /// From here on the sprites are not among Props, so showing one leaves the arms as they are.
    /// </summary>
    public Sprite ParachuteBackpackGO { get; } = Prop(nameof(ParachuteBackpackGO), "parachute-pack").At(-3, -16);
    public Sprite JackpackGO { get; } = Prop(nameof(JackpackGO), "jetpack").At(-4, -19);
    public Sprite JackpackFireGO { get; } =
        Prop(nameof(JackpackFireGO), "jetpack-flame").At(-15, -38).Playing(Pulse(seconds: 0.12f, swell: 0.25f));
    /// <summary>
    /// StickmanClips animates this and the shield by node name, so the name must stay equal to the
    /// property's.
    /// </summary>
    public Sprite ParachuteGO { get; } = Prop(nameof(ParachuteGO), "parachute").At(0, 22);
    public Sprite ShildGO { get; } = Prop(nameof(ShildGO), "shield");
    public Sprite PoisonedGO { get; } =
        Prop(nameof(PoisonedGO), "poisoned").Playing(Pulse(seconds: 1.1f, swell: 0.12f));

    /// <summary>Where the hammer meets the ground.</summary>
    public Node HammerPointEffectorGO { get; } = new Node(nameof(HammerPointEffectorGO)).At(100, -Height / 2).Hidden();

    /// <summary>The streak behind the katana's blade.</summary>
    public Trail Trail { get; } = new Trail { StartWidth = 26, Seconds = 0.22f }.At(60, 5).Hidden();

    static Sprite Prop(string name, string picture) => Drawn(name, $"held/{picture}").Hidden();

    /// <summary>
    /// Scale starts and ends at 1, so the loop has no jump. A swell of 0.4 over 0.14 seconds peaks
    /// at 1.4 after 0.07.
    /// </summary>
    static Clip Pulse(float seconds, float swell) =>
        new(seconds, loops: true) { Track.Scale(Track.Self, (0, 1), (0.5f, 1 + swell), (1, 1)) };

    /// <summary>
    /// Lists what counts as held in the fist. It is a method because a field initializer cannot
    /// read other instance members.
    /// </summary>
    Node[] Props() =>
    [
        GrenadeGO, HammerGO, AxeGO, Stimulator, SmallHammerGO, PultGO, KatanaGO, KunaiGO, DynamiteGO, DynamiteLightGO, C4GO,
        TelephoneGO, PoisonGO,
    ];

    // Both run for every stickman in every frame, so they look through plain arrays.
    Gun? GunInHand()
    {
        foreach (var gun in guns)
        {
            if (gun.Active)
                return gun;
        }

        // Without a gun, Arrange takes the aim from the indicator if that is active, and otherwise
        // uses 0.
        return null;
    }

    /// <summary>
    /// Stays true while a pose has Thrown at 1, since that changes the fist's opacity and not the
    /// prop's Active. The arm therefore keeps obeying Wields after the release.
    /// </summary>
    bool HoldsProp()
    {
        foreach (var prop in props)
        {
            if (prop.Active)
                return true;
        }

        return false;
    }
}
