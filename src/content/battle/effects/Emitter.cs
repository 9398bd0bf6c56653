namespace Craterfall.Content;

/// <summary>
/// Throws off motes: all at once when it is shown, or, with a spacing, all along its way. They lie just behind their source
/// and outlive it. Their chance is their own, so that looks never change how a seeded match plays.
/// </summary>
sealed class Emitter(params Motes[] kinds) : Component
{
    // Farther than anything flies in a frame: the source has been put somewhere else.
    const float Leap = 400;

    Vector2? last;

    /// <summary>The whole effect or projectile that this is a part of, if that is more than its own node.</summary>
    public Node? Source { get; init; }

    public float Spacing { get; init; }

    protected override void OnDeactivate() => last = null;

    protected override void OnLateFrame()
    {
        var here = Node.Position;
        if (last is not { } from || Vector2.Distance(from, here) > Leap)
        {
            if (Spacing == 0 && last is null)
                Emit(here);
            last = here;
            return;
        }

        for (; Spacing > 0 && Vector2.Distance(from, here) >= Spacing; last = from)
        {
            from += (here - from).Normalized * Spacing;
            Emit(from);
        }
    }

    static float Within((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Random.Shared.NextSingle());

    void Emit(Vector2 point)
    {
        var (source, scale) = (Source ?? Node, MathF.Abs(Node.LossyScale.Y));
        foreach (var kind in kinds)
        {
            for (var i = 0; i < kind.Count; i++)
            {
                // Each takes its own slice of the arc, so that no burst comes out lopsided.
                var (first, slice) = (kind.Heading.Item1, (kind.Heading.Item2 - kind.Heading.Item1) / kind.Count);
                var heading = Geometry.Direction(first + slice * (i + Random.Shared.NextSingle()));
                var mote = Fx.Picture(kind.Picture, Within(kind.Size) * scale, kind.Tints[Random.Shared.Next(kind.Tints.Count)]);
                mote.LocalPosition = point + heading * Within(kind.Distance) * scale;
                mote.LocalAngle = kind.Streaks ? heading.Angle : 0;
                var velocity = heading * Within(kind.Speed) * scale;
                mote.Add(new Mote(kind, Within(kind.Seconds), velocity, Within((-kind.Spin, kind.Spin))));
                source.Parent?.AddChild(mote).SiblingIndex = source.SiblingIndex;
            }
        }
    }

    sealed class Mote(Motes kind, float seconds, Vector2 velocity, float spin) : Component
    {
        float age;

        protected override void OnCreate() => Show();

        protected override void OnFrame()
        {
            var time = Time.FrameTime;
            age += time;
            velocity += (new Vector2(0, kind.Lift) - velocity * kind.Drag) * time;
            Node.LocalPosition += velocity * time;
            Node.LocalAngle = kind.Streaks ? velocity.Angle : Node.LocalAngle + spin * time;
            Show();
            if (age >= seconds)
                Node.Destroy();
        }

        void Show()
        {
            foreach (var track in kind.Life)
                track.Write(Node, track.ValueAt(age / seconds));
        }
    }
}
