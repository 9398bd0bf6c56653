using System.Net;

namespace Craterfall.Tools;

/// <summary>Matches whose watching sides never read, flooded by their acting sides: a backlog for the relay to hold.</summary>
sealed class SilentPairs : IDisposable
{
    // The watching side's socket takes little, and the relay's own socket takes a few megabytes at most, so that the
    // rest of the flood has to wait in the relay.
    const int WatchingBuffer = 4096;
    const int Rounds = 256;

    readonly List<LoadMatch> matches = [];

    /// <summary>The watching sides that the relay let go.</summary>
    public int LetGo { get; private set; }

    public static async Task<SilentPairs> Flood(IPEndPoint relay, int count, CancellationToken cancel)
    {
        SilentPairs pairs = new();
        try
        {
            while (pairs.matches.Count < count)
                pairs.matches.Add(await LoadMatch.Open(relay, cancel, Loopback.Address(2, pairs.matches.Count), WatchingBuffer));
            // All hoard side by side, round by round, as an attacker who means to hold the most at once would.
            var gone = pairs.matches.Select(match => match.HearWatcherGo(cancel)).ToArray();
            for (var round = 0; round < Rounds && gone.Any(news => !news.IsCompleted); round++)
                await Task.WhenAll(pairs.matches.Where((_, pair) => !gone[pair].IsCompleted).Select(match => match.Hoard(cancel)));
            pairs.LetGo = gone.Count(news => news.IsCompletedSuccessfully && news.Result);
            return pairs;
        }
        catch
        {
            pairs.Dispose();
            throw;
        }
    }

    public void Dispose() => matches.ForEach(match => match.Dispose());
}
