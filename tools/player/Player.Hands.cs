namespace Craterfall.Tools;

public sealed partial class Player
{
    public Input Input => Engine.Input;

    /// <summary>A person could press this control now: it is shown, enabled and not covered.</summary>
    public bool CanPress(Control control) => control is { ActiveInScene: true, Interactable: true } && control.IsUncovered(Scene);

    /// <summary>Clicks a control with the mouse, as soon as a person could.</summary>
    public void Click(Control control)
    {
        Press(control);
        Release();
    }

    /// <summary>Clicks the first control of a name that can be pressed.</summary>
    public void Click(string name)
    {
        Node? Find() => Scene.Root.Find(node => node.Name == name && node is Control control && CanPress(control));
        WaitUntil(() => Find() is not null, seconds: 10, what: $"a control named \"{name}\"");
        Click((Control)Find()!);
    }

    /// <summary>Puts the mouse down on a control, as soon as a person could, and keeps it there.</summary>
    public void Press(Control control)
    {
        WaitUntil(() => CanPress(control), seconds: 10, what: $"{control} to be within reach");
        Press(control.ScreenPosition);
    }

    public void Press(Vector2 screenPoint)
    {
        Input.Press(screenPoint);
        Step();
    }

    /// <summary>Slides the mouse to a point of the screen over a few frames.</summary>
    public void MoveTo(Vector2 screenPoint, int frames = 4)
    {
        var from = Input.Pointer;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, screenPoint, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    public void Drag(Control control, Vector2 toScreenPoint)
    {
        Press(control);
        MoveTo(toScreenPoint);
        Release();
    }

    public void Tap(Key key) => Hold(key, frames: 1);

    public void Hold(Key key, int frames)
    {
        Input.Press(key);
        Step(frames);
        Input.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }
}
