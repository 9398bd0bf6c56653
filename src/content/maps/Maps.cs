using static Craterfall.Game.ORVManager;

namespace Craterfall.Content;

/// <summary>The five maps: the file that draws each, and what surrounds it.</summary>
public static class Maps
{
    public static MapStyle Of(MapType map) => map switch
    {
        MapType.Sunrise => new("sunrise", Color.Hex(0x9c6f9e), Zone.Sea, Bridge.Rope)
        {
            Layers = [Depth.Far, Depth.Middle, Depth.Near],
            CloudColor = Color.Hex(0xfff3e0, 0.5f),
        },
        MapType.Tunnels => new("tunnels", Color.Hex(0x41709f), Zone.Lake, Bridge.Rope)
        {
            Layers = [Depth.Near],
        },
        MapType.Wasteland => new("wasteland", Color.Hex(0xc47862), Zone.Dust, Bridge.Steel)
        {
            Layers = [Depth.Far, Depth.Middle, Depth.Near],
            CloudColor = Color.Hex(0xfff0d0, 0.35f),
        },
        MapType.Mountains => new("mountains", Color.Hex(0x8ea8d6), Zone.Snow, Bridge.Rope)
        {
            Layers = [Depth.Far, Depth.Middle, Depth.Near],
            CloudColor = Color.White.Faded(0.65f),
        },
        _ => new("test-world", Color.Hex(0x6aa8e4), Zone.Sea, Bridge.Steel)
        {
            Layers = [Depth.Far],
            CloudColor = Color.White.Faded(0.16f),
        },
    };

    /// <summary>In the order of <see cref="MapType"/>.</summary>
    public static Color[] BackgroundColors => [.. Enum.GetValues<MapType>().Select(map => Of(map).Background)];

    /// <summary>Reads the maps' miniatures in the background, so that the settings panel opens at once.</summary>
    public static void WarmUpOverviews() =>
        Task.Run(() => Array.ForEach(Enum.GetValues<MapType>(), map => Of(map).File.Overview.Warm()));

    public static Template<Node> Template(MapType map) => () => World.Build(Of(map));
}

/// <param name="Name">Of the map's file, and the prefix of its backdrops.</param>
/// <param name="Background">The camera's colour. It shows below the nearest layer of the distance, and continues it.</param>
/// <param name="Zone">The water or clouds below.</param>
/// <param name="Bridge">What its bridges are made of.</param>
public sealed record MapStyle(string Name, Color Background, Zone Zone, Bridge Bridge)
{
    public required Depth[] Layers { get; init; }

    /// <summary>Without one, no clouds drift over the map.</summary>
    public Color? CloudColor { get; init; }

    public MapFile File => MapFile.Open(Name);
}
