namespace Craterfall.Platform;

/// <summary>The development log of the game that is running on this thread.</summary>
public static class Log
{
    public static void Write(string line) => Engine.Current.Host.Log(line);
}
