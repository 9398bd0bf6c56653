namespace Craterfall.Platform;

/// <summary>The keys that can stand in for a finger, by their place on the keyboard rather than by their letter.</summary>
public enum Key
{
    A,
    D,
    W,
    S,
    Q,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,

    /// <summary>On a control: it takes the wheel when nothing under the pointer does.</summary>
    Wheel,
}
