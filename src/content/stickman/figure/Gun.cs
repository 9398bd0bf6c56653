namespace Craterfall.Content;

/// <summary>
/// A weapon that the rules aim by turning it. The node stays on its pivot, so that a shot's path depends on the aim alone;
/// only its picture breathes and kicks with the body.
/// </summary>
public sealed class Gun : Node
{
    readonly Sprite picture;

    internal Gun(string name, string pictureName, Vector2 pivot, Vector2 rightGrip, Vector2? leftGrip) : base(name)
    {
        picture = StickmanParts.Drawn($"{name}Picture", $"held/{pictureName}");
        (LocalPosition, RightGrip, LeftGrip, Active) = (pivot, rightGrip, leftGrip, false);
        Children = [picture];
    }

    /// <summary>Where the right hand holds it, in the picture's space.</summary>
    public Vector2 RightGrip { get; }

    /// <summary>None for a gun held in one hand.</summary>
    public Vector2? LeftGrip { get; }

    /// <summary>Degrees above the way he faces. The sniper view turns the rifle half round by a scale of (-1, -1).</summary>
    internal float Elevation => MathF.IEEERemainder(LocalAngle + (LocalScale.X < 0 ? 180 : 0), 360);

    /// <summary>Moves the picture with the shoulders, back along the barrel and off the line of aim.</summary>
    internal void Sway(Vector2 shift, float recoil, float tilt) =>
        (picture.LocalPosition, picture.LocalAngle) = (shift.Rotated(-Elevation) - new Vector2(recoil, 0), tilt);

    /// <summary>A point of the picture, in the figure's space.</summary>
    internal Vector2 Locate(Vector2 grip) =>
        LocalPosition + (picture.LocalPosition + grip.Rotated(picture.LocalAngle)).Rotated(Elevation);
}
