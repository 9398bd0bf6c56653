using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

// Building the map, and handing its named and tagged objects to the managers that need them.
public sealed partial class GameManager
{
    bool mapInited;

    public required Template<Node> SunriseWorldPrefab { get; init; }
    public required Template<Node> TunnelsWorldPrefab { get; init; }
    public required Template<Node> WastelandWorldPrefab { get; init; }
    public required Template<Node> MountainsWorldPrefab { get; init; }
    public required Template<Node> TestWorldPrefab { get; init; }

    public bool ObjectsInited { get; private set; }
    public Node WorldCanvas => field ??= Scene.Root.Find("WorldCanvas");
    public Node World => field ??= Scene.Root.Find("World");

    /// <summary>A map has either water or clouds below it.</summary>
    public Water? Water { get; private set; }

    public DownCloudZone? DownCloudZone { get; private set; }

    /// <summary>Where a stickman is parked while his ragdoll stands in for him.</summary>
    public Vector2 SafeContainer { get; } = new(0, 5000);

    public void InitMap()
    {
        if (mapInited)
            return;

        mapInited = true;
        (Template<Node> Template, MapDownZoneType DownZone)? map = CurrentMapType switch
        {
            MapType.Sunrise => (SunriseWorldPrefab, MapDownZoneType.Water),
            MapType.Tunnels => (TunnelsWorldPrefab, MapDownZoneType.Water),
            MapType.Wasteland => (WastelandWorldPrefab, MapDownZoneType.Clouds),
            MapType.Mountains => (MountainsWorldPrefab, MapDownZoneType.Clouds),
            MapType.TestWorld => (TestWorldPrefab, MapDownZoneType.Water),
            _ => null,
        };
        if (map is not var (template, downZone))
            return;

        CurrentMapDownZoneType = downZone;
        var canvas = Scene.Root.Spawn(template, Vector2.Zero);
        CameraManager.WorldScrollRect.Content = canvas.FindTagged("World");

        // Over the drag area, and under the aim circle and whatever else the managers show in the world.
        canvas.SiblingIndex = CameraManager.WorldScrollRect.SiblingIndex + 1;

        // Making a map's ground the first time leaves several megabytes behind, every pixel's solidity among them, which
        // the collector would otherwise keep until its own time came; the player is waiting for the map anyway.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    public void LoadObjectsFromWorld()
    {
        if (ObjectsInited)
            return;

        InitMap();
        StartTurnButtonGO.Clicked += HideFiveSecondsReadyAndStart;
        WeaponScript.Initialize();
        FindZones();
        FindDownZone();
        StickmansControl.SpawnPointsBlocksTeamA = FindNumbered("Asp0");
        StickmansControl.SpawnPointsBlocksTeamB = FindNumbered("Bsp0");
        CameraManager.WorldPoint = WorldCanvas.Find("StickmansWorldPoint");
        BoxesManager.BoxMinX = FindNumbered("minSpawnZoneX0");
        BoxesManager.BoxMaxX = FindNumbered("maxSpawnZoneX0");
        BoxesManager.BoxMaxY = WorldCanvas.Find("minSpawnZoneY");
        GroundManager.InitGroundManager();
        CameraManager.InitCameraManager();
        CameraManager.SimpleSlider.InitSlider();
        if (HasComputer)
        {
            AIManager.Enabled = true;
            AIManager.Initialize();
        }
        ShowFullClocks();
        ObjectsInited = true;
    }

    void FindZones()
    {
        AmmunitionPool.AmmunitionZone = Zone("AmmunitionZone");
        WeaponScript.BuildZone = Zone("BuildZone");
        ExplosiveManager.ExplosiveZone = Zone("ExplosiveZone");
        StickmansControl.StickmansZone = Zone("StickmanZone");
        ObjectAnimationsManager.ObjectAnimationsZone = Zone("ObjectAnimationsZone");
    }

    Node Zone(string tag)
    {
        var zone = WorldCanvas.FindTagged(tag);
        zone.LocalPosition = Vector2.Zero;
        return zone;
    }

    void FindDownZone()
    {
        if (CurrentMapDownZoneType == MapDownZoneType.Clouds)
        {
            DownCloudZone = WorldCanvas.Find("downCloudsZone").Require<DownCloudZone>();
            return;
        }
        Water = WorldCanvas.Find("Up").Require<Water>();
        Water.InitWater();
    }

    /// <summary>The objects named by a prefix and 1, 2, 3 and so on, for as long as the map has them.</summary>
    Node[] FindNumbered(string prefix) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{prefix}{number}")
            .Select(name => WorldCanvas.Find(node => node.Name == name))
            .TakeWhile(node => node is not null)
            .OfType<Node>(),
    ];
}
