/*
 * Sorts what touches the water by its tag: stickmen and ragdoll parts drown, while projectiles and
 * crates are swallowed with a smaller splash. Drown passes the victim to the inherited death
 * methods only where JudgesDeaths holds, but plays its sound either way. PlusWaterLevel starts a
 * rise, which the base class carries out by calling Lift frame after frame. InitWater has to come
 * first: until it has found its nodes, no splash appears and the background stays behind when the
 * water rises.
 */
using static Craterfall.Game.AudioManager;

namespace Craterfall.Game;

/// <summary>The death zone that splashes.</summary>
public sealed class Water() : DeathZone(firstRise: 100)
{
    public const float BodySplash = 0.8f;
    const float ThingSplash = 0.7f;
    const float waterSpeed = 1.35f;

    Vector2 waterToPoint;

    Node? WaterBG;
    Node? WaterSplashZone;

    public required Node WaterFace { get; init; }
    public required Node SplashY { get; init; }
    public required Template<WaterPrefab> WaterPrefab { get; init; }

    public void InitWater()
    {
        WaterBG = Scene.Root.FindTagged("BGWater");
        WaterSplashZone = Scene.Root.FindTagged("ObjectAnimationsZone");
    }

    protected override float Speed => waterSpeed;

    protected override Vector2 ToPoint { get => waterToPoint; set => waterToPoint = value; }

    public void PlusWaterLevel() => StartRise();

    public void SpawnWaterSplash(float X, float size) =>
        WaterSplashZone?.Spawn(WaterPrefab, new Vector2(X, SplashY.Position.Y)).Node.LocalScale = new Vector2(size);

    public override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.StickmanWater when other.Node.Active:
                Drown(other.Node, StickmanDeath);
                break;
            case Tags.Ragdoll:
                Drown(other.Node, StickmanRagdollDeath);
                break;
            case Tags.Rocket or Tags.Grenade or Tags.CannonBall:
                Swallow(other.Node);
                break;
            // A crate that is frozen, or a node with no Box above it, matches no case and is left
            // alone.
            case Tags.Crate when other.Node.GetAbove<Box>() is { Freeze: false } box:
                box.WaterCollide();
                Swallow(other.Node);
                break;
        }
    }

    protected override void Lift(Vector2 step)
    {
        // The base class measures the rise at DeathZoneUp, so that node has to move along with
        // what is lifted here, or the rise would not end.
        WaterFace.LocalPosition += step;
        WaterBG?.LocalPosition += step;
    }

    void Drown(Node victim, Action<Node> death)
    {
        if (JudgesDeaths)
        {
            // The splash takes the victim's position before the death is dealt with.
            SpawnWaterSplash(victim.Position.X, BodySplash);
            death(victim);
        }

        AudioManager.PlaySoundOnce(SoundType.stickmanWaterFall);
    }

    void Swallow(Node thing)
    {
        SpawnWaterSplash(thing.Position.X, ThingSplash);
        AudioManager.PlaySoundOnce(SoundType.objWaterFall);
    }
}
