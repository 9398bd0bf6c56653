/*
 * Checks the maps' spawn points, routes, props, crate ranges, practice slabs and clouds by
 * querying the physics of a loaded map. Each test opens its own EmptyMap and disposes of it at the
 * end, so no test sees what another changed. Most look straight down with GroundBelow or cast rays
 * and small circles on the ground layer. The route test carries the last floor height from one
 * probe to the next, so its order from west to east matters.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

/// <summary>The maps are drawn by hand: these catch the edit that buries a spawn point or leaves a tree in the air.</summary>
public class MapTests
{
    const float HalfHeight = 55;
    const float HalfWidth = 18;

    public static TheoryData<MapType> AllMaps => [.. Enum.GetValues<MapType>()];

    [Theory, MemberData(nameof(AllMaps))]
    public void Every_spawn_point_is_just_above_level_ground_with_room_around_it(MapType type)
    {
        using var map = new EmptyMap(type);
        var points = Maps.Of(type).File.SpawnPoints.ToList();

        Assert.Equal(16, points.Count);
        Assert.All(points, point =>
        {
            // Probes under both edges, 18 units to either side, so a point half over a ledge
            // fails. Missing ground counts as distance 0, which is below the range and fails too.
            foreach (var side in new[] { -HalfWidth, HalfWidth })
                Assert.InRange(map.GroundBelow(point.Position + new Vector2(side, 0))?.Distance ?? 0, HalfHeight, HalfHeight + 6);

            // Nothing solid may hang within 165 units overhead.
            Assert.Null(map.Player.Scene.Physics.Raycast(point.Position, Vector2.UnitY, 3 * HalfHeight, Layers.Ground));
            Assert.DoesNotContain(points, other => other != point && Vector2.Distance(other.Position, point.Position) < 250);
        });
    }

    [Theory]
    [InlineData(MapType.Sunrise, -2250, 2310, 150)]
    [InlineData(MapType.Wasteland, -2330, 2080, 300)]
    [InlineData(MapType.Tunnels, -2100, 2100, -700)]
    [InlineData(MapType.Mountains, 780, 2340, -300)]
    [InlineData(MapType.TestWorld, -2560, 2560, 0)]
    public void The_main_route_has_no_step_or_gap_at_a_seam_or_a_bridge(MapType type, int west, int east, float overhead)
    {
        const int stride = 10;
        using var map = new EmptyMap(type);
        float? FloorAt(int x, float from) => map.GroundBelow(new Vector2(x, from))?.Point.Y;

        var floor = FloorAt(west, overhead) ?? float.NaN;
        // Each probe starts 110 units above the last floor, not at the first height, so it follows
        // the route under a roof. Where no ground is found the floor is NaN, and a comparison with
        // NaN is false, so a gap fails the assertion.
        for (var x = west + stride; x <= east; x += stride)
        {
            var next = FloorAt(x, floor + 2 * HalfHeight) ?? float.NaN;
            // At a stride of 10 the floor may change by 8 units, a slope of about 39 degrees.
            Assert.True(MathF.Abs(next - floor) <= stride * 0.8f, $"At x = {x} the floor goes from {floor} to {next}.");
            floor = next;
        }
    }

    [Theory, MemberData(nameof(AllMaps))]
    public void Every_prop_is_rooted_in_the_ground_and_crates_appear_in_the_open(MapType type)
    {
        using var map = new EmptyMap(type);
        var (file, physics) = (Maps.Of(type).File, map.Player.Scene.Physics);

        Assert.All(file.Props, prop => Assert.NotNull(physics.OverlapCircle(prop.Root, 1, Layers.Ground)));
        Assert.All(file.CrateRanges, range => Assert.Null(physics.Linecast(range.Left, range.Right)));
    }

    [Fact]
    public void No_blast_can_reach_the_centre_of_a_practice_slab()
    {
        using var map = new EmptyMap(MapType.TestWorld);
        var physics = map.Player.Scene.Physics;

        Assert.All(map.Player.Scene.All<OutlineCollider>(), slab =>
        {
            // Samples 24 directions at 160 units from the centre; the slab must still be there in
            // each.
            for (var angle = 0; angle < 360; angle += 15)
                Assert.Contains(slab, physics.OverlapCircleAll(slab.Node.Position + Geometry.Direction(angle) * 160, 1));
        });
    }

    [Fact]
    public void Clouds_that_leave_the_sky_come_back_instead_of_piling_up()
    {
        using var map = new EmptyMap(MapType.TestWorld);

        map.Player.Wait(150);
        // The first wait lets the number of clouds settle; after as long again it may have grown
        // by 30% at most.
        var once = map.Player.Scene.All<Cloud>().Count();
        map.Player.Wait(150);

        Assert.InRange(map.Player.Scene.All<Cloud>().Count(), once, once * 1.3);
    }
}
