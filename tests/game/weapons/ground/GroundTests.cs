/*
 * Carves craters into the Sunrise map without a match and checks the result through physics
 * queries, so it is the colliders that are tested and not the picture. Each test blasts at or near
 * a known point, then sends rays or small circles to find where ground remains. The map is
 * disposed after each case, and a second one shows that damage does not outlive it.
 */
using static Craterfall.Game.ExplosiveManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class GroundTests : IDisposable
{
    /// <summary>Deep in Sunrise's east island, where two pieces meet.</summary>
    static readonly Vector2 Seam = new(2200, -700);

    readonly EmptyMap map = new(MapType.Sunrise);

    PhysicsWorld Physics => map.Player.Scene.Physics;

    public void Dispose() => map.Dispose();

    [Theory]
    [InlineData(ExplosiveType.Deagle, 9, 8)]
    [InlineData(ExplosiveType.Low, 0, 40)]
    [InlineData(ExplosiveType.MiniNormal, 0, 44)]
    [InlineData(ExplosiveType.Normal, 0, 46)]
    [InlineData(ExplosiveType.Big, 9, 80)]
    public void A_blast_on_a_seam_leaves_one_round_hole_of_its_kinds_size(ExplosiveType kind, int bonus, int pixels)
    {
        // The bonus is added to the kind's own radius in pixels: Big's 71 and a bonus of 9 make
        // 80.
        map.Carve(Seam, kind, bonus);

        var radius = pixels * GroundImage.UnitsPerPixel;
        // Casts 36 rays outwards from the middle. Each must meet ground at the crater's radius; a
        // ray that meets nothing counts as 0 and fails, as would a hole cut in just one of the two
        // pieces.
        for (var angle = 5; angle < 360; angle += 10)
            Assert.InRange(Physics.Raycast(Seam, Geometry.Direction(angle))?.Distance ?? 0, radius - 3, radius + 3);
    }

    [Theory]
    [InlineData(ExplosiveType.Minigun, 9)]
    [InlineData(ExplosiveType.HammerZone, 9)]
    [InlineData(ExplosiveType.Low, -50)]
    public void Some_blasts_make_no_hole_to_speak_of(ExplosiveType kind, int bonus)
    {
        // A bonus of -50 takes Low's 40 pixels down to -10, so a negative radius has to leave the
        // ground whole.
        map.Carve(Seam, kind, bonus);

        Assert.NotNull(Physics.OverlapCircle(Seam, 3, Layers.Ground));
    }

    [Fact]
    public void The_next_match_finds_the_ground_whole()
    {
        map.Carve(Seam, ExplosiveType.Big);

        using var next = new EmptyMap(MapType.Sunrise);
        // Makes the new map carve ground of its own, away from the old hole, which would show up
        // here if maps shared their carved images.
        next.Carve(Seam + new Vector2(0, 300), ExplosiveType.Deagle);

        Assert.NotNull(next.Player.Scene.Physics.OverlapCircle(Seam, 1, Layers.Ground));
    }

    [Fact]
    public void A_tree_falls_with_the_ground_at_its_root_and_not_before()
    {
        var tree = map.Player.Scene.Root.Find("scenery/oak");

        map.Carve(tree.Position - new Vector2(0, 200), ExplosiveType.Normal);
        // The same second of waiting follows both blasts, so the tree's survival here is not just
        // a matter of looking too early.
        map.Player.Wait(1);
        Assert.False(tree.IsDestroyed);

        map.Carve(tree.Position, ExplosiveType.Normal);
        map.Player.Wait(1);
        Assert.True(tree.IsDestroyed);
    }
}
