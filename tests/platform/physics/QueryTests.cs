/*
 * Places colliders and asks the physics world about them without running a frame, so the answers
 * must come from the nodes and colliders as they stand at the call.
 */
namespace Craterfall.Tests;

public class QueryTests
{
    readonly Sandpit pit = new();

    /// <summary>
    /// The ray goes left. From 300 it meets the rock at 100, from the cave's middle its wall at
    /// -50, from 75 it starts inside the rock, and at height 101 it passes over.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 200f)]
    [InlineData(0, 0, 50f)]
    [InlineData(75, 0, 0f)]
    [InlineData(300, 101, null)]
    public void Ground_is_solid_and_its_caves_are_not(float x, float y, float? distance)
    {
        pit.Ground("rock", Sandpit.Rectangle(-100, -100, 100, 100), Sandpit.Rectangle(-50, -50, 50, 50));
        var from = new Vector2(x, y);
        var hit = pit.Physics.Raycast(from, new Vector2(-7, 0));

        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.05f);
        Assert.Equal(Vector2.UnitX, hit?.Normal ?? Vector2.UnitX);
        Assert.Equal(distance == 0, pit.Physics.OverlapCircle(from, 10) is not null);
    }

    [Fact]
    public void Casts_find_the_layers_asked_for_nearest_first()
    {
        pit.Put("box", new Vector2(300, 0), new BoxCollider { Size = new Vector2(20), IsTrigger = true });
        pit.Put("capsule", new Vector2(100, 0), new CapsuleCollider { Size = new Vector2(36, 110) });
        pit.Put("circle", new Vector2(200, 0), new CircleCollider { Radius = 5, Layer = 2 });
        var end = new Vector2(400, 0);

        // The near sides are 100 - 18 = 82, 200 - 5 = 195 and 300 - 10 = 290, in an order other
        // than that of placing.
        Assert.Equal(
            [("capsule", 82), ("circle", 195), ("box", 290)],
            pit.Physics.LinecastAll(Vector2.Zero, end).Select(hit => (hit.Collider.Tag, MathF.Round(hit.Point.X))));
        Assert.Equal("capsule", pit.Physics.Linecast(Vector2.Zero, end)?.Collider.Tag);
        Assert.Equal("circle", pit.Physics.Linecast(Vector2.Zero, end, mask: 2)?.Collider.Tag);
    }

    [Fact]
    public void Queries_see_moves_mirroring_and_new_sizes_at_once()
    {
        var circle = new CircleCollider { Radius = 5, Offset = new Vector2(50, 0) };
        var parent = pit.Put("parent", Vector2.Zero);
        parent.AddChild(new Node { Components = [circle] });
        var spot = new Vector2(900, 15);
        Assert.Empty(pit.Physics.OverlapCircleAll(spot, 1));

        (parent.Position, parent.LocalScale) = (new Vector2(1000, 0), new Vector2(-2, 2));
        Assert.Empty(pit.Physics.OverlapCircleAll(spot, 1));
        // The circle's centre is now 1000 - 2 × 50 = 900, 15 below the spot. Doubled by the scale,
        // radius 5 reaches 10 and misses; 8 reaches 16 and covers it.
        circle.Radius = 8;
        Assert.Equal([circle], pit.Physics.OverlapCircleAll(spot, 1));
        circle.Enabled = false;
        Assert.Empty(pit.Physics.OverlapCircleAll(spot, 1));
    }
}
