namespace Craterfall.Content;

/// <summary>An arm or a leg: two bones of one length, side by side under the figure.</summary>
/// <param name="Fold">1 where the joint folds as an elbow does, -1 as a knee.</param>
sealed record Limb(Node Upper, Node Lower, float BoneLength, int Fold)
{
    const float Down = -90;

    /// <summary>Bends the limb from its root to a goal, or as near as it gets, and returns where it ends.</summary>
    public Vector2 Stretch(Vector2 root, Vector2 goal)
    {
        var line = goal - root;
        var bend = Fold * float.RadiansToDegrees(MathF.Acos(MathF.Min(1, line.Length() / (2 * BoneLength))));
        var heading = line.Angle;
        return Lay(Lower, Lay(Upper, root, heading - bend), heading + bend);
    }

    Vector2 Lay(Node bone, Vector2 joint, float heading)
    {
        (bone.LocalPosition, bone.LocalAngle) = (joint, heading - Down);
        return joint + BoneLength * Geometry.Direction(heading);
    }
}
