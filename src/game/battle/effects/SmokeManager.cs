/*
 * Spawns smoke into the zone that ObjectAnimationsManager keeps for effects. CreateBigSmoke plays
 * a puff clip and builds its cloud through CreateSmoke; each Smoke then animates and destroys
 * itself, so no list of them is kept here.
 */
namespace Craterfall.Game;

/// <summary>Makes clouds of <see cref="Smoke"/>.</summary>
public sealed class SmokeManager : BattleComponent
{
    static readonly Vector2[] Around = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    public required Template<Smoke> SmokePrefab { get; init; }
    public required Picture LightSprite { get; init; }
    public required Template<Node> PuffPrefab { get; init; }
    public required Clip PuffAnim { get; init; }

    /// <summary>Four puffs at a distance around a light one of twice their size.</summary>
    public void CreateBigSmoke(Vector2 point, Color tint, float distance, float radius, int life)
    {
        InitExplosionSmokeEffect(point);
        foreach (var side in Around)
            CreateSmoke(point + side * distance, tint, radius, life);
        CreateSmoke(point, tint, 2 * radius, life).Sprite.Picture = LightSprite;
    }

    public Smoke CreateSmoke(Vector2 point, Color tint, float radius, int life)
    {
        // Smoke chooses in its OnStart, by Life, whether to hang or merely pass, so these values
        // have to be set before that runs.
        var smoke = ObjectAnimationsManager.ObjectAnimationsZone.Spawn(SmokePrefab, point);
        (smoke.Sprite.Color, smoke.Radius, smoke.Life) = (tint, radius, life);
        return smoke;
    }

    public void InitExplosionSmokeEffect(Vector2 point) =>
        ObjectAnimationsManager.InitPrefabWithAnim(point, PuffPrefab, PuffAnim);
}
