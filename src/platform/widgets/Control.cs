namespace Craterfall.Platform;

/// <summary>
/// A rectangle that takes fingers, and shields whatever is drawn below it from fingers and keys alike. It shows nothing
/// itself: its children are its looks.
/// </summary>
public class Control(string name = "") : Node(name)
{
    int holders;

    public event Action? Pressed;

    /// <summary>Follows every press, even when the control has been hidden or disabled since.</summary>
    public event Action? Released;

    /// <summary>Follows a release over the control.</summary>
    public event Action? Clicked;

    /// <summary>One of its keys went down (true) or up (false), before the press or after the release that it makes.</summary>
    public event Action<Key, bool>? KeyHeld;

    /// <summary>The wheel was turned over the control, by this many notches.</summary>
    public event Action<float>? Scrolled;

    /// <summary>While false the control does not react, but still shields what is below it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The keys that press this control whenever a finger could.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>Gets a key only when no other control wants it, even one that is drawn below.</summary>
    public bool YieldsKeys { get; set; }

    /// <summary>Takes over a key that is still held on a control that has gone, as a stick that replaces the walk buttons.</summary>
    public bool TakesHeldKeys { get; set; }

    /// <summary>A finger that slides on this control stays with it, and never scrolls the list around it.</summary>
    public bool KeepsFinger { get; set; }

    public bool IsHeld => holders > 0;
    public bool IsHovered { get; internal set; }

    /// <summary>Where the control's centre is on screen, in layout units.</summary>
    public Vector2 ScreenPosition => Scene?.Camera.WorldToScreen(Position) ?? Position;

    internal bool TakesWheel => Interactable && Scrolled is not null;

    /// <summary>The topmost control at a point of the screen.</summary>
    public static Control? At(Scene scene, Vector2 screenPoint)
    {
        var point = scene.Camera.ScreenToWorld(screenPoint);
        return Topmost(scene.Camera, point) ?? Topmost(scene.Root, point);
    }

    /// <summary>The control that a key would press now.</summary>
    public static Control? For(Scene scene, Key key)
    {
        Control? yielding = null;
        return TopmostFor(scene, scene.Root, key, ref yielding) ?? yielding;
    }

    /// <summary>A finger on the control's centre would land on it, or on a control inside it.</summary>
    public bool IsUncovered(Scene scene) =>
        scene.Camera.Overlay.Contains(Position) && (At(scene, ScreenPosition)?.WithControlsAbove().Contains(this) ?? false);

    internal IEnumerable<Control> WithControlsAbove()
    {
        for (Node? node = this; node is not null; node = node.Parent)
        {
            if (node is Control control)
                yield return control;
        }
    }

    /// <summary>By a finger, or by a key when there is no touch.</summary>
    internal virtual void Press(Touch? touch)
    {
        if (holders++ == 0)
            Pressed?.Invoke();
    }

    internal void HoldKey(Key key, bool down) => KeyHeld?.Invoke(key, down);

    internal virtual void Drag(Touch touch, Vector2 step) { }

    /// <summary>Whether to take over a finger that has slid this far on a control inside this one.</summary>
    internal virtual bool Wants(Vector2 slide) => false;

    internal virtual void Release(bool click)
    {
        if (--holders > 0)
            return;

        Released?.Invoke();
        if (click && Interactable)
            Clicked?.Invoke();
    }

    internal void Scroll(float notches) => Scrolled?.Invoke(notches);

    private protected virtual bool Covers(Vector2 worldPoint) => Contains(worldPoint);

    // Back to front through the drawing order, so that the first uncovered control found is the one on top. One that
    // yields keys is only kept, in case no other turns up.
    static Control? TopmostFor(Scene scene, Node node, Key key, ref Control? yielding)
    {
        if (!node.ActiveInScene || !node.HoldsControls)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostFor(scene, node.Children[i], key, ref yielding) is { } found)
                return found;
        }

        if (node is not Control { Interactable: true } control || !control.Keys.Contains(key))
            return null;
        if (!control.YieldsKeys)
            return control.IsUncovered(scene) ? control : null;

        if (yielding is null && control.IsUncovered(scene))
            yielding = control;
        return null;
    }

    static Control? Topmost(Node node, Vector2 point)
    {
        if (!node.ActiveInScene || !node.ReceivesTouches || !node.HoldsControls || node is Mask && !node.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is not Camera && Topmost(node.Children[i], point) is { } found)
                return found;
        }

        return node is Control control && control.Covers(point) ? control : null;
    }
}
