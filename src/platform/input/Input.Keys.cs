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
        {
            heldKeys[key] = control;
            control.HoldKey(key, down: true);
            control.Press(touch: null);
        }
    });

    public void Release(Key key) => events.Enqueue(scene => Lift(scene, key, click: true));

    public void Type(string text) => events.Enqueue(_ => Focus?.Insert(text));

    void Lift(Scene scene, Key key, bool click)
    {
        if (!heldKeys.Remove(key, out var control))
            return;

        control.Release(click && control.IsUncovered(scene));
        control.HoldKey(key, down: false);
    }
}
