using System.Runtime.InteropServices;

namespace Craterfall.Desktop;

/// <summary>
/// Keeps the C heap small. The software GL renderer allocates from many threads, and compiling its shaders leaves a lot
/// of freed memory behind that the C library would otherwise keep for the rest of the game.
/// </summary>
static partial class NativeMemory
{
    /// <summary>Arenas for the C heap. By default a thread that finds the others busy opens another, up to eight a core.</summary>
    const int Arenas = 2;

    /// <summary>The option of the GNU C library that caps them.</summary>
    const int ArenaMaximum = -8;

    /// <summary>
    /// The renderer frees large buffers in bursts, when a picture is rasterised or a texture is replaced. Handed back
    /// every ten seconds, they piled up to about 8 MB more at the battle's peak; a trim takes a millisecond or two.
    /// </summary>
    static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(1);

    static Timer? trimmer;

    /// <summary>Before the graphics driver is loaded, so that its threads share the few arenas.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || trimmer is not null)
            return;

        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
            trimmer = new Timer(_ => Trim(), null, TrimEvery, TrimEvery);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than GNU's manages its heap its own way.
        }
    }

    /// <summary>Hands the free pages of every arena back to the system, off the main thread.</summary>
    static void Trim()
    {
        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            trimmer?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);
}
