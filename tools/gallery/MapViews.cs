using static Craterfall.Game.ExplosiveManager;

namespace Craterfall.Tools;

/// <summary>Each map from end to end at the widest zoom, and with a few craters at the closest.</summary>
static class MapViews
{
    const float Widest = 1200;
    const float Closest = 500;

    static readonly (string Name, Vector2 Centre)[] Views = [("west", new(-1560, -300)), ("east", new(1560, 300))];

    static readonly (float Offset, ExplosiveType Kind)[] Craters =
        [(-420, ExplosiveType.Big), (-290, ExplosiveType.Normal), (0, ExplosiveType.Deagle), (260, ExplosiveType.Normal)];

    public static void Write(Gallery gallery)
    {
        foreach (var type in Enum.GetValues<ORVManager.MapType>())
        {
            using var map = new EmptyMap(type);
            var style = Maps.Of(type);
            foreach (var (name, centre) in Views)
            {
                map.Look(centre, Widest);
                gallery.Save(map.Player, $"{style.Name}-{name}");
            }

            var spot = style.File.SpawnPoints.ElementAt(3).Position;
            foreach (var (offset, kind) in Craters)
                map.Carve(map.GroundBelow(spot + new Vector2(offset, 150))?.Point ?? spot, kind);
            map.Player.Wait(1);
            map.Look(spot, Closest);
            gallery.Save(map.Player, $"{style.Name}-craters");
        }
    }
}
