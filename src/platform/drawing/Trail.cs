using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>A ribbon that follows its node through the world, narrowing and fading towards its tail.</summary>
public sealed class Trail : Graphic
{
    readonly List<Vector2> path = [];

    public Trail(string name = "") : base(name) => Add(new Follower(this));

    /// <summary>How long a point of the path stays.</summary>
    public float Seconds { get; init; } = 0.3f;

    public float StartWidth { get; set; } = 10;
    public float EndWidth { get; set; }

    internal override bool DrawsInWorldSpace => true;

    internal override void Draw(Painter painter)
    {
        if (path.Count < 2)
            return;

        var corners = new SKPoint[path.Count * 2];
        var colors = new SKColor[path.Count * 2];
        for (var i = 0; i < path.Count; i++)
        {
            var age = i / (path.Count - 1f);
            var along = (path[Math.Max(i - 1, 0)] - path[Math.Min(i + 1, path.Count - 1)]).Normalized;
            var side = new Vector2(-along.Y, along.X) * float.Lerp(StartWidth, EndWidth, age) / 2;
            corners[2 * i] = new SKPoint(path[i].X + side.X, -path[i].Y - side.Y);
            corners[2 * i + 1] = new SKPoint(path[i].X - side.X, -path[i].Y + side.Y);
            colors[2 * i] = colors[2 * i + 1] = painter.Tinted(Color.Faded(1 - age));
        }

        painter.DrawRibbon(corners, colors);
    }

    /// <summary>Adds a point at the head, and lets the oldest go once the trail is as long as it lasts.</summary>
    internal void Reach(Vector2 point)
    {
        path.Insert(0, point);
        if (path.Count > Seconds * GameTime.FramesPerSecond)
            path.RemoveAt(path.Count - 1);
    }

    sealed class Follower(Trail trail) : Component
    {
        protected internal override void OnLateFrame() => trail.Reach(Node.Position);

        protected override void OnDeactivate() => trail.path.Clear();
    }
}
