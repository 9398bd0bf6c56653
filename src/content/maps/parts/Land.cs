/*
 * Turns a map's file into one node whose children run from back to front. Maps come in two kinds:
 * without slabs, the pieces are ground that can be carved; with slabs, the pieces are only
 * pictures and the slabs carry the collision.
 */
namespace Craterfall.Content;

/// <summary>All that a map's file draws: the back wall, the decoration, the ground and the bridges.</summary>
static class Land
{
    public static Node Build(MapFile file, Bridge bridge)
    {
        // Built before the pieces, since a single slab is enough to make every piece uncarvable.
        Node[] slabs = [.. file.Slabs.Select(Slab)];
        Node[] pieces = [.. file.Pieces.Select(piece => Piece(piece, carvable: slabs.Length == 0))];
        // Empty on a map with slabs, where no piece gets a GroundControl.
        GroundControl[] ground = [.. pieces.SelectMany(piece => piece.Components.OfType<GroundControl>())];
        return new Node("MapZone")
        {
            Children =
            [
                Wall(file.BackWall),
                .. file.Props.Select(marker => Prop.Build(marker, ground)),
                .. pieces,
                .. slabs,
                .. file.Bridges.Select(ends => bridge.Build(ends.Left, ends.Right)),
            ],
        };
    }

    static Node Wall(BackWall? wall) => wall is null
        ? new Node()
        : new TextureSprite { LocalPosition = wall.Area.Center, Size = wall.Area.Size, Texture = wall.Texture.Copy() };

    static TextureSprite Piece(MapPiece piece, bool carvable)
    {
        var sprite = new TextureSprite(piece.Name) { LocalPosition = piece.Centre, Size = piece.Size };
        if (carvable)
        {
            sprite.Tag = Tags.Ground;
            sprite.Add(new OutlineCollider { Layer = Layers.Ground });
            sprite.Add(new GroundControl { SpriteR = sprite, Stored = piece.Image });
        }
        else
        {
            sprite.Texture = piece.Image.Texture.Copy();
        }

        return sprite;
    }

    /// <summary>A blast breaks a bridge whose origin is near it, so a slab keeps its origin deep inside.</summary>
    static Node Slab(Vector2[] corners)
    {
        // The mean of the corners: (0, 0), (100, 0), (100, 40) and (0, 40) give (50, 20), and the
        // outline then runs from (-50, -20) to (50, 20) around the node. Aggregate throws on an
        // empty array, so a slab needs corners.
        var centre = corners.Aggregate(Vector2.Add) / corners.Length;
        var outline = new OutlineCollider { Layer = Layers.Ground };
        outline.SetOutline([[.. corners.Select(corner => corner - centre)]]);
        return new Node("Slab") { Tag = Tags.Bridge, LocalPosition = centre, Components = [outline] };
    }
}
