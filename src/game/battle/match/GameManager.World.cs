using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

// Building the map, and handing its named and tagged objects to the managers that need them.
public sealed partial class GameManager
{
    const int TunnelLevels = 3;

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
        CameraManager.WorldScrollRect.Content = Scene.Root.Spawn(template, Vector2.Zero).FindTagged("World");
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
        FindSpawnPoints(StickmansControl.SpawnPointsBlocksTeamA, "Asp0");
        FindSpawnPoints(StickmansControl.SpawnPointsBlocksTeamB, "Bsp0");
        CameraManager.WorldPoint = WorldCanvas.Find("StickmansWorldPoint");
        FindCrateRanges();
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
        MarkManager.MarkZone = Zone("MarkZone");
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

    void FindSpawnPoints(Node[] points, string prefix)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = WorldCanvas.Find($"{prefix}{i + 1}");
    }

    void FindCrateRanges()
    {
        for (var i = 0; i < (CurrentMapType == MapType.Tunnels ? TunnelLevels : 1); i++)
        {
            BoxesManager.BoxMinX[i] = WorldCanvas.Find($"minSpawnZoneX0{i + 1}");
            BoxesManager.BoxMaxX[i] = WorldCanvas.Find($"maxSpawnZoneX0{i + 1}");
        }
        BoxesManager.BoxMaxY = WorldCanvas.Find("minSpawnZoneY");
    }
}
