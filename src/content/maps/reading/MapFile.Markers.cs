using System.Globalization;
using System.Xml.Linq;

namespace Craterfall.Content;

/// <summary>A decoration's picture, and the point at which it is rooted in the ground.</summary>
public readonly record struct PropMarker(string Picture, Vector2 Root, float Scale);

// Every place comes out in the game's terms, with y pointing up.
public sealed partial class MapFile
{
    public IEnumerable<(string Name, Vector2 Position)> SpawnPoints => Group("spawn-points").Select(NamedPoint);

    /// <summary>From the highest to the lowest.</summary>
    public IEnumerable<(Vector2 Left, Vector2 Right)> CrateRanges => Group("crate-ranges").Select(Line);

    /// <summary>Where a crate lets go of its parachute. The next turn waits until it gets there.</summary>
    public float ParachuteLine => Line(Require("parachute-line")).From.Y;

    /// <summary>The height of the water or the clouds before sudden death.</summary>
    public float ZoneLevel => Line(Require("zone-level")).From.Y;

    /// <summary>The two ends of each walkway.</summary>
    public IEnumerable<(Vector2 Left, Vector2 Right)> Bridges => Group("bridges").Select(Line);

    /// <summary>The corners of each block of a floor that cannot be carved.</summary>
    public IEnumerable<Vector2[]> Slabs =>
        Group("slabs").Select(slab => Numbers(slab, "points").Chunk(2).Select(pair => new Vector2(pair[0], -pair[1])).ToArray());

    public IEnumerable<PropMarker> Props => Group("decoration").Select(Prop);

    /// <summary>The named places of the training course.</summary>
    public IEnumerable<(string Name, Vector2 Position)> TrainingPoints => Group("training-points").Select(NamedPoint);

    /// <summary>Where a trainee who has missed a jump is caught.</summary>
    public IEnumerable<Bounds> ReturnZones => Group("return-zones").Select(Rectangle);

    static Vector2 Point(XElement element, string x, string y) => new(Numbers(element, x)[0], -Numbers(element, y)[0]);

    static (string, Vector2) NamedPoint(XElement circle) => (IdOf(circle), Point(circle, "cx", "cy"));

    static (Vector2 From, Vector2 To) Line(XElement line) => (Point(line, "x1", "y1"), Point(line, "x2", "y2"));

    static Bounds Rectangle(XElement rect)
    {
        var topLeft = Point(rect, "x", "y");
        var bottomRight = topLeft + Point(rect, "width", "height");
        return new Bounds(Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight));
    }

    static PropMarker Prop(XElement use)
    {
        var picture = "scenery/" + Text(use, "href").Split('#')[^1];
        var placement = Numbers(use, "transform");
        return new PropMarker(picture, new Vector2(placement[0], -placement[1]), placement is [_, _, var scale] ? scale : 1);
    }

    static float[] Numbers(XElement element, string attribute) =>
    [
        .. Text(element, attribute)
            .Split([" ", ",", "translate(", "scale(", ")"], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    static string Text(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw new InvalidDataException($"{element} has no {attribute}.");
}
