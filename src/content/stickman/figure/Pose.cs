namespace Craterfall.Content;

/// <summary>Where a hand is, seen from the shoulder: angle 0 is straight down, 90 ahead and 180 overhead.</summary>
readonly record struct Reach(float Angle, float Length)
{
    public Vector2 Offset => new Vector2(0, -Length).Rotated(Angle);

    public Reach Toward(Reach goal, float share) =>
        new(float.Lerp(Angle, goal.Angle, share), float.Lerp(Length, goal.Length, share));
}

/// <summary>One attitude of the whole body. It places hips, feet and hands; the figure finds the knees and elbows.</summary>
readonly record struct Pose
{
    /// <summary>From where they are when he stands at ease.</summary>
    public Vector2 Hips { get; init; }

    /// <summary>Degrees forward.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees by which he looks up.</summary>
    public float Chin { get; init; }

    public float Squint { get; init; }

    /// <summary>From the ground below his centre.</summary>
    public Vector2 RightFoot { get; init; }

    public Vector2 LeftFoot { get; init; }
    public Reach RightHand { get; init; }
    public Reach LeftHand { get; init; }

    /// <summary>The angle of the thing in his right hand.</summary>
    public float Wrist { get; init; }

    /// <summary>1 when the pose has its own way to hold that thing; at 0 he carries it before him.</summary>
    public float Wields { get; init; }

    /// <summary>1 when the left hand joins the right on the handle.</summary>
    public float BothHands { get; init; }

    /// <summary>1 while the thing is out of his hand.</summary>
    public float Thrown { get; init; }

    /// <summary>How far a gun is pushed back along its barrel.</summary>
    public float Recoil { get; init; }

    /// <summary>Degrees by which a gun is raised off the line of aim.</summary>
    public float Tilt { get; init; }

    /// <summary>How far a gun hangs below its place.</summary>
    public float Sag { get; init; }

    /// <summary>1 when he sees stars.</summary>
    public float Daze { get; init; }

    public Pose Toward(in Pose goal, float share) => new()
    {
        Hips = Vector2.Lerp(Hips, goal.Hips, share),
        Lean = float.Lerp(Lean, goal.Lean, share),
        Chin = float.Lerp(Chin, goal.Chin, share),
        Squint = float.Lerp(Squint, goal.Squint, share),
        RightFoot = Vector2.Lerp(RightFoot, goal.RightFoot, share),
        LeftFoot = Vector2.Lerp(LeftFoot, goal.LeftFoot, share),
        RightHand = RightHand.Toward(goal.RightHand, share),
        LeftHand = LeftHand.Toward(goal.LeftHand, share),
        Wrist = float.Lerp(Wrist, goal.Wrist, share),
        Wields = float.Lerp(Wields, goal.Wields, share),
        BothHands = float.Lerp(BothHands, goal.BothHands, share),
        Thrown = float.Lerp(Thrown, goal.Thrown, share),
        Recoil = float.Lerp(Recoil, goal.Recoil, share),
        Tilt = float.Lerp(Tilt, goal.Tilt, share),
        Sag = float.Lerp(Sag, goal.Sag, share),
        Daze = float.Lerp(Daze, goal.Daze, share),
    };
}
