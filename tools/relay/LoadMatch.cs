using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Craterfall.Tools;

/// <summary>Two paired connections: one acts, and the other times each message's way through the relay.</summary>
sealed class LoadMatch(RelayLine acting, RelayLine watching) : IDisposable
{
    // As long as the position messages that make up most of a real match.
    const string Prefix = "stickmanPosition:";

    public List<double> DelaysMs { get; } = [];

    /// <summary>The relay pairs in order of asking, so matches must be opened one at a time.</summary>
    public static async Task<LoadMatch> Open(IPEndPoint relay, CancellationToken cancel)
    {
        RelayLine[] lines = [await RelayLine.Open(relay, cancel), await RelayLine.Open(relay, cancel)];
        foreach (var line in lines)
            await line.Search("load");
        foreach (var line in lines)
        {
            if (await line.Receive(cancel) is not (ServerPackets.SetPlayerStatus_Playing, _, _))
                throw new IOException("The relay did not pair us.");
        }

        return new(lines[0], lines[1]);
    }

    public ValueTask<int> Act() => acting.Say(Prefix + Stopwatch.GetTimestamp());

    public async Task Watch(int messages, CancellationToken cancel)
    {
        while (DelaysMs.Count < messages && await watching.Receive(cancel) is (ServerPackets.ReadMessage, _, var text))
        {
            var sentAt = long.Parse(text.AsSpan(Prefix.Length), CultureInfo.InvariantCulture);
            DelaysMs.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        }
    }

    public void Dispose()
    {
        acting.Dispose();
        watching.Dispose();
    }
}
