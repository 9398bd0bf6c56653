/*
 * Gives each kind of collider its own string. Spelling and case follow no one pattern, as with
 * "balka" for Girder, so use the constants. A stickman has three separate tags, and a comparison
 * with Stickman alone misses StickmanWater and Ragdoll.
 */
namespace Craterfall.Game;

/// <summary>What a collider is, to whatever touches it.</summary>
public static class Tags
{
    public const string Ground = "ground";
    public const string Bridge = "bridge";
    public const string BridgeSupport = "bridgeOpr";
    public const string Girder = "balka";
    public const string GirderPreview = "EditBalka";
    public const string Crate = "Box";
    public const string Stickman = "stickman";
    public const string StickmanWater = "stickmanWater";
    public const string Ragdoll = "stickmanRagdoll";
    public const string Water = "water";
    public const string Rocket = "Rocket";
    public const string Grenade = "Grenade";
    public const string CannonBall = "CannonBall";
    public const string C4 = "CFourExp";
    public const string AirRocket = "AirRocketTag";
}
