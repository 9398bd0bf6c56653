using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Craterfall.Tools;

/// <summary>Two paired connections: one acts, and the other times each message's way through the relay.</summary>
sealed class LoadMatch(RelayLine acting, RelayLine watching) : IDisposable
{
    // As long as the position messages that make up most of a real match.
    const string Prefix = "stickmanPosition:";

    static readonly string Longest = new('x', FrameCutter.MaxFrameLength - 3 * sizeof(int));

    public List<double> DelaysMs { get; } = [];

    /// <summary>The relay pairs in order of asking, so matches must be opened one at a time.</summary>
    /// <param name="from">The address that both sides come from, if not the one that the system picks.</param>
    /// <param name="watchingBuffer">How many bytes the system may keep for the watching side.</param>
    public static async Task<LoadMatch> Open(
        IPEndPoint relay, CancellationToken cancel, IPAddress? from = null, int? watchingBuffer = null)
    {
        List<RelayLine> lines = [];
        try
        {
            lines.Add(await RelayLine.Open(relay, cancel, from));
            lines.Add(await RelayLine.Open(relay, cancel, from, watchingBuffer));
            foreach (var line in lines)
                await line.Search("load");
            foreach (var line in lines)
            {
                if (await line.Receive(cancel) is not (ServerPackets.SetPlayerStatus_Playing, _, _))
                    throw new IOException("The relay did not pair us.");
            }
        }
        catch
        {
            lines.ForEach(line => line.Dispose());
            throw;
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

    /// <summary>Sends the longest message there is, for a watching side that never reads to hoard.</summary>
    public Task Hoard(CancellationToken cancel) => acting.Say(Longest).AsTask().WaitAsync(cancel);

    /// <summary>Whether the relay has told the acting side that the watching side has gone.</summary>
    public async Task<bool> HearWatcherGo(CancellationToken cancel) =>
        await acting.Receive(cancel) is (ServerPackets.Disconnected, _, _);

    public void Dispose()
    {
        acting.Dispose();
        watching.Dispose();
    }
}
