/*
 * Builds the two short effects for healing and for a found weapon out of one shape. Heal and
 * Weapon hand their light, colour and motes to Aura, which returns the MagnitObject on the new
 * node. HealEffect and WeaponEffect come from Shine, whose tracks look for the names "Light" and
 * "Wave" that Aura gives, so a name must change in both.
 */
namespace Craterfall.Content;

/// <summary>What surrounds a stickman for a moment when he is healed or finds a weapon.</summary>
public static class PickUps
{
    public static readonly Clip HealEffect = Shine(0.9f);
    public static readonly Clip WeaponEffect = Shine(0.8f);

    static readonly Motes Crosses = new("cross")
    {
        Count = 8,
        Seconds = (0.8f, 1.3f),
        Size = (34, 52),
        Distance = (45, 85),
        Speed = (20, 70),
        Drag = 1.5f,
        Lift = 260,
        Life = Motes.Popping,
    };

    static readonly Motes Glitter = new("sparkle")
    {
        Count = 12,
        Tints = [Fx.Yellow, Fx.WhiteHot],
        Seconds = (0.6f, 1),
        Size = (38, 66),
        Distance = (20, 50),
        Speed = (250, 480),
        Drag = 3.5f,
        Lift = -120,
        Spin = 260,
        Life = Motes.Popping,
    };

    public static MagnitObject Heal() => Aura(Fx.Picture("glow", 280, Palette.Lime.Faded(0.7f)), Palette.Lime, Crosses);

    public static MagnitObject Weapon() => Aura(Fx.Picture("flash", 340, Fx.Yellow.Faded(0.55f)), Palette.Amber, Glitter);

    static MagnitObject Aura(Sprite light, Color color, Motes motes)
    {
        var aura = new Node("Aura");
        return aura.Throwing(aura, motes).With(light.Named("Light"), Fx.Picture("ring", 250, color).Named("Wave"))
            .Add(new MagnitObject());
    }

    /// <summary>
    /// Key times are shares of the length: the heal's wave has spread by 0.6 × 0.9 = 0.54 seconds,
    /// while its crosses live up to 1.3 and outlast the clip.
    /// </summary>
    static Clip Shine(float seconds) => new(seconds)
    {
        Fx.Spread("Light", until: 1, fromScale: 0.4f),
        Track.Angle("Light", (0, 0), (1, -40, Ease.Out)),
        Fx.Spread("Wave", until: 0.6f),
    };
}
