namespace Craterfall.Game;

// In the sniper view the crosshair stays in the middle of the screen, and the player drags the world under it.
public sealed partial class CameraManager
{
    const float NoShootReach = 150;

    static readonly Vector2 RifleAtShoulder = new(7.2f, 25);

    // The box around the shooter into which he cannot shoot.
    float transfXLeft, transfXRight, transfYDown, transfYUp;

    /// <summary>The sign on the crosshair, shown while it is too near the shooter.</summary>
    public required Node CantShoot { get; init; }

    public bool Snipeing { get; private set; }

    /// <summary>Where the other device has its crosshair.</summary>
    public Vector2 OnlineSnipePos { get; set; }

    public void TurnSnipeMode(bool trueFalse)
    {
        Snipeing = trueFalse;
        if (!trueFalse)
        {
            CantShoot.Active = false;
            return;
        }

        var shooter = Acting.Node.LocalPosition;
        (transfXLeft, transfXRight) = (shooter.X - NoShootReach, shooter.X + NoShootReach);
        (transfYDown, transfYUp) = (shooter.Y - NoShootReach, shooter.Y + NoShootReach);
    }

    void StepSniperView()
    {
        WorldPoint.Position = CantShoot.Position;
        if (IsActingDevice)
            Report("snipePos", WorldPoint.LocalPosition);
        else
            WorldPoint.LocalPosition = OnlineSnipePos;

        var aim = WorldPoint.LocalPosition;
        CantShoot.Active = aim.X > transfXLeft && aim.X < transfXRight && aim.Y > transfYDown && aim.Y < transfYUp;
        if (!CantShoot.Active)
            AimRifleAt(WorldPoint.Position);
    }

    void AimRifleAt(Vector2 target)
    {
        var toTheLeft = target.X <= Acting.Node.Position.X;
        if (Acting.Flip != toTheLeft)
            ControlManager.ReverseStickman();

        var rifle = Acting.SniperRifleGO;
        rifle.LocalScale = toTheLeft ? -Vector2.One : Vector2.One;
        rifle.LocalPosition = RifleAtShoulder;
        LookAt2D(rifle, target);

        var angle = Geometry.WrapAngle(rifle.Angle);
        (Acting.RightArm.Angle, Acting.LeftArm.Angle) = toTheLeft
            ? (angle + 103, angle / 2 - 127)
            : (angle + 77, angle / 2 + (angle < 100 ? 50 : 224));
    }
}
