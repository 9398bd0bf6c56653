namespace Craterfall.Platform;

public partial class Node
{
    Matrix3x2 worldMatrix;
    Vector2 worldScale;
    float worldAngle;
    bool worldPoseKnown;

    // Much of a scene is written every frame with what it already holds: such a write leaves the world pose known.
    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (!Same(field, value))
            {
                field = value;
                ForgetWorldPose();
            }
        }
    }

    public float LocalAngle
    {
        get;
        set
        {
            if (!Same(field, value))
            {
                field = value;
                ForgetWorldPose();
            }
        }
    }

    /// <summary>A negative component mirrors the node and all below it.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            if (!Same(field, value))
            {
                field = value;
                ForgetWorldPose();
            }
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn on screen, after any mirroring: under a mirrored parent it is the local angle reversed.</summary>
    public float Angle
    {
        get
        {
            FindWorldPose();
            return worldAngle;
        }
        set => LocalAngle = Parent?.ToLocalAngle(value) ?? value;
    }

    /// <summary>The product of this node's scale and its ancestors'.</summary>
    public Vector2 LossyScale
    {
        get
        {
            FindWorldPose();
            return worldScale;
        }
    }

    /// <summary>Grows whenever the world pose may have changed since it was last read.</summary>
    internal int PoseVersion { get; private set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var along = LocalAngle == 0 ? Vector2.UnitX : Geometry.Direction(LocalAngle);
            var (x, y) = (along * LocalScale.X, new Vector2(-along.Y, along.X) * LocalScale.Y);
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            FindWorldPose();
            return worldMatrix;
        }
    }

    float Handedness => LossyScale.X * LossyScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Turns this node so that its x axis points at a world point.</summary>
    public void PointAt(Vector2 worldPoint) => Angle = (worldPoint - Position).Angle;

    // By their bits, so that writing -0 over 0, or one NaN over another, still counts as a change.
    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    static bool Same(Vector2 a, Vector2 b) => Same(a.X, b.X) && Same(a.Y, b.Y);

    float ToLocalAngle(float angle) => (angle - Angle) * Handedness;

    void FindWorldPose()
    {
        if (worldPoseKnown)
            return;

        (worldMatrix, worldAngle, worldScale) = Parent is null
            ? (LocalMatrix, LocalAngle, LocalScale)
            : (LocalMatrix * Parent.WorldMatrix, Parent.Angle + LocalAngle * Parent.Handedness, LocalScale * Parent.LossyScale);
        worldPoseKnown = true;
    }

    void ForgetWorldPose()
    {
        // A pose is only ever found through its ancestors', so below a forgotten one all are forgotten already.
        if (!worldPoseKnown)
            return;

        worldPoseKnown = false;
        PoseVersion++;
        for (var i = 0; i < components.Count; i++)
            components[i].OnMoved();
        for (var i = 0; i < children.Count; i++)
            children[i].ForgetWorldPose();
    }
}
