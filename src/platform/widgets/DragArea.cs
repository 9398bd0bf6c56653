namespace Craterfall.Platform;

/// <summary>A control that moves something with the finger, and lets it glide on after a flick.</summary>
public abstract class DragArea : Control
{
    const float Friction = 0.9f;

    Vector2 dragged, glide;

    protected DragArea(string name) : base(name) => Add(new Ticker(Tick, whilePaused: true));

    /// <summary>Ends the glide.</summary>
    public void StopMovement() => glide = Vector2.Zero;

    internal override void Drag(Touch touch, Vector2 step)
    {
        dragged += step;
        MoveBy(step);
    }

    /// <summary>In layout units.</summary>
    private protected abstract void MoveBy(Vector2 step);

    private protected virtual void Tick()
    {
        if (IsHeld)
            glide = Vector2.Lerp(glide, dragged, 0.5f);
        else if (Interactable && glide.LengthSquared() > 0.01f)
            MoveBy(glide *= Friction);
        else
            StopMovement();
        dragged = Vector2.Zero;
    }
}
