using System.CommandLine;
using System.Diagnostics;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>Plays many matches' worth of traffic through a relay of its own on loopback, and prints how it coped.</summary>
static class RelayLoad
{
    public const int MessagesPerSecond = 60;
    const int Senders = 4;
    const double Megabyte = 1024 * 1024;
    static readonly TimeSpan SetUpLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StragglerLimit = TimeSpan.FromSeconds(10);

    public static Command Command()
    {
        var matches = Bounded("--matches", "Matches played at once.", usual: 1000, most: 5000);
        var seconds = Bounded("--seconds", "How long they are played.", usual: 10, most: 60);
        Command command = new("relay-load", "Measures the relay under load, on loopback.") { matches, seconds };
        command.SetAction((options, cancel) => Run(options.GetValue(matches), options.GetValue(seconds), cancel));
        return command;
    }

    public static Option<int> Bounded(string name, string description, int usual, int most, int least = 1)
    {
        Option<int> option = new(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < least || value > most))
                result.AddError($"{name} must be from {least} to {most}.");
        });
        return option;
    }

    static async Task<int> Run(int matchCount, int seconds, CancellationToken cancel)
    {
        // Every player here comes from the same address, which the relay would otherwise take for a crowd.
        using var relay = RelayProcess.Start(options: ["--max-connections-per-address", $"{2 * matchCount}"]);

        // Stamps each arrival on the socket's own thread, so that our thread pool's queue is not blamed on the relay.
        Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        List<LoadMatch> matches = [];
        try
        {
            deadline.CancelAfter(SetUpLimit);
            var address = await relay.ReadAddress(deadline.Token);
            while (matches.Count < matchCount)
                matches.Add(await LoadMatch.Open(address, deadline.Token));

            deadline.CancelAfter(TimeSpan.FromSeconds(seconds) + StragglerLimit);
            var messages = seconds * MessagesPerSecond;
            var watching = Task.WhenAll(matches.Select(match => match.Watch(messages, deadline.Token)));
            var clock = Stopwatch.StartNew();
            var shares = matches.Chunk((matchCount + Senders - 1) / Senders);
            await Task.WhenAll(shares.Select(share => Task.Run(() => Act(share, messages, clock, deadline.Token))));
            await watching.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return Report(matches, matchCount * messages, clock.Elapsed, relay.PeakMemoryBytes);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
            Console.Error.WriteLine($"The run broke off with {matches.Count} matches open: {error.Message}");
            return 1;
        }
        finally
        {
            matches.ForEach(match => match.Dispose());
        }
    }

    // Real matches are not in step with each other, so the sends are spread evenly over each frame.
    static async Task Act(LoadMatch[] matches, int messagesEach, Stopwatch clock, CancellationToken cancel)
    {
        for (var sent = 0; sent < matches.Length * messagesEach; sent++)
        {
            while (clock.Elapsed.TotalSeconds * MessagesPerSecond * matches.Length < sent)
                await Task.Delay(1, cancel);
            await matches[sent % matches.Length].Act().AsTask().WaitAsync(cancel);
        }
    }

    static int Report(List<LoadMatch> matches, int sent, TimeSpan took, long relayMemory)
    {
        double[] delays = [.. matches.SelectMany(match => match.DelaysMs).Order()];
        double Percentile(double share) => delays.ElementAtOrDefault((int)(delays.Length * share));

        var lost = sent - delays.Length;
        FormattableString[] figures =
        [
            $"matches={matches.Count}",
            $"sent={sent}",
            $"messages_per_s={delays.Length / took.TotalSeconds:F0}",
            $"lost={lost}",
            $"relay_p50_ms={Percentile(0.5):F2}",
            $"relay_p99_ms={Percentile(0.99):F2}",
            $"relay_rss_mb={relayMemory / Megabyte:F0}",
        ];
        Console.WriteLine(string.Join(' ', figures.Select(FormattableString.Invariant)));
        return lost == 0 ? 0 : 1;
    }
}
