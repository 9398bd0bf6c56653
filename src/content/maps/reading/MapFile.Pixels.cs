using System.Xml.Linq;

namespace Craterfall.Content;

/// <summary>A rectangle of the map in pixels. Its size includes the image's margin.</summary>
public sealed record MapPiece(string Name, Vector2 Centre, Vector2 Size, GroundImage Image);

public sealed record BackWall(Bounds Area, Texture Texture);

public sealed partial class MapFile
{
    /// <summary>Coarser than the ground, which puts the wall a little out of focus.</summary>
    const float WallUnitsPerPixel = 3;

    /// <summary>
    /// Each piece being drawn holds its pixels and the drawing's own scratch memory until it is done. Fifteen at once, on
    /// every core, took Tunnels' battle 3 to 4 MB higher at its start than four at a time, which load it in 0.2 s against
    /// 0.16.
    /// </summary>
    const int PiecesAtOnce = 4;

    readonly Lazy<(MapPiece[] Pieces, BackWall? Wall)> baked;

    public IReadOnlyList<MapPiece> Pieces => baked.Value.Pieces;
    public BackWall? BackWall => baked.Value.Wall;

    /// <summary>The whole map as one picture, to be shown small.</summary>
    public Picture Overview => field ??= Without();

    (MapPiece[], BackWall?) Bake()
    {
        var look = Without("back-wall");
        var silhouette = Without("back-wall", "scenery", "paint", "fringe");
        var wall = Task.Run(RenderBackWall);
        Parallel.Invoke(look.Warm, silhouette.Warm);
        return ([.. Group("pieces").AsParallel().AsOrdered().WithDegreeOfParallelism(PiecesAtOnce).Select(Cut)], wall.Result);

        MapPiece Cut(XElement marker)
        {
            const float detail = 1 / GroundImage.UnitsPerPixel;
            var area = Rectangle(marker);
            var size = area.Size + new Vector2(2 * GroundImage.Margin * GroundImage.UnitsPerPixel);
            var image = new GroundImage(look.Render(area.Center, size, detail), silhouette.RenderAlpha(area.Center, size, detail));
            return new MapPiece(IdOf(marker), area.Center, size, image);
        }
    }

    BackWall? RenderBackWall()
    {
        if (Find("back-wall-area") is not { } marker)
            return null;

        var area = Rectangle(marker);
        return new BackWall(area, Without("scenery", "ground", "fringe").Render(area.Center, area.Size, 1 / WallUnitsPerPixel));
    }
}
