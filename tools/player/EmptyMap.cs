namespace Craterfall.Tools;

/// <summary>A map with nobody on it, to look at, to probe and to blow holes in.</summary>
public sealed class EmptyMap : IDisposable
{
    readonly CircleCollider blast = new() { IsTrigger = true, Radius = 1, Enabled = false };

    public EmptyMap(ORVManager.MapType map)
    {
        Player = Player.Showing(() =>
            new Node().With(Maps.Template(map)(), MapEffects.NewGroundManager().Node, new Node { Components = [blast] }));
        Player.Scene.Camera.Background = Maps.Of(map).Background;
        ORVManager.CurrentMapType = map;
        Player.Get<GroundManager>().InitGroundManager();
    }

    public Player Player { get; }

    public void Look(Vector2 at, float halfHeight)
    {
        (Player.Scene.Camera.Position, Player.Scene.Camera.HalfHeight) = (at, halfHeight);
        Player.Step();
    }

    public void Carve(Vector2 at, ExplosiveManager.ExplosiveType kind, int bonus = 0)
    {
        blast.Node.Position = at;
        Player.Get<GroundManager>().DestroyGround(blast, kind, bonus);
    }

    /// <summary>Whatever can be stood on straight below a point.</summary>
    public CastHit? GroundBelow(Vector2 point) => Player.Scene.Physics.Raycast(point, -Vector2.UnitY, mask: Layers.Ground);

    public void Dispose() => Player.Dispose();
}
