namespace Craterfall.Platform;

/// <summary>The development log of the game that is running on this thread, or standard error before there is one.</summary>
public static class Log
{
    public static void Write(string line) => (Engine.CurrentOrNone?.Host.Log ?? Console.Error.WriteLine)(line);
}
