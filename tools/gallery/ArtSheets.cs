namespace Craterfall.Tools;

/// <summary>One contact sheet for each folder of pictures.</summary>
static class ArtSheets
{
    const float Side = 100;

    public static void Write(Gallery gallery)
    {
        foreach (var group in Art.Paths.GroupBy(path => path[..path.LastIndexOf('/')]))
            gallery.SaveSheet(group.Key.Replace('/', '-'), [.. group.Select(Entry)], Side);
    }

    static (string, Func<Node>) Entry(string path) => (Path.GetFileName(path), () => Ui.Icon(path, Side));
}
