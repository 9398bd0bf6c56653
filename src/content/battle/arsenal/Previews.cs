/*
 * Makes the markers that show where a girder, teleport, air strike, shield or poison cloud would
 * go. Each method builds a new node, and Arsenal passes the methods to WeaponScript as templates.
 * Girder and teleport carry trigger colliders and the preview tag, so they can sense what they
 * overlap without pushing it.
 */
namespace Craterfall.Content;

/// <summary>What stands in the world while a place is being chosen for a weapon.</summary>
static class Previews
{
    const float CloudDiameter = 270;

    /// <summary>From where an air-strike rocket lands towards where it comes from, before the marker is flipped.</summary>
    static readonly Vector2 Skywards = new(78.8f, 98.3f);

    /// <summary>
    /// The four landing places along x, 100 apart and centred on the marker.
    /// </summary>
    static readonly float[] StrikePoints = [-150, -50, 50, 150];

    public static Balka Girder()
    {
        var girder = new Sprite(Art.Get("placed/girder")) { Outline = new Outline(Color.Red, 5) }.Tagged(Tags.GirderPreview);
        var box = girder.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(298, 34) });
        return girder.Add(new Balka { spr = girder, Collider = box });
    }

    public static TeleportZone Teleport()
    {
        // Kept in a variable because both the sprite and the component take it; the component also
        // gets the two colours to choose from.
        var outline = new Outline(Palette.Lime, 4);
        var shape = new Sprite(Art.Get("placed/teleport-shape")) { Outline = outline }.Tagged(Tags.GirderPreview);
        shape.Add(new CapsuleCollider { IsTrigger = true, Size = new Vector2(40, StickmanFigure.Height) });
        return shape.Add(new TeleportZone { stickmanShapeOutline = outline, OutlineColors = (Palette.Lime, Palette.TeamA) });
    }

    public static Node AirStrike()
    {
        var targets = StrikePoints.Select(x => new Vector2(x, 0)).ToList();
        // Gives two ends per rocket, sky first and then ground: for the target at -150 they are
        // (-71.2, 98.3) and (-150, 0). They become the first eight children, with the four arrows
        // after them, so code that reads the children by index depends on this order.
        var rayEnds = targets.SelectMany(target => new[] { target + Skywards, target });
        return new Node("AirStrike")
            .With(rayEnds.Select(end => new Node { LocalPosition = end }))
            .With(targets.Select(target => new Sprite(Art.Get("placed/strike-arrow"))
            {
                LocalPosition = target + Skywards / 2,
                LocalAngle = (-Skywards).Angle,
            }));
    }

    public static ShildInjected Shield() =>
        new Sprite(Art.Get("placed/shield-selector")).Playing(Motions.Pulse).Add(new ShildInjected());

    public static PoisonCloud Poison() => new Node("PoisonMarker")
        .With(Ui.Icon("placed/poison-marker", CloudDiameter).Turned(-90))
        .Add(new PoisonCloud { AnimStay = Motions.Pulse });
}
