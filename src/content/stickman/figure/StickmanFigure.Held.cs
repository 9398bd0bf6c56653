using static Craterfall.Content.StickmanParts;

namespace Craterfall.Content;

// Everything here is hidden until the rules show it.
public sealed partial class StickmanFigure
{
    readonly Gun[] guns;

    /// <summary>Follows the right hand, and carries whatever is not aimed like a gun.</summary>
    readonly Node fist;

    /// <summary>Follows the torso.</summary>
    readonly Node back;

    public static Picture GrenadeExpSprite => Art.Get("held/grenade");
    public static Picture GrenadeFlashSprite => Art.Get("held/flashbang");

    // Each gun's pivot on the figure, then its right and left grips on the picture.
    public Gun BazukaGO { get; } = new(nameof(BazukaGO), "held/bazuka", new(0, 10), new(13, -2), new(26, 1));
    public Gun CannonGO { get; } = new(nameof(CannonGO), "held/cannon", new(0, 8), new(9, -19), new(21, 13));
    public Gun SniperRifleGO { get; } = new(nameof(SniperRifleGO), "held/sniper-rifle", new(7.2f, 25), new(6, -10), new(24, -7));
    public Gun DeagleGO { get; } = new(nameof(DeagleGO), "held/pistol", new(0, 19), new(31, -7), new(29, -11));
    public Gun RocketLauncher { get; } = new(nameof(RocketLauncher), "held/rocket-launcher", new(0, 17), new(10, -22), new(24, -20));
    public Gun MinigunGO { get; } = new(nameof(MinigunGO), "held/minigun", new(2, 6), new(-8, -7), new(20, 9));
    public Gun PinkRevolverGO { get; } = new(nameof(PinkRevolverGO), "held/pink-revolver", new(0, 16), new(29, -1), null);

    public Sprite GrenadeGO { get; } = Hidden(nameof(GrenadeGO), "grenade", 4, 6);
    public Sprite HammerGO { get; } = Hidden(nameof(HammerGO), "hammer");
    public Sprite AxeGO { get; } = Hidden(nameof(AxeGO), "axe");
    public Sprite Stimulator { get; } = Hidden(nameof(Stimulator), "stimulator", 4, 0);
    public Sprite SmallHammerGO { get; } = Hidden(nameof(SmallHammerGO), "small-hammer", angle: 60);
    public Sprite PultGO { get; } = Hidden(nameof(PultGO), "remote", 4, 5);
    public Sprite KatanaGO { get; } = Hidden(nameof(KatanaGO), "katana");
    public Sprite KunaiGO { get; } = Hidden(nameof(KunaiGO), "kunai");
    public Sprite DynamiteGO { get; } = Hidden(nameof(DynamiteGO), "dynamite", 5, 5);
    public Sprite DynamiteLightGO { get; } = Flickering(Hidden(nameof(DynamiteLightGO), "dynamite-light", 11, 26), 0.14f, 0.4f);
    public Sprite C4GO { get; } = Hidden(nameof(C4GO), "c4", 10, 7);
    public Sprite TelephoneGO { get; } = Hidden(nameof(TelephoneGO), "telephone", 3, 2);
    public Sprite PoisonGO { get; } = Hidden(nameof(PoisonGO), "poison", 5, 9);

    public Sprite ParachuteBackpackGO { get; } = Hidden(nameof(ParachuteBackpackGO), "parachute-pack", -3, -16);
    public Sprite JackpackGO { get; } = Hidden(nameof(JackpackGO), "jetpack", -4, -19);
    public Sprite JackpackFireGO { get; } = Flickering(Hidden(nameof(JackpackFireGO), "jetpack-flame", -15, -38), 0.12f, 0.25f);
    public Sprite ParachuteGO { get; } = Hidden(nameof(ParachuteGO), "parachute", 0, 22);
    public Sprite ShildGO { get; } = Hidden(nameof(ShildGO), "shield");
    public Sprite PoisonedGO { get; } = Flickering(Hidden(nameof(PoisonedGO), "poisoned"), 1.1f, 0.12f);

    /// <summary>Where the hammer meets the ground.</summary>
    public Node HammerPointEffectorGO { get; } = new(nameof(HammerPointEffectorGO)) { LocalPosition = new(75, -55), Active = false };

    /// <summary>The streak behind the katana's blade.</summary>
    public Trail Trail { get; } = new() { LocalPosition = new Vector2(60, 5), StartWidth = 26, Seconds = 0.22f, Active = false };

    static Sprite Hidden(string name, string picture, float x = 0, float y = 0, float angle = 0)
    {
        var sprite = Drawn(name, $"held/{picture}", new Vector2(x, y), active: false);
        sprite.LocalAngle = angle;
        return sprite;
    }

    static Sprite Flickering(Sprite sprite, float period, float swell)
    {
        Clip flicker = new(period, loops: true) { Track.Scale(Track.Self, (0, 1), (0.5f, 1 + swell), (1, 1)) };
        sprite.Add(new Animator { AutoPlay = flicker });
        return sprite;
    }

    Node BuildFist() => new("Fist")
    {
        Children =
        [
            GrenadeGO, HammerGO, AxeGO, Stimulator, SmallHammerGO, PultGO, KatanaGO, KunaiGO, DynamiteGO, DynamiteLightGO,
            C4GO, TelephoneGO, PoisonGO,
        ],
    };

    static T? FirstActive<T>(IReadOnlyList<T> things) where T : Node
    {
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].Active)
                return things[i];
        }

        return null;
    }
}
