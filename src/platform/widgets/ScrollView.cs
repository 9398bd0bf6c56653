namespace Craterfall.Platform;

/// <summary>
/// Slides a content node, by its size, along one axis; pulled past its end, it springs back. The content is one of its
/// descendants, under a <see cref="Mask"/> where it should be cut off.
/// </summary>
public sealed class ScrollView : DragArea
{
    const float WheelStep = 90;
    const float SpringRate = 0.2f;

    readonly Vector2 axis;

    public ScrollView(Node content, bool vertical, string name = "") : base(name)
    {
        Content = content;
        axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        if (vertical)
            Scrolled += notches => Offset = Math.Clamp(Offset - notches * WheelStep, -Slack, Slack);
    }

    public Node Content { get; }

    float Offset
    {
        get => Vector2.Dot(Content.LocalPosition, axis);
        set => Content.LocalPosition += axis * (value - Offset);
    }

    float Slack => MathF.Max(0, Vector2.Dot(Content.Size - Size, axis) / 2);

    /// <summary>Shows the top of a vertical list, or the left end of a horizontal one.</summary>
    public void ScrollToStart() => Offset = axis == Vector2.UnitY ? -Slack : Slack;

    internal override bool Wants(Vector2 slide) => MathF.Abs(Vector2.Dot(slide.Normalized, axis)) > MathF.Sqrt(0.5f);

    internal override void Drag(Touch touch, Vector2 step)
    {
        KeepsFinger |= Vector2.Distance(touch.Position, touch.Start) > WheelStep / 3;
        base.Drag(touch, step);
    }

    internal override void Release(bool click)
    {
        KeepsFinger = false;
        base.Release(click);
    }

    private protected override void MoveBy(Vector2 step) => Offset += Vector2.Dot(step, axis);

    private protected override void Tick()
    {
        var inside = Math.Clamp(Offset, -Slack, Slack);
        if (!IsHeld && Offset != inside)
        {
            StopMovement();
            Offset = MathF.Abs(Offset - inside) < 0.1f ? inside : float.Lerp(Offset, inside, SpringRate);
        }

        base.Tick();
    }
}
