namespace Craterfall.Game;

/// <summary>Pools the rings that spread from a hammer blow or a new girder.</summary>
public sealed class StanManager : BattleComponent
{
    public enum SpriteTypes
    {
        casualCircle,
        blurCircle,
    }

    public required Template<Stan> StanPrefab { get; init; }

    /// <summary>One for each of <see cref="SpriteTypes"/>, in its order.</summary>
    public required IReadOnlyList<Picture> StanSprites { get; init; }

    public Stack<Stan> Stans { get; } = [];

    public Stan CreateStan(Vector2 position, float time, float scale, SpriteTypes sprite)
    {
        var ring = Stans.TryPop(out var spent) ? spent : InitStan(position);
        (ring.stanToScale, ring.stanTime, ring.Node.Position, ring.Node.Active) = (scale, time, position, true);
        ring.RefreshStan();
        ring.InitStan(StanSprites[(int)sprite]);
        return ring;
    }

    public Stan InitStan(Vector2 position) => ObjectAnimationsManager.ObjectAnimationsZone.Spawn(StanPrefab, position);

    public void PushStan(Stan stan) => Stans.Push(stan);
}
