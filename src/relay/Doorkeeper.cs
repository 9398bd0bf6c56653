using System.Net;

namespace Craterfall.Relay;

/// <summary>
/// Counts the connections, in all and from each address, and turns away at once whoever would be one too many, so
/// that a crowd can neither use up the relay's files nor keep others out by itself.
/// </summary>
sealed class Doorkeeper : IDisposable
{
    static readonly TimeSpan ReportEvery = TimeSpan.FromSeconds(1);

    readonly int most;
    readonly int mostFromOne;
    readonly Action<string> log;
    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> fromAddress = [];
    readonly Timer reporter;
    int open;
    int turnedAwayFull;
    int turnedAwayCrowded;

    public Doorkeeper(int most, int mostFromOne, Action<string> log)
    {
        (this.most, this.mostFromOne, this.log) = (most, mostFromOne, log);

        // A crowd is told of in one line a second, not one a connection.
        reporter = new(_ => Report(), null, ReportEvery, ReportEvery);
    }

    /// <summary>Counts the connection in, or says no; each one let in is let out again once.</summary>
    public bool TryLetIn(IPAddress address)
    {
        var from = Household.Of(address);
        lock (gate)
        {
            if (open >= most)
            {
                turnedAwayFull++;
                return false;
            }

            var already = fromAddress.GetValueOrDefault(from);
            if (already >= mostFromOne)
            {
                turnedAwayCrowded++;
                return false;
            }

            fromAddress[from] = already + 1;
            open++;
            return true;
        }
    }

    public void LetOut(IPAddress address)
    {
        var from = Household.Of(address);
        lock (gate)
        {
            open--;
            if (fromAddress[from] == 1)
                fromAddress.Remove(from);
            else
                fromAddress[from]--;
        }
    }

    public void Dispose()
    {
        reporter.Dispose();
        Report();
    }

    void Report()
    {
        int full, crowded;
        lock (gate)
        {
            (full, crowded) = (turnedAwayFull, turnedAwayCrowded);
            (turnedAwayFull, turnedAwayCrowded) = (0, 0);
        }

        if (full > 0)
            log($"Turned away {full} connections while {most} were open, the most the relay takes");
        if (crowded > 0)
            log($"Turned away {crowded} connections from addresses that already had {mostFromOne}");
    }
}
