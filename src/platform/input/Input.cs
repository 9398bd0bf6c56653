namespace Craterfall.Platform;

/// <summary>
/// Collects what the player does, from a window or from a test, and hands it to the scene's controls at the start of the
/// next frame. The mouse is a finger, and a key is one more finger on the control that names it.
/// </summary>
public sealed partial class Input
{
    public const long Mouse = -1;

    /// <summary>How far a finger slides before the list under it takes it from a button.</summary>
    const float DragDistance = 14;

    readonly Queue<Action<Scene>> events = [];
    readonly List<Touch> touches = [];
    Control? hovered;
    bool mouseSeen;

    /// <summary>The fingers that are down, oldest first. Keys are not among them.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or a finger was last, in layout units.</summary>
    public Vector2 Pointer { get; private set; }

    public void Press(Vector2 point, long finger = Mouse) => events.Enqueue(scene =>
    {
        Lift(scene, finger, click: false);
        var touch = new Touch(finger, Pointer = point) { Target = Control.At(scene, point) };
        touches.Add(touch);
        if (touch.Target != Focus)
            Focus?.EndEditing();

        // A finger on a disabled button holds whatever carries the button, so that a list still scrolls from there.
        touch.Target = touch.Target?.WithControlsAbove().FirstOrDefault(control =>
            control.Interactable && (control == touch.Target || control is DragArea));
        touch.Target?.Press(touch);
    });

    public void Move(Vector2 point, long finger = Mouse) => events.Enqueue(scene =>
    {
        Pointer = point;
        mouseSeen |= finger == Mouse;
        if (Find(finger) is not { } touch)
            return;

        var step = point - touch.Position;
        touch.Position = point;
        if (Vector2.Distance(point, touch.Start) > DragDistance)
            OfferToScrollers(touch);
        if (touch.Target is { Interactable: true, ActiveInScene: true } control)
            control.Drag(touch, step);
    });

    public void Release(long finger = Mouse) => events.Enqueue(scene => Lift(scene, finger, click: true));

    /// <summary>Turns the wheel by some notches, positive away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue(scene =>
    {
        var under = Control.At(scene, Pointer)?.WithControlsAbove().FirstOrDefault(control => control.TakesWheel);
        (under ?? Control.For(scene, Key.Wheel))?.Scroll(notches);
    });

    /// <summary>Lets go of every finger and key without a click, as when the window loses the keyboard.</summary>
    public void ReleaseAll() => events.Enqueue(scene =>
    {
        foreach (var touch in touches.ToList())
            Lift(scene, touch.Id, click: false);
        foreach (var key in heldKeys.Keys.ToList())
            Lift(scene, key, click: false);
    });

    internal void Deliver(Scene scene)
    {
        touches.RemoveAll(static touch => touch.Ended);
        touches.ForEach(static touch => touch.Began = false);
        var somethingHappened = events.Count > 0;
        while (events.TryDequeue(out var next))
            scene.Engine.Guard(scene, next);
        scene.Engine.Guard((Input: this, Scene: scene), static held => held.Input.HandOverHeldKeys(held.Scene));

        if (Focus is { ActiveInScene: false })
            scene.Engine.Guard(Focus.EndEditing);
        if (mouseSeen && (somethingHappened || hovered is { ActiveInScene: false }))
            Hover(Control.At(scene, Pointer));
    }

    /// <summary>The scene is going: nothing in it is held any more.</summary>
    internal void ForgetControls()
    {
        Focus?.EndEditing();
        touches.Clear();
        heldKeys.Clear();
        hovered = null;
    }

    Touch? Find(long finger) => touches.Find(touch => touch.Id == finger && !touch.Ended);

    void Lift(Scene scene, long finger, bool click)
    {
        if (Find(finger) is not { } touch)
            return;

        touch.Ended = true;
        touch.Target?.Release(click && Control.At(scene, touch.Position) == touch.Target);
    }

    static void OfferToScrollers(Touch touch)
    {
        if (touch.Target is not { KeepsFinger: false } held)
            return;

        var slide = touch.Position - touch.Start;
        var taker = held.WithControlsAbove().FirstOrDefault(control => control.Interactable && control.Wants(slide));
        if (taker is null || taker == held)
            return;

        held.Release(click: false);
        touch.Target = taker;
        taker.Press(touch);
    }

    void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }
}
