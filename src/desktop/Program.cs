/*
 * Parses the command line, then either prints the first error and exits with 2, or runs the
 * action, which opens the window and plays until the loop returns.
 */
using System.CommandLine;
using Craterfall.Desktop;

RootCommand game = new("Craterfall: turn-based artillery with stickmen.");
Options.AddTo(game);
game.SetAction(arguments => Launcher.Try(() =>
{
    var host = Options.Read(arguments);
    using var window = Launcher.OpenWindow();
    GameLoop.Run(CraterfallGame.Start(host with { SystemLanguage = GameWindow.UserLanguage }), window);
}));

var parsed = game.Parse(args);
if (parsed.Errors is [var first, ..])
{
    Console.Error.WriteLine($"craterfall: {first.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
