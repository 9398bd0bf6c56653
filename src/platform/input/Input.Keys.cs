namespace Craterfall.Platform;

public sealed partial class Input
{
    readonly Dictionary<Key, Control> heldKeys = [];

    /// <summary>The field that is being typed into. While there is one, keys press no controls.</summary>
    public InputField? Focus { get; internal set; }

    public void Press(Key key) => events.Enqueue(scene =>
    {
        if (Focus is not null)
            Focus.Edit(key);
        else if (!heldKeys.ContainsKey(key) && Control.For(scene, key) is { } control)
            Hold(key, control);
    });

    public void Release(Key key) => events.Enqueue(scene => Lift(scene, key, click: true));

    public void Type(string text) => events.Enqueue(_ => Focus?.Insert(text));

    /// <summary>A key held on a control that has gone goes on to one on show that takes held keys, without a new press.</summary>
    void HandOverHeldKeys(Scene scene)
    {
        if (!HoldsKeyOnGoneControl())
            return;

        foreach (var (key, control) in heldKeys.ToList())
        {
            if (!control.ActiveInScene && Control.For(scene, key) is { TakesHeldKeys: true } taker)
            {
                Lift(scene, key, click: false);
                Hold(key, taker);
            }
        }
    }

    // Asked at every frame, so it reads the held keys itself rather than through a query.
    bool HoldsKeyOnGoneControl()
    {
        foreach (var control in heldKeys.Values)
        {
            if (!control.ActiveInScene)
                return true;
        }

        return false;
    }

    void Hold(Key key, Control control)
    {
        heldKeys[key] = control;
        control.HoldKey(key, down: true);
        control.Press(touch: null);
    }

    void Lift(Scene scene, Key key, bool click)
    {
        if (!heldKeys.Remove(key, out var control))
            return;

        control.Release(click && control.IsUncovered(scene));
        control.HoldKey(key, down: false);
    }
}
