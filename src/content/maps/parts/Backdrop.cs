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

    readonly (Node Node, Depth Depth)[] layers;

    Backdrop((Node, Depth)[] layers) => this.layers = layers;

    protected override bool RunsWhilePaused => true;

    public static Node Build(MapStyle style)
    {
        (Node Node, Depth)[] layers = [.. style.Layers.Select(depth => (new Wallpaper(PictureOf(depth.Name)), depth))];
        return new Node("Backdrop")
        {
            Components = [new Backdrop(layers)],
            Children = [new Wallpaper(PictureOf("sky")), .. layers.Select(layer => layer.Node)],
        };

        Picture PictureOf(string layer) => Art.Get($"backdrops/{style.Name}-{layer}");
    }

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Node.Position = Camera.Lens.Position;
        Node.LocalScale = Camera.Overlay.LocalScale;
        var viewpoint = Vector2.Clamp(Node.Position, -FarthestCamera, FarthestCamera);
        foreach (var (layer, depth) in layers)
            layer.LocalPosition = -viewpoint * depth.Slide;
    }
}
