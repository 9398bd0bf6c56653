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

    public static RelayProcess Start()
    {
        ProcessStartInfo start = new("dotnet", [typeof(Relay.RelayServer).Assembly.Location, "--listen", "127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
        };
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
