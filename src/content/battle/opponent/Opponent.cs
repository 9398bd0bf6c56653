namespace Craterfall.Content;

public static class Opponent
{
    /// <summary>The computer, asleep until a match calls for it, on a node of its own with its predictor.</summary>
    public static AI Create()
    {
        var (arc, landing) = (new Line("Arc") { Color = Palette.Amber }, new Node("DestroyPosition"));
        TrajectoryManager predictor = new()
        {
            linecastResolution = 40,
            yLimit = -World.Size.Y / 2,
            canHit = Layers.Ground,
            line = arc,
            DestroyPosition = landing,
        };
        var node = new Node("AI").With(new Node("Trajectory") { Components = [predictor] }, arc, landing);
        return node.Add(new AI { TrajectoryManager = predictor, Enabled = false });
    }
}
