namespace Craterfall.Content;

/// <summary>A layer of the distance, and how many layout units it slides for each unit that the camera moves.</summary>
public sealed record Depth(string Name, Vector2 Slide)
{
    public static readonly Depth Far = new("far", new(0.03f, 0.015f));
    public static readonly Depth Middle = new("middle", new(0.06f, 0.032f));
    public static readonly Depth Near = new("near", new(0.1f, 0.055f));
}

/// <summary>Keeps the sky in view at any zoom, and slides the layers before it. They are all drawn in layout units.</summary>
public sealed class Backdrop : Component
{
    /// <summary>The layers are only so much wider and deeper than the screen.</summary>
    static readonly Vector2 FarthestCamera = new(2950, 1400);

    readonly Scenery scenery;
    readonly Depth[] depths;

    Backdrop(Scenery scenery, Depth[] depths) => (this.scenery, this.depths) = (scenery, depths);

    protected override bool RunsWhilePaused => true;

    public static Node Build(MapStyle style)
    {
        var scenery = new Scenery(PictureOf("sky"), style.Layers.Select(depth => PictureOf(depth.Name)));
        return new Node("Backdrop")
        {
            Components = [new Backdrop(scenery, [.. style.Layers])],
            Children = [scenery],
        };

        Picture PictureOf(string layer) => Art.Get($"backdrops/{style.Name}-{layer}");
    }

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Node.Position = Camera.Lens.Position;
        Node.LocalScale = Camera.Overlay.LocalScale;
        var viewpoint = Vector2.Clamp(Node.Position, -FarthestCamera, FarthestCamera);
        for (var i = 0; i < depths.Length; i++)
            scenery.Places[i] = -viewpoint * depths[i].Slide;
    }
}
