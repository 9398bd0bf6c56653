/*
 * Mirrors the flash on a coin toss, plays its clip once, then destroys its own node.
 */
namespace Craterfall.Game;

/// <summary>The flash of a blow.</summary>
public sealed class Hit : Component
{
    public required Clip HitAnim { get; init; }

    View ThisView => this.View;

    protected override void OnStart()
    {
        Node.LocalScale = new Vector2(Dice.Range(0, 2) == 1 ? -1 : 1, 1);
        this.PlayThen(ThisView, HitAnim, Node.Destroy);
    }
}
