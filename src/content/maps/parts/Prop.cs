/*
 * Builds a decoration's node and, if a ground piece contains its root, listens to that piece's
 * carving until the root is no longer solid, when the prop plays its fall and is destroyed.
 */
namespace Craterfall.Content;

/// <summary>A tree, a sign or a lantern. Nothing collides with it, and it falls when the ground at its root has gone.</summary>
static class Prop
{
    const string Figure = "Figure";

    static readonly Clip Fall = new(0.8f)
    {
        Track.Y(Figure, (0, 0), (0.2f, 24, Ease.Out), (1, -130, Ease.In)),
        Track.Angle(Figure, (0, 0), (1, -50, Ease.In)),
        Track.Opacity(Figure, (0.5f, 1), (1, 0)),
    };

    public static Node Build(PropMarker marker, IEnumerable<GroundControl> ground)
    {
        var prop = new Node(marker.Picture)
        {
            LocalPosition = marker.Root,
            LocalScale = new(marker.Scale),
            Children = [new Sprite(Art.Get(marker.Picture), Figure)],
        };
        // A root outside the given pieces leaves the prop standing for good, as nothing then
        // subscribes.
        if (ground.FirstOrDefault(piece => piece.Node.Contains(marker.Root)) is { } soil)
            Plant(prop, soil);
        return prop;
    }

    static void Plant(Node prop, GroundControl soil)
    {
        soil.Carved += FallIfUprooted;

        void FallIfUprooted()
        {
            if (soil.IsSolidAt(prop.Position))
                return;

            // Unsubscribing first keeps a later carve from starting the fall again while it is
            // still playing.
            soil.Carved -= FallIfUprooted;
            soil.PlayThen(prop, Fall, prop.Destroy);
        }
    }
}
