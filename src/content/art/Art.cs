namespace Craterfall.Content;

/// <summary>The pictures in this folder, by their path without extension.</summary>
public static class Art
{
    const string Folder = "Sprites";

    public static IEnumerable<string> Paths => CraterfallGame.Resources.List(Folder).Select(path => path[(Folder.Length + 1)..]);

    public static Picture Get(string path) =>
        CraterfallGame.Resources.Load<Picture>($"{Folder}/{path}")
            ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>The picture named after a value: <c>WeaponType.SniperRifle</c> in "weapons" is "weapons/sniper-rifle".</summary>
    public static Picture Get(string group, Enum value) =>
        Get($"{group}/{System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString())}");

    /// <summary>Reads every picture in the background, those of one group first, so that none is read in mid-play.</summary>
    public static void WarmUp(string firstGroup) => Task.Run(() =>
    {
        foreach (var path in Paths.OrderByDescending(path => path.StartsWith(firstGroup, StringComparison.Ordinal)))
            Get(path).Warm();
    });
}
