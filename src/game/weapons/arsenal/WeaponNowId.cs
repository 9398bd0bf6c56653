namespace Craterfall.Game;

/// <summary>The number by which both devices of an online match know a flying object.</summary>
public sealed class WeaponNowId : Component
{
    public int Id { get; set; }
}
