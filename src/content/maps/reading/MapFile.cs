using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;

namespace Craterfall.Content;

/// <summary>
/// One map's SVG, in world units around the world's centre. Its top-level groups are its layers, from back to front:
/// "back-wall" (never carved), "decoration" (props that fall when the ground under them goes), "scenery" (carved, not solid),
/// "ground" (carved and solid), "fringe" (carved, not solid) and "markers" (never drawn).
/// </summary>
public sealed partial class MapFile
{
    static readonly ConcurrentDictionary<string, MapFile> Opened = [];

    readonly string name;
    readonly XElement svg;

    MapFile(string name)
    {
        this.name = name;
        using var stream = CraterfallGame.Resources.Require("Maps/" + name);
        svg = XElement.Load(stream);
        baked = new(Bake);
    }

    /// <summary>A map is read and rasterised once in a process, so every later match on it starts at once.</summary>
    public static MapFile Open(string name) => Opened.GetOrAdd(name, static name => new MapFile(name));

    XElement? Find(string id) => svg.Descendants().FirstOrDefault(element => IdOf(element) == id);

    XElement Require(string id) => Find(id) ?? throw new InvalidDataException($"The map \"{name}\" has no \"{id}\".");

    IEnumerable<XElement> Group(string id) => Find(id)?.Elements() ?? [];

    /// <summary>The map as a picture, without the groups of these names.</summary>
    Picture Without(params string[] ids)
    {
        var copy = new XElement(svg);
        copy.Descendants().Where(element => IdOf(element) is "markers" or "decoration" || ids.Contains(IdOf(element))).Remove();
        var text = Encoding.UTF8.GetBytes(copy.ToString(SaveOptions.DisableFormatting));
        return new Picture(name, () => new MemoryStream(text));
    }

    static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";
}
