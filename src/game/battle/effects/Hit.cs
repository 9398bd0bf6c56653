namespace Craterfall.Game;

/// <summary>The flash of a blow.</summary>
public sealed class Hit : Component
{
    public required Clip HitAnim { get; init; }

    protected override void OnStart()
    {
        // Looks alone never draw from the match's dice.
        Node.LocalScale = new Vector2(Random.Shared.Next(2) == 1 ? -1 : 1, 1);
        this.PlayThen(Node, HitAnim, Node.Destroy);
    }
}
