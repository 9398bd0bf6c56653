namespace Craterfall.Content;

// What he does whichever clip plays: he eases from one into the next, breathes, blinks and takes a gun's kick.
public sealed partial class StickmanFigure
{
    const float FadeSeconds = 0.09f;
    const float KickSeconds = 0.4f;
    const float BreathSeconds = 2.6f;
    const float BlinkPeriod = 3.7f;
    const float BlinkSeconds = 0.12f;

    readonly Node stars = new("Stars")
    {
        Children = [.. Enumerable.Range(0, 3).Select(_ => StickmanParts.Drawn("Star", "figure/star"))],
        Active = false,
    };

    Motion? motion;
    Pose restingPose = Poses.Stand;
    Pose fadingPose = Poses.Stand;
    Pose clipPose = Poses.Stand;
    Pose pose = Poses.Stand;
    float fade = 1;
    float kick;
    float wind;
    float clock;
    Vector2 lastPosition;

    /// <summary>Jolts the gun in his hands, and him with it.</summary>
    public void Recoil() => kick = 1;

    internal void Perform(Motion next, float share)
    {
        if (next != motion)
            (motion, fadingPose, fade, strideLead) = (next, pose, 0, 0);

        clipPose = next.PoseAt(share + strideLead);
        if (next.IsRest)
            restingPose = clipPose;
    }

    /// <summary>He gets up from a fall at ease, whatever he was doing when it came.</summary>
    void Wake()
    {
        (motion, clipPose, pose, fade, kick) = (null, restingPose, restingPose, 1, 0);
        lastPosition = Position;

        // Each stickman breathes and blinks in his own time.
        clock = MathF.Abs(Position.X) % 100;
        Live(0);
    }

    void Live(float seconds)
    {
        clock += seconds;
        fade = MathF.Min(1, fade + seconds / FadeSeconds);
        kick = MathF.Max(0, kick - seconds / KickSeconds);
        pose = fadingPose.Toward(clipPose, Ease.Out.Apply(fade));

        KeepFooting(seconds);

        var breath = Wave(BreathSeconds);
        var jolt = Ease.In.Apply(kick);
        Arrange(OnTheGround(pose with
        {
            Hips = pose.Hips + new Vector2(-3 * jolt, 0.45f * (breath - 1) - 2 * jolt),
            Lean = pose.Lean - 1.5f * breath - 9 * jolt,
            RightHand = pose.RightHand with { Angle = pose.RightHand.Angle + 2 * breath },
            LeftHand = pose.LeftHand with { Angle = pose.LeftHand.Angle - 2 * breath },
            Recoil = pose.Recoil + 7 * jolt,
            Tilt = pose.Tilt + 8 * jolt,
            Squint = clock % BlinkPeriod < BlinkSeconds ? 1 : MathF.Max(pose.Squint, 0.7f * jolt),
        }));
        Flutter(seconds);
        CircleStars();
    }

    float Wave(float period) => MathF.Sin(MathF.Tau * clock / period);

    /// <summary>The scarf droops while he stands and streams out while he moves.</summary>
    void Flutter(float seconds)
    {
        wind = float.Lerp(wind, Vector2.Distance(Position, lastPosition) > 1 ? 1 : 0, 6 * seconds);
        lastPosition = Position;
        scarf.Tail.LocalAngle = float.Lerp(22 + 6 * Wave(1.7f), -6 + 10 * Wave(0.23f), wind);
    }

    void CircleStars()
    {
        stars.Active = pose.Daze > 0;
        if (!stars.Active)
            return;

        (stars.LocalPosition, stars.Opacity) = (head.LocalPosition + new Vector2(0, 15), pose.Daze);
        for (var i = 0; i < stars.Children.Count; i++)
        {
            var around = Geometry.Direction(240 * clock + 360f * i / stars.Children.Count);
            stars.Children[i].LocalPosition = around * new Vector2(25, 6);
            stars.Children[i].LocalScale = new Vector2(1 - around.Y / 4);
        }
    }

    /// <summary>Runs late in the frame, when the rules have aimed and the clip has had its say.</summary>
    sealed class Life(StickmanFigure figure) : Component
    {
        protected override void OnActivate() => figure.Wake();

        protected override void OnLateFrame() => figure.Live(Time.FrameTime);
    }
}
