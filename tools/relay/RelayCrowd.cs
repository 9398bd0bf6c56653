/*
 * Starts a relay process and keeps one witness match playing on it while two kinds of load come
 * and go. Run calls Gather for idle connections and then Flood for silent pairs; each measures
 * while its load is connected, drops it, and hands over to AfterLeaving, which checks that a fresh
 * match can still be paired. The phases share one list of figures, printed as a single line at the
 * end even when the run breaks off. The exit code is 0 only if the witness lost nothing, the fresh
 * matches were taken and the relay is still running.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>
/// Turns a crowd of idle connections, then a crowd of players who never read, on a relay of its own that has few files
/// to spare, while one match plays on throughout; and prints how it coped.
/// </summary>
static class RelayCrowd
{
    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction for the format to round.
    /// </summary>
    const double Megabyte = 1024 * 1024;
    static readonly TimeSpan SetUpLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(240);
    static readonly TimeSpan Hold = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    static readonly TimeSpan RejoinLimit = TimeSpan.FromSeconds(10);

    public static Command Command()
    {
        // Zero is allowed here and for the silent pairs, and leaves that phase out.
        var connections = RelayLoad.Bounded("--connections", "Idle connections opened at once.", usual: 1100, most: 20000, least: 0);
        var silentPairs = RelayLoad.Bounded(
            "--silent-pairs", "Matches whose receivers never read, flooded by their senders.", usual: 200, most: 2000, least: 0);
        var fileLimit = RelayLoad.Bounded(
            "--file-limit", "How many files the relay may have open, set through prlimit; 0 leaves it as it is.",
            usual: 1024, most: 1 << 20, least: 0);
        Command command = new("relay-crowd", "Measures the relay against crowds under a file limit, on loopback.")
        {
            connections, silentPairs, fileLimit,
        };
        command.SetAction((options, cancel) =>
            Run(options.GetValue(connections), options.GetValue(silentPairs), options.GetValue(fileLimit), cancel));
        return command;
    }

    static async Task<int> Run(int connections, int silentPairs, int fileLimit, CancellationToken cancel)
    {
        // Declared outside the try, so the relay is disposed only after the finally block has read
        // its exit code.
        using var relay = RelayProcess.Start(fileLimit > 0 ? fileLimit : null);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // One deadline of 60 + 240 = 300 seconds covers everything from here on, not each phase by
        // itself.
        deadline.CancelAfter(SetUpLimit + RunLimit);
        using RelayWatch memory = new(relay);
        List<FormattableString> figures = [$"file_limit={fileLimit}"];
        // Starts true so that a phase left out does not fail the run. The &= below always
        // evaluates its right side, so the flood still runs after a crowd that nobody could
        // rejoin.
        var rejoined = true;
        try
        {
            var address = await relay.ReadAddress(deadline.Token);
            // Started before any load, because the relay pairs players in order of asking and the
            // witness must have its partner first. It is disposed on leaving the try, before the
            // figures are printed.
            await using var witness = await Witness.Start(address, deadline.Token);
            figures.Add($"rss_start_mb={memory.Memory / Megabyte:F0}");
            if (connections > 0)
                rejoined &= await Gather(address, connections, memory, figures, deadline.Token);
            if (silentPairs > 0)
                rejoined &= await Flood(address, silentPairs, memory, figures, deadline.Token);

            var (sent, delays) = await witness.Finish();
            var lost = sent - delays.Length;
            // The p99 index is cut to a whole number: 150 delays give index 148. With no delays,
            // ElementAtOrDefault yields zero instead of throwing.
            figures.AddRange(
            [
                $"witness_sent={sent}",
                $"lost={lost}",
                $"witness_p99_ms={delays.ElementAtOrDefault((int)(delays.Length * 0.99)):F2}",
                $"rss_peak_mb={memory.PeakOfAll / Megabyte:F0}",
            ]);
            return lost == 0 && rejoined && relay.ExitCode is null ? 0 : 1;
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
            // Reached on the deadline and on the user's cancel as well; the figures gathered so
            // far are still printed.
            figures.Add($"broke_off=\"{error.Message}\"");
            return 1;
        }
        finally
        {
            figures.Add($"relay_exit={relay.ExitCode?.ToString() ?? "none"}");
            // The values were captured when each figure was added, so only the formatting happens
            // here.
            Console.WriteLine(string.Join(' ', figures.Select(FormattableString.Invariant)));
        }
    }

    /// <summary>Opens the idle crowd, holds it, lets it go, and tells whether new players were taken afterwards.</summary>
    static async Task<bool> Gather(
        IPEndPoint address, int connections, RelayWatch memory, List<FormattableString> figures,
        CancellationToken cancel)
    {
        // Called only for its effect, so that the peak taken below belongs to this crowd and not
        // to what came before.
        memory.TakePeak();
        var busy = memory.Mark();
        // The block's end closes the crowd's sockets. It has to come before AfterLeaving, which
        // measures the relay without them.
        using (var crowd = await Crowd.Gather(address, connections, cancel))
        {
            await Task.Delay(Hold, cancel);
            // The three counts were settled while connecting, before the hold, and add up to the
            // connections: 1100 with the usual setting. CPU share and peak memory take in the hold
            // too.
            figures.AddRange(
            [
                $"connections={connections}",
                $"greeted={crowd.Greeted}",
                $"turned_away={crowd.TurnedAway}",
                $"unanswered={crowd.Unanswered}",
                $"turned_away_within_ms={crowd.LongestTurningAway.TotalMilliseconds:F0}",
                $"relay_cpu_crowd_pct={memory.BusyShareSince(busy) * 100:F0}",
                $"rss_crowd_mb={memory.TakePeak() / Megabyte:F0}",
            ]);
        }

        return await AfterLeaving("crowd", address, memory, figures, cancel);
    }

    /// <summary>Floods the silent pairs, lets them go, and tells whether new players were taken afterwards.</summary>
    static async Task<bool> Flood(
        IPEndPoint address, int pairs, RelayWatch memory, List<FormattableString> figures, CancellationToken cancel)
    {
        // Read before the flood but listed after it, as the base to compare the peak with.
        var before = memory.Memory;
        memory.TakePeak();
        using (var silent = await SilentPairs.Flood(address, pairs, cancel))
        {
            await Task.Delay(Hold, cancel);
            figures.AddRange(
            [
                $"silent_pairs={pairs}",
                $"receivers_let_go={silent.LetGo}",
                $"rss_before_silent_mb={before / Megabyte:F0}",
                $"rss_silent_mb={memory.TakePeak() / Megabyte:F0}",
            ]);
        }

        return await AfterLeaving("silent", address, memory, figures, cancel);
    }

    /// <summary>What the relay kept once a crowd had gone, and whether new players were taken then.</summary>
    static async Task<bool> AfterLeaving(
        string crowd, IPEndPoint address, RelayWatch memory, List<FormattableString> figures, CancellationToken cancel)
    {
        await Task.Delay(Settle, cancel);
        // Taken after the relay has had time to clean up, and before the trial match below adds
        // connections of its own.
        figures.Add($"rss_after_{crowd}_mb={memory.Memory / Megabyte:F0}");
        var after = await TakenAgain(address, cancel);
        figures.Add($"taken_again_after_{crowd}_s={(after is { } wait ? $"{wait.TotalSeconds:F1}" : "never")}");
        return after is not null;
    }

    /// <summary>How soon a new match can be paired and play, or null if not within the limit.</summary>
    static async Task<TimeSpan?> TakenAgain(IPEndPoint relay, CancellationToken cancel)
    {
        var clock = Stopwatch.StartNew();
        // Tested only between attempts, so one that begins at 9.9 seconds may still succeed at
        // nearly 11.9 and counts as taken.
        while (clock.Elapsed < RejoinLimit)
        {
            // A source that has been cancelled cannot be used again, so each attempt gets its own
            // two seconds, still tied to the outer token.
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            attempt.CancelAfter(TimeSpan.FromSeconds(2));
            try
            {
                using var match = await LoadMatch.Open(relay, attempt.Token);
                await match.Act();
                await match.Watch(1, attempt.Token);
                // Watch also returns, with no delay recorded, when something other than a message
                // arrives; the loop then tries again at once.
                if (match.DelaysMs.Count == 1)
                    return clock.Elapsed;
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
                && !cancel.IsCancellationRequested)
            {
                // A failed attempt pauses briefly before the next. Once the outer token is
                // cancelled the filter lets the error through to Run instead.
                await Task.Delay(100, cancel);
            }
        }

        return null;
    }
}
