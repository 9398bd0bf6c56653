using System.Diagnostics;
using System.Net;
using System.Runtime.InteropServices;

namespace Craterfall.Tools;

/// <summary>The relay's executable on a free loopback port, so that its memory is measured apart from ours.</summary>
sealed class RelayProcess(Process process) : IDisposable
{
    // Ctrl-C reaches the relay by itself, but SIGTERM would end only us and leave it running.
    readonly PosixSignalRegistration onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => process.Kill());

    public long PeakMemoryBytes
    {
        get
        {
            // Not every system reports a peak.
            process.Refresh();
            return Math.Max(process.PeakWorkingSet64, process.WorkingSet64);
        }
    }

    /// <summary>The resident memory and the processor time used so far, or null once the relay has ended.</summary>
    public (long Memory, TimeSpan Busy)? Usage
    {
        get
        {
            try
            {
                process.Refresh();
                return process.HasExited ? null : (process.WorkingSet64, process.TotalProcessorTime);
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>The relay's exit code, or null while it runs.</summary>
    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    /// <param name="fileLimit">How many files the relay may have open, where the system's prlimit can say so.</param>
    /// <param name="options">More of the relay's own options.</param>
    public static RelayProcess Start(int? fileLimit = null, params string[] options)
    {
        string[] relay = [typeof(Relay.RelayServer).Assembly.Location, "--listen", "127.0.0.1:0", .. options];

        // prlimit sets the limit on itself and then becomes the relay, so the process measured is the relay's own.
        ProcessStartInfo start = fileLimit is { } limit
            ? new("prlimit", [$"--nofile={limit}:{limit}", "dotnet", .. relay])
            : new("dotnet", relay);
        start.RedirectStandardOutput = true;
        return new(Process.Start(start) ?? throw new IOException("The relay did not start."));
    }

    /// <summary>Waits until the relay is ready, which it says in a first line that ends with its address.</summary>
    public async Task<IPEndPoint> ReadAddress(CancellationToken cancel)
    {
        var ready = await process.StandardOutput.ReadLineAsync(cancel) ?? throw new IOException("The relay ended at once.");

        // The rest of its log is of no interest, but the relay would stall on a full pipe.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None);
        return IPEndPoint.Parse(ready.Split(' ')[^1]);
    }

    public void Dispose()
    {
        onTerminate.Dispose();
        process.Kill();
        process.Dispose();
    }
}
