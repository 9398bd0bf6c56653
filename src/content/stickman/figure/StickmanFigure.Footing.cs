namespace Craterfall.Content;

// His feet find the ground that they are on, and keep up with it at any pace.
public sealed partial class StickmanFigure
{
    /// <summary>Just outside his own collider.</summary>
    const float ProbeX = 20;

    /// <summary>How far above and below his soles a foot can find ground.</summary>
    const float ProbeReach = 24;

    const float SettleRate = 16;

    /// <summary>How much of the lower foot's drop his hips follow, for that leg to reach.</summary>
    const float HipShare = 0.7f;

    // The ground's height above his soles, behind him (x) and before him (y).
    Vector2 footing, feltFooting;

    Vector2 probedAt;

    /// <summary>The cycles by which the walk has run ahead of its clip.</summary>
    float strideLead;

    void KeepFooting(float seconds)
    {
        if (motion is { IsWalk: true })
            strideLead = (strideLead + Gait.CyclesGained(MathF.Abs(Position.X - lastPosition.X), seconds)) % 1;

        // Turning round moves this point too.
        var ahead = ToWorld(new Vector2(ProbeX, 0));
        if (Vector2.DistanceSquared(ahead, probedAt) > 1)
            (feltFooting, probedAt) = (new Vector2(GroundAt(-ProbeX), GroundAt(ProbeX)), ahead);
        footing = footing.Toward(feltFooting, SettleRate * seconds);
    }

    /// <summary>A wall or a drop counts as level ground.</summary>
    float GroundAt(float x)
    {
        var knee = ToWorld(new Vector2(x, ProbeReach - Height / 2));
        return Scene?.Physics.Raycast(knee, -Vector2.UnitY, 2 * ProbeReach, Layers.Ground) is { Distance: > 0 } hit
            && hit.Collider.Node.Tag != Tags.Stickman
            ? ProbeReach - hit.Distance
            : 0;
    }

    Pose OnTheGround(in Pose level) => level with
    {
        Hips = level.Hips + new Vector2(0, HipShare * MathF.Min(0, MathF.Min(footing.X, footing.Y))),
        RightFoot = Planted(level.RightFoot),
        LeftFoot = Planted(level.LeftFoot),
    };

    Vector2 Planted(Vector2 foot) => foot + new Vector2(0, float.Lerp(footing.X, footing.Y, (foot.X / ProbeX + 1) / 2));
}
