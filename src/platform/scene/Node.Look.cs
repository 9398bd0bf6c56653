namespace Craterfall.Platform;

public partial class Node
{
    /// <summary>The node's own rectangle, centred on its origin.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this node and all below it; kept between 0 and 1.</summary>
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>
    /// Its children never overlap one another, even swollen under the mouse, so they may be drawn side by side: the first
    /// graphic of each, then the second of each, and so on. Like graphics in a row are then drawn together, which is much
    /// cheaper for a grid of many alike cells.
    /// </summary>
    public bool ChildrenApart { get; set; }

    /// <summary>While false, fingers and keys pass through this node and all below it.</summary>
    public bool ReceivesTouches { get; set; } = true;

    public bool Contains(Vector2 worldPoint)
    {
        var offset = Vector2.Abs(ToLocal(worldPoint));
        return LossyScale.X * LossyScale.Y != 0 && offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
    }
}
