/*
 * Turns dragging a handle into movement or rotation of the preview. A press raises that handle's
 * flag through Hold, OnFrame repeats its step while the flag is up, and the release runs the step
 * one last time. Each step changes the preview here first and then passes the result to Report.
 */
namespace Craterfall.Game;

public sealed partial class Deg360
{
    bool rotation;
    bool moveing;

    public required Control MoveGO { get; init; }
    public required Node RotationGO { get; init; }

    /// <summary>The knob that turns a girder.</summary>
    public required Control Joystick { get; init; }

    /// <summary>That knob's distance from the middle.</summary>
    public required float CircleGlobalRadious { get; init; }

    Vector2 Middle => Node.Position;
    Vector2 Pointer => Camera.ScreenToWorld(Input.Pointer);

    public void SetRotate(bool trueFalse) => Hold(ref rotation, trueFalse, lastStep: Rotate360);

    public void SetMoveing(bool trueFalse) => Hold(ref moveing, trueFalse, lastStep: MoveToMousePos);

    public void Rotate360()
    {
        // A pointer exactly on the middle gives no direction to turn to, so the last angle stays.
        if (Pointer == Middle)
            return;

        var knob = Middle + (Pointer - Middle).Normalized * CircleGlobalRadious;
        Rotate360ByVecs(Middle, knob);
        SendRotateCount();
    }

    public void Rotate360ByVecs(Vector2 jstPos, Vector2 injPos)
    {
        InjectedObject?.PointAt(injPos);
        Joystick.Position = injPos;
        Joystick.PointAt(jstPos);
    }

    public void MoveToMousePos()
    {
        if (InjectedObject is null)
            return;

        Move360ByPos(Pointer);
        SendMovementPos(InjectedObject.LocalPosition);
        UpdateRadious();
    }

    public void Move360ByPos(Vector2 Pos) => InjectedObject?.Position = Pos;

    public void SendRotateCount()
    {
        if (InjectedObject is not null)
            Report("rotation360", Geometry.WrapAngle(InjectedObject.Angle));
    }

    public void SendMovementPos(Vector2 Pos) => Report("position360", Pos);

    void BindHandles()
    {
        Joystick.Pressed += () => SetRotate(true);
        Joystick.Released += () => SetRotate(false);
        MoveGO.Pressed += () => SetMoveing(true);
        MoveGO.Released += () => SetMoveing(false);
    }

    void ResetHandles()
    {
        rotation = moveing = false;
        FollowPreview();
        // Puts the knob at the girder's present angle. The middle must already be on the girder,
        // so FollowPreview goes first.
        if (Balka is { } girder)
            Rotate360ByVecs(Middle, Middle + Geometry.Direction(girder.Node.Angle) * CircleGlobalRadious);
    }

    void FollowPreview() => Node.Position = InjectedObject?.Position ?? Middle;

    void Hold(ref bool handle, bool held, Action lastStep)
    {
        // A repeated press or release changes nothing and ends here, so the last step runs once
        // for each drag.
        if (!IsActingDevice || handle == held)
            return;

        handle = held;
        if (held)
        {
            IfOnlineSetStatusReload();
            return;
        }

        // The pointer may have moved since the last frame. The flag is lowered before this,
        // because the cooldown starts to run out only when neither handle is held.
        lastStep();
        IfOnlineCheckStatusAndSetReload();
    }
}
