namespace Craterfall.Platform;

/// <summary>A finger on the screen, or the mouse with its button down. Positions are in layout units.</summary>
public sealed class Touch(long id, Vector2 start)
{
    public long Id => id;
    public Vector2 Start { get; } = start;
    public Vector2 Position { get; internal set; } = start;

    /// <summary>It came down in this frame.</summary>
    public bool Began { get; internal set; } = true;

    /// <summary>It was lifted in this frame, and will be gone in the next.</summary>
    public bool Ended { get; internal set; }

    /// <summary>The control that it holds.</summary>
    internal Control? Target { get; set; }
}
