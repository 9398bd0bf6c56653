using System.CommandLine;

namespace Craterfall.Tools;

/// <summary>Writes pictures of everything the game shows into a folder, for a person to look through.</summary>
sealed class Gallery(string folder)
{
    public static readonly string[] Languages = ["en", "ru"];

    static readonly Dictionary<string, Action<Gallery>> Rooms = new()
    {
        ["art"] = ArtSheets.Write,
        ["effects"] = EffectStrips.Write,
        ["maps"] = MapViews.Write,
        ["match"] = MatchScreens.Write,
        ["menu"] = MenuScreens.Write,
        ["skills"] = SkillScreens.Write,
        ["sound"] = SoundGallery.Write,
        ["training"] = TrainingScreens.Write,
        ["stickman"] = StickmanSheets.Write,
        ["weapons"] = WeaponScreens.Write,
    };

    public static Command Command()
    {
        Argument<string> folder = new("folder") { Description = "Where the pictures go." };
        Option<string[]> only = new("--only") { Description = "Write these rooms alone." };
        only.AcceptOnlyFromAmong([.. Rooms.Keys]);

        Command command = new("gallery", "Draws every screen in both languages, and the art and clips.") { folder, only };
        command.SetAction(arguments =>
        {
            var rooms = arguments.GetValue(only) is [_, ..] chosen ? chosen : [.. Rooms.Keys];
            Parallel.ForEach(rooms, room => Rooms[room](new Gallery(Path.Combine(arguments.GetRequiredValue(folder), room))));
        });
        return command;
    }

    public string PathOf(string file) => Path.Combine(Directory.CreateDirectory(folder).FullName, file);

    public void Save(Player player, string name) => player.SavePng(PathOf($"{name}.png"));

    /// <summary>Lays captioned things out on one page, each built to fit a square of the given side.</summary>
    public void SaveSheet(string name, IReadOnlyList<(string Caption, Func<Node> Build)> things, float side)
    {
        var (cell, count) = (new Vector2(side * 1.15f, side * 1.25f), things.Count);
        float ScaleWith(int columns) =>
            MathF.Min(Camera.Layout.X / (columns * cell.X), Camera.Layout.Y / ((count + columns - 1) / columns * cell.Y));
        var best = Enumerable.Range(1, count).MaxBy(ScaleWith);

        Node Cell((string Caption, Func<Node> Build) thing) => new Node().With(
            thing.Build(),
            Ui.Text(side / 10, Palette.Lilac, text: thing.Caption).Sized(cell.X, side / 8).At(0, -side * 0.57f));
        using var player = Player.Showing(() =>
            Placement.Grid([.. things.Select(Cell)], best, cell.X, cell.Y).Scaled(ScaleWith(best)));
        Save(player, name);
    }
}
