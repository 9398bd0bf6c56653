/*
 * Joins the flat pose of the node to a depth, a depth scale and a tilt held here, so that callers
 * can work with Vector3. Reads put the two halves together and writes split them again. World
 * depth is the sum of the local depths from this view up through the views above it. Moves over
 * time go through Glide, which writes back through the same properties.
 */
namespace Craterfall.Game;

public partial class View
{
    // Nodes are flat. What a pose has beyond the plane is kept here, and changes nothing on screen.
    float localDepth;
    float depthScale = 1;
    Vector2 tilt;

    /// <summary>
    /// Not read from the node: unless they are given at creation, a reset goes to the parent's
    /// origin at scale 1.
    /// </summary>
    public Vector3 InitialLocalPosition { get; init; }
    public Vector3 InitialLocalScale { get; init; } = Vector3.One;

    public Vector3 Position
    {
        get => new(Node.Position, ParentDepth + localDepth);
        // The depth is stored relative to the view above: a world z of 7 under a view at 5 is kept
        // as 2.
        set => (Node.Position, localDepth) = (value.AsVector2(), value.Z - ParentDepth);
    }

    public Vector3 LocalPosition
    {
        get => new(Node.LocalPosition, localDepth);
        set => (Node.LocalPosition, localDepth) = (value.AsVector2(), value.Z);
    }

    /// <summary>The turn about z reads from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => new(tilt, Geometry.WrapAngle(Node.LocalAngle));
        set => (tilt, Node.LocalAngle) = (value.AsVector2(), value.Z);
    }

    public Vector3 LocalScale
    {
        get => new(Node.LocalScale, depthScale);
        set => (Node.LocalScale, depthScale) = (value.AsVector2(), value.Z);
    }

    public Vector3 LossyScale => new(Node.LossyScale, depthScale * (ViewAbove?.LossyScale.Z ?? 1));

    /// <summary>
    /// Null when there is no parent or no view above; depth then counts from 0 and depth scale from
    /// 1.
    /// </summary>
    View? ViewAbove => Parent?.GetAbove<View>();
    float ParentDepth => ViewAbove?.Position.Z ?? 0;

    public void SetPosition(float x, float y, float z) => Position = new Vector3(x, y, z);

    public void SetPosition(float x, float y) => Node.Position = new Vector2(x, y);

    public void SetPositionX(float x) => SetPosition(x, Node.Position.Y);

    public void SetPositionY(float y) => SetPosition(Node.Position.X, y);

    /// <summary>
    /// The start is read when the delay ends, so a move made meanwhile is not undone.
    /// </summary>
    public void PositionTo(float duration, Vector3 end, bool isRelative, float delay) =>
        this.InvokeCoroutine(() => Glide(Position, end, isRelative, duration, point => Position = point), delay);

    public void SetLocalPositionX(float x) => SetLocalPosition(x, Node.LocalPosition.Y);

    public void SetLocalPosition(float x, float y) => Node.LocalPosition = new Vector2(x, y);

    public void SetLocalPosition(float x, float y, float z) => LocalPosition = new Vector3(x, y, z);

    public void LocalPositionTo(float duration, Vector3 end, bool isRelative) =>
        Glide(LocalPosition, end, isRelative, duration, point => LocalPosition = point);

    public void ZeroLocalPosition(bool z) => SetLocalPosition(0, 0, z ? 0 : localDepth);

    public virtual void ResetLocalPosition() => LocalPosition = InitialLocalPosition;

    public void SetLocalEulerAngles(float x, float y, float z) => LocalEulerAngles = new Vector3(x, y, z);

    /// <summary>Turns a picture that is drawn pointing down.</summary>
    public void SetDirection(Direction direction) => SetLocalEulerAngles(0, 0, direction switch
    {
        Direction.Right => 90,
        Direction.Top => 180,
        Direction.Left => 270,
        _ => 0,
    });

    /// <summary>
    /// An override of this catches the other scale methods too, but not a write to LocalScale.
    /// </summary>
    public virtual void SetLocalScale(Vector3 scale) => LocalScale = scale;

    public void SetLocalScale(float scale) => SetLocalScale(new Vector3(scale));

    public void SetLocalScale(float x, float y, float z) => SetLocalScale(new Vector3(x, y, z));

    public void OneLocalScale() => SetLocalScale(Vector3.One);

    public virtual void ResetLocalScale() => SetLocalScale(InitialLocalScale);

    /// <summary>
    /// The start is fixed for the whole glide. From x = 1 with end x = 3, a relative glide stops at
    /// 4 and an absolute one at 3.
    /// </summary>
    void Glide(Vector3 start, Vector3 end, bool isRelative, float duration, Action<Vector3> place) =>
        Tween(duration, share => place(Vector3.Lerp(start, isRelative ? start + end : end, share)));
}
