namespace Craterfall.Content;

/// <summary>A pose at a share of a clip's length, and the easing that leads to it. Written as a tuple.</summary>
readonly record struct PoseKey(float At, Pose Pose, Ease Ease = Ease.InOut)
{
    public static implicit operator PoseKey((float At, Pose Pose) key) => new(key.At, key.Pose);

    public static implicit operator PoseKey((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}

/// <summary>The body's part in a clip: a pose for every share of its length.</summary>
sealed class Motion(Func<float, Pose> poseAt)
{
    /// <summary>This is how he stands when he has nothing to do.</summary>
    public bool IsRest { get; init; }

    /// <summary>This is a cycle of steps, which has to keep up with the ground.</summary>
    public bool IsWalk { get; init; }

    public static Motion Through(params PoseKey[] keys) => new(share =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (share < to.At)
                return from.Pose.Toward(to.Pose, to.Ease.Apply((share - from.At) / (to.At - from.At)));
        }

        return keys[^1].Pose;
    });

    /// <summary>A track that hands the figure the share of the clip that has been played.</summary>
    public static Track Progress(Action<StickmanFigure, float> tell) =>
        new(StickmanFigure.NodeName, [(0, 0), (1, 1, Ease.Linear)], (node, share) => tell((StickmanFigure)node, share));

    public Pose PoseAt(float share) => poseAt(share);

    public Clip Lasting(float seconds, bool loops = false) =>
        new(seconds, loops) { Progress((figure, share) => figure.Perform(this, share)) };
}
