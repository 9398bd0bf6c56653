namespace Craterfall.Content;

/// <summary>A map as the battle finds it: everything from the sky to the marks, from back to front.</summary>
public static class World
{
    /// <summary>Of whatever must never be flown past.</summary>
    public const float Endless = 100_000;

    public static readonly Vector2 Size = new(7400, 3600);

    public static Node Build(MapStyle style)
    {
        var file = style.File;
        var (behindLand, beforeLand) = style.Zone.Build(file.ZoneLevel);
        return new Node("WorldCanvas")
        {
            Children =
            [
                new Node("World")
                {
                    Tag = "World",
                    Size = Size,
                    Children =
                    [
                        Backdrop.Build(style),
                        DriftingClouds.Build(style.CloudColor),
                        behindLand,
                        Land.Build(file, style.Bridge),
                        Container("CourseZone"),
                        Container("BuildZone"),
                        Container("ExplosiveZone"),
                        Container("StickmanZone", new Node("StickmansWorldPoint")),
                        Container("AmmunitionZone"),
                        Container("ObjectAnimationsZone"),
                        beforeLand,
                        AirStrikeLine(),
                        new Node("minSpawnZoneY") { LocalPosition = new(0, file.ParachuteLine) },
                        .. CrateRanges([.. file.CrateRanges]),
                        .. file.SpawnPoints.Select(point => new Node(point.Name) { LocalPosition = point.Position }),
                    ],
                },
            ],
        };
    }

    static Node Container(string tag, params Node[] children) => new(tag) { Tag = tag, Children = children };

    /// <summary>Air-strike rockets appear where their course crosses this, higher than anyone can jump.</summary>
    static Node AirStrikeLine() => new("AirStrikeLine")
    {
        Tag = Tags.AirRocket,
        LocalPosition = new(0, Size.Y / 2 + 500),
        Components = [new BoxCollider { IsTrigger = true, Size = new(Endless, 20) }],
    };

    /// <summary>A crate from the sky takes its height from the range's end; one from the rock, from the range.</summary>
    static IEnumerable<Node> CrateRanges((Vector2 Left, Vector2 Right)[] ranges) => ranges.Select((range, i) =>
    {
        var origin = new Vector2(0, ranges.Length > 1 ? range.Right.Y : 0);
        return new Node("CrateRange")
        {
            LocalPosition = origin,
            Children =
            [
                new Node($"minSpawnZoneX0{i + 1}") { LocalPosition = range.Left - origin },
                new Node($"maxSpawnZoneX0{i + 1}") { LocalPosition = range.Right - origin },
            ],
        };
    });
}
