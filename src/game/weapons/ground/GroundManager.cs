/*
 * Gathers the ground pieces of the current map and hands explosions on to them. InitGroundManager
 * has to run first, because it fills the list that DestroyGround walks. CreateCrack stands apart
 * from the pieces: it only spawns a crack.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>Finds the map's ground pieces, and shows the crack that a hammer leaves.</summary>
public sealed class GroundManager : Component
{
    readonly List<GroundControl> groundControls = [];
    Node? groundZone;

    public required Template<Node> CrackPrefab { get; init; }
    public required Clip CrackAnim { get; init; }

    public void InitGroundManager()
    {
        groundZone = Scene.Root.Find("MapZone");
        var (prefix, count) = CurrentMapType switch
        {
            MapType.Sunrise => ("sunrise_", 8),
            MapType.Tunnels => ("tunnels_", 15),
            MapType.Wasteland => ("wasteland_", 11),
            MapType.Mountains => ("mountains_", 9),
            _ => ("", 0),
        };

        // Pieces are found by name, numbered from 0, so Sunrise needs sunrise_0 to sunrise_7. A
        // map type not listed above has a count of 0 and gets no pieces.
        for (var i = 0; i < count; i++)
        {
            var piece = groundZone.Find(prefix + i).Require<GroundControl>();
            groundControls.Add(piece);
            piece.ID = i;
            piece.InitGroundControl();
        }
    }

    public void DestroyGround(CircleCollider cc, ExplosiveManager.ExplosiveType dangLvl, int radiousBonus)
    {
        // Distance is not checked here: Carve clips the disc to each piece's own pixels, so a
        // crater over a seam cuts both neighbours.
        foreach (var piece in groundControls)
            piece.DestroyGround(cc, dangLvl, radiousBonus);
    }

    public void CreateCrack(Vector2 position)
    {
        var crack = (groundZone ?? Scene.Root).Spawn(CrackPrefab, position);
        crack.Active = true;
        this.PlayThen(crack, CrackAnim, crack.Destroy);
    }
}
