using System.Runtime.CompilerServices;

namespace Craterfall.Tests;

static class ThreadsForWaiting
{
    /// <summary>
    /// Tests run side by side, and many of them wait on the game's own waits: its check for a network, a save written in the
    /// background. On a machine busy with other work, the shared threads could all be waiting before one was free to do
    /// what they wait for, and a wait with a patience of seconds would give up. Enough threads that it never comes to that.
    /// </summary>
    [ModuleInitializer]
    internal static void Provide()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(completions, 64));
    }
}
