namespace Craterfall.Content;

/// <summary>The templates of everything that a weapon fires, throws or places.</summary>
public static partial class Ammunition
{
    /// <summary>The gravity scale of all thrown things but the cannonball.</summary>
    public const int ThrownGravity = 30;

    public const int CannonBallGravity = 35;

    public static AmmunitionPool Pool() => new Node("Ammunition").Add(new AmmunitionPool
    {
        KunaiPrefab = Kunai,
        C4Prefab = C4,
        MiniRocketPrefab = MiniRocket,
        BulletPrefab = Bullet,
        PinkballPrefab = Pinkball,
    });

    static Sprite Flying(string picture) => new(Art.Get($"flying/{picture}"));

    static Trail Streak(Color color, float width, float seconds) =>
        new() { Color = color, StartWidth = width, Seconds = seconds };

    /// <summary>A place on a projectile that leaves motes all along its way.</summary>
    static Node Shedding(Node projectile, float spacing, params Motes[] kinds) =>
        new() { Components = [new Emitter(kinds) { Source = projectile, Spacing = spacing }] };
}
