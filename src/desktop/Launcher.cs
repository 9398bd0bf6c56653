namespace Craterfall.Desktop;

/// <summary>How every program that shows the game begins.</summary>
public static class Launcher
{
    /// <summary>The exit code. A machine that cannot run the game gets one line about it, and no stack trace.</summary>
    public static int Try(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"craterfall: {problem.Message}");
            return 1;
        }
    }

    public static GameWindow OpenWindow(bool waitsForDisplay = true)
    {
        NativeMemory.Limit();
        Art.WarmUp(firstGroup: "menu");
        Maps.WarmUpOverviews();
        return new GameWindow(CraterfallGame.Title, Art.Get("ui/app-icon"), waitsForDisplay);
    }
}
