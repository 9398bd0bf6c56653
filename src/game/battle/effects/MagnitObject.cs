namespace Craterfall.Game;

/// <summary>Keeps an effect on its target.</summary>
public sealed class MagnitObject : Component
{
    public Node? Target { get; set; }

    protected override void OnFrame() => Node.Position = Target?.Position ?? Node.Position;
}
