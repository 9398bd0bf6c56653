namespace Craterfall.Game;

/// <summary>Makes the effects that play one clip and are gone.</summary>
public sealed class ObjectAnimationsManager : BattleComponent
{
    public required Template<Hole> HolePrefab { get; init; }

    public Node ObjectAnimationsZone { get => field ?? Node; set; }

    /// <summary>A hole is fully open. Whoever was waiting to come through it clears this.</summary>
    public bool HoleSt2 { get; set; }

    public bool HoleStEnd { get; set; }

    public static void LookAt2D(Node transform, Vector2 point) => transform.PointAt(point);

    public static void DestroyPrefab(Node effect) => effect.Destroy();

    public void InitHole(Vector2 pos, bool lookAtThis)
    {
        AudioManager.PlaySound(AudioManager.SoundType.teleport);
        ObjectAnimationsZone.Spawn(HolePrefab, pos).LookAt = lookAtThis;
    }

    public T InitPrefabWithAnim<T>(Vector2 pos, Template<T> template, Clip clip) where T : INodeHolder
    {
        var effect = ObjectAnimationsZone.Spawn(template, pos);
        this.PlayThen(effect, clip, () => DestroyPrefab(effect.Node));
        return effect;
    }

    public MagnitObject InitMagnitPrefabWithAnim(Node target, Template<MagnitObject> template, Clip clip)
    {
        var effect = InitPrefabWithAnim(target.Position, template, clip);
        effect.Target = target;
        return effect;
    }

    /// <summary>The effect's first child faces the target, and plays the clip.</summary>
    public void InitPewAnim(Vector2 pos, Template<Node> template, Clip clip, Vector2 Target)
    {
        var effect = ObjectAnimationsZone.Spawn(template, pos);
        LookAt2D(effect.Children[0], Target);
        this.PlayThen(effect.Children[0], clip, () => DestroyPrefab(effect));
    }
}
