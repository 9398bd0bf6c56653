using System.CommandLine;
using Craterfall.Desktop;

RootCommand game = new("Craterfall: turn-based artillery with stickmen.");
Options.AddTo(game);
game.SetAction(arguments =>
{
    try
    {
        Art.WarmUp(firstGroup: "menu");
        Maps.WarmUpOverviews();
        var host = Options.Read(arguments);
        using var window = new GameWindow(CraterfallGame.Title, Art.Get("ui/app-icon"));
        GameLoop.Run(CraterfallGame.Start(host with { SystemLanguage = GameWindow.UserLanguage }), window);
        return 0;
    }
    catch (StartupException problem)
    {
        Console.Error.WriteLine($"craterfall: {problem.Message}");
        return 1;
    }
});

var parsed = game.Parse(args);
if (parsed.Errors is [var first, ..])
{
    Console.Error.WriteLine($"craterfall: {first.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
