using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Craterfall.Desktop;

/// <summary>Plays the same sixty frames a second on any display: runs what real time owes, draws, and sleeps.</summary>
public static class GameLoop
{
    /// <summary>The line of the development log that ends the start-up.</summary>
    public const string FirstFrameShown = "The first frame is on screen.";

    /// <summary>After a longer stall the game slows down rather than leaps ahead.</summary>
    const int MostFramesAtOnce = 5;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(GameTime.Step);

    public static void Run(Engine engine, GameWindow window)
    {
        using var audio = AudioDevice.Open(engine.Mixer);
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        engine.RunFrame();
        window.Present(engine);
        Log.Write(FirstFrameShown);

        var clock = Stopwatch.StartNew();
        var played = TimeSpan.Zero;
        while (window.HandleEvents(engine))
        {
            if (window.IsMinimised)
            {
                GameWindow.WaitForEvent();
                played = clock.Elapsed;
                continue;
            }

            var owed = (int)((clock.Elapsed - played) / FrameLength);
            played += owed * FrameLength;
            for (var frame = 0; frame < Math.Min(owed, MostFramesAtOnce); frame++)
                engine.RunFrame();

            if (owed > 0)
                window.Present(engine);
            GameWindow.Sleep(played + FrameLength - clock.Elapsed);
        }

        engine.Quit();
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = true;
        GameWindow.AskToClose();
    });
}
