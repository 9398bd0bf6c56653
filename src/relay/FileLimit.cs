using System.Runtime.InteropServices;

namespace Craterfall.Relay;

/// <summary>How many files the relay may have open at once; every connection is one of them.</summary>
public static partial class FileLimit
{
    /// <summary>
    /// Files that the relay needs besides its connections. The runtime keeps about a hundred open (two for each loaded
    /// library, its pipes and event queues), and turning a player away takes one for a moment.
    /// </summary>
    public const int Headroom = 128;

    /// <summary>Where a system has no such limit, or it cannot be read.</summary>
    const int Unknown = int.MaxValue;

    /// <summary>The resource number of open files: 7 on Linux, 8 on macOS and the BSDs.</summary>
    static int? OpenFiles =>
        OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : null;

    /// <summary>The limit now in force, which the runtime has already raised as far as the system lets it.</summary>
    public static long Read()
    {
        if (OpenFiles is not { } resource)
            return Unknown;

        try
        {
            return GetLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, (ulong)Unknown) : Unknown;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unknown;
        }
    }

    /// <summary>The most connections that fit under a file limit, and never more than asked for.</summary>
    public static int Connections(long fileLimit, int wanted) => (int)Math.Clamp(fileLimit - Headroom, 1, wanted);

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public nuint Current;
        public nuint Maximum;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);
}
