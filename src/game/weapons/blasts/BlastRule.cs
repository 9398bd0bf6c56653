using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>What a weapon's blast does to a stickman in its circle.</summary>
/// <param name="Push">The multiplier of the push away from the centre.</param>
/// <param name="Lift">The share of the push's height that is added upwards.</param>
/// <param name="Boosted">The thrower's stimulants add to the damage.</param>
public readonly record struct BlastRule(
    int Damage, float Push, float Lift = 1, bool FallsOff = true, bool Poisons = false, bool Boosted = true)
{
    public const int sniperRifleHeadshotDamage = 60;
    public const int toxicDMG = 3;

    const int bazukaDamage = 35;
    const int grenadeDamage = 30;
    const int cannonDamage = 25;
    const int hammerDMG = 25;
    const int sniperRifleDamage = 30;
    const int dynamiteDamage = 45;
    const int deagleDamage = 10;
    const int kunaiDamage = 15;
    const int airRocketDamage = 18;
    const int c4Damage = 30;
    const int rocketLauncherDMG = 20;
    const int minigunDMG = 4;
    const int pinkballDMG = 15;

    const int FullDamageReach = 10;
    const float PowerLostPerUnit = 3;

    /// <summary>For a crate or a scripted blast, whatever set it off.</summary>
    public static BlastRule Flat => new(30, Push: 1, FallsOff: false);

    public static BlastRule? Of(WeaponType weapon) => weapon switch
    {
        WeaponType.Bazuka => new(bazukaDamage, Push: 0.9f, Lift: 1.1f, Poisons: true),
        WeaponType.Grenade => new(grenadeDamage, Push: 0.8f, Poisons: true),
        WeaponType.Cannon => new(cannonDamage, Push: 1),
        WeaponType.Hammer => new(hammerDMG, Push: 1.3f, Lift: 2.2f),
        WeaponType.SniperRifle => new(sniperRifleDamage, Push: 0.7f, Lift: 1.1f, FallsOff: false, Poisons: true),
        WeaponType.Dynamite => new(dynamiteDamage, Push: 1.05f, Poisons: true),
        WeaponType.Pistol => new(deagleDamage, Push: 0.3f, FallsOff: false, Poisons: true),
        WeaponType.Kunai => new(kunaiDamage, Push: 0.1f, FallsOff: false, Poisons: true),
        WeaponType.AirStrike => new(airRocketDamage, Push: 0.7f, Boosted: false),
        WeaponType.Flashbang => new(0, Push: 0.3f),
        WeaponType.C4 => new(c4Damage, Push: 0.9f),
        WeaponType.RocketLauncher => new(rocketLauncherDMG, Push: 0.75f, Poisons: true, Boosted: false),
        WeaponType.Minigun => new(minigunDMG, Push: 0.2f, Lift: 1.1f, FallsOff: false, Boosted: false),
        WeaponType.PinkRevolver => new(pinkballDMG, Push: 0.7f, Lift: 1.1f, Boosted: false),
        WeaponType.Poison => new(0, Push: 0.2f, FallsOff: false, Boosted: false),
        _ => null,
    };

    /// <summary>The damage left at some offset from the centre: a third less at the circle's edge, and never below 1.</summary>
    public static int Falloff(int damage, Vector2 offset, float radius)
    {
        var distance = (int)MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
        return distance <= FullDamageReach ? damage : Math.Max(1, (int)(damage - damage * distance / (3 * radius)));
    }

    /// <summary>The velocity that a blast of some power adds to a body at some offset from its centre.</summary>
    public static Vector2 Throw(Vector2 offset, float power, float push, float lift)
    {
        var velocity = offset.Normalized * (power - PowerLostPerUnit * offset.Length()) * push;
        return velocity with { Y = velocity.Y + MathF.Abs(velocity.Y * lift) };
    }
}
