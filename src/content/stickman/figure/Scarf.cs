namespace Craterfall.Content;

/// <summary>The scarf that tells a stickman's team. Its origin sits on the top of the torso.</summary>
public sealed class Scarf : Node
{
    readonly Sprite knot = StickmanParts.Drawn("ScarfKnot", "figure/scarf-knot");

    public Scarf() : base("Scarf") => Children = [Tail, knot];

    public Sprite Tail { get; } = StickmanParts.Drawn("ScarfTail", "figure/scarf-tail").At(-5, 0);

    public Color Color
    {
        get => knot.Color;
        set => knot.Color = Tail.Color = value;
    }
}
