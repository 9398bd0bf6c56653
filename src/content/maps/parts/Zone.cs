namespace Craterfall.Content;

/// <summary>A death zone, shown as two strips that drift against each other: one behind the land and one before it.</summary>
/// <param name="Name">The prefix of its pictures, which join end to end and have the zone's level at their origin.</param>
/// <param name="Deep">The colour at the bottom of the front strip.</param>
/// <param name="IsWater">Otherwise it is cloud.</param>
public sealed record Zone(string Name, Color Deep, bool IsWater)
{
    public static readonly Zone Sea = new("sea", Color.Hex(0x1d4f9c), IsWater: true);
    public static readonly Zone Lake = new("lake", Color.Hex(0x1a3f80), IsWater: true);
    public static readonly Zone Dust = new("dust-bank", Color.Hex(0xdfa07c), IsWater: false);
    public static readonly Zone Snow = new("snow-bank", Color.Hex(0xc8d9f4), IsWater: false);

    const int TilesEachSide = 4;
    const float SwellHeight = 7;
    const float DepthsOverlap = 4;

    public (Node Behind, Node Before) Build(float level)
    {
        var edge = new Node("deathZoneUp");
        var trigger = new BoxCollider { IsTrigger = true, Size = new(World.Endless), Offset = new(0, -World.Endless / 2) };
        var before = new Node(IsWater ? "Up" : "downCloudsZone")
        {
            Tag = Tags.Water,
            LocalPosition = new(0, level),
            Components = [trigger],
            Children = [edge, Strip("front", drift: IsWater ? 46 : 22, swellSeconds: 3.4f, Deep)],
        };
        var behind = new Node { LocalPosition = new(0, level), Children = [Strip("back", drift: -28, swellSeconds: 4.6f)] };
        if (IsWater)
        {
            behind.Tag = "BGWater";
            before.Add(new Water { WaterFace = before, SplashY = edge, WaterPrefab = MapEffects.Splash });
        }
        else
        {
            behind.Add(new Ticker(() => behind.Position = before.Position));
            before.Add(new DownCloudZone { DownCloudTrnsf = edge });
        }

        return (behind, before);
    }

    /// <summary>Drifts by so many units a second, and starts over when it has moved by one tile.</summary>
    Node Strip(string side, float drift, float swellSeconds, Color? below = null)
    {
        var picture = Art.Get($"backdrops/{Name}-{side}");
        var width = picture.Size.X;
        var tiles = Enumerable.Range(-TilesEachSide, 2 * TilesEachSide + 1);
        var swell = new Node
        {
            Components = [Looping(swellSeconds, Track.Y(Track.Self, (0, 0), (0.5f, SwellHeight), (1, 0)))],
            Children = [.. tiles.Select(i => new Sprite(picture) { LocalPosition = new(i * width, 0) })],
        };
        if (below is { } color)
            swell.AddChild(Depths(picture, color));

        var slide = Track.X(Track.Self, (0, 0), (1, MathF.CopySign(width, drift), Ease.Linear));
        return new Node { Components = [Looping(width / MathF.Abs(drift), slide)], Children = [swell] };
    }

    /// <summary>Carries a strip's bottom edge on down in one flat colour, further than sudden death can lift it.</summary>
    static Panel Depths(Picture strip, Color color)
    {
        var size = 2 * World.Size;
        var top = strip.Centre.Y - strip.Size.Y / 2 + DepthsOverlap;
        return new Panel { LocalPosition = new(0, top - size.Y / 2), Size = size, Color = color };
    }

    static Animator Looping(float seconds, Track track) => new() { AutoPlay = new Clip(seconds, loops: true) { track } };
}
