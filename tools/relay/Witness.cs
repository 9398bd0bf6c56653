using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Craterfall.Tools;

/// <summary>One match that plays on at a real match's pace whatever else the relay is put through.</summary>
sealed class Witness : IAsyncDisposable
{
    static readonly TimeSpan StragglerLimit = TimeSpan.FromSeconds(2);

    readonly LoadMatch match;
    readonly CancellationTokenSource stopActing = new();
    readonly CancellationTokenSource stopWatching = new();
    readonly Task acting;
    readonly Task watching;
    int sent;

    Witness(LoadMatch match)
    {
        this.match = match;
        acting = Task.Run(Act);
        watching = Task.Run(() => match.Watch(int.MaxValue, stopWatching.Token));
    }

    public static async Task<Witness> Start(IPEndPoint relay, CancellationToken cancel) => new(await LoadMatch.Open(relay, cancel));

    /// <summary>Stops sending, waits a little for what is on its way, and tells what was sent and how long each took.</summary>
    public async Task<(int Sent, double[] DelaysMs)> Finish()
    {
        await stopActing.CancelAsync();
        await acting;
        var waited = Stopwatch.StartNew();
        while (match.DelaysMs.Count < sent && waited.Elapsed < StragglerLimit && !watching.IsCompleted)
            await Task.Delay(10);
        await stopWatching.CancelAsync();
        await watching.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return (sent, [.. match.DelaysMs.Order()]);
    }

    public async ValueTask DisposeAsync()
    {
        await stopActing.CancelAsync();
        await stopWatching.CancelAsync();
        await Task.WhenAll(acting, watching).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        match.Dispose();
        stopActing.Dispose();
        stopWatching.Dispose();
    }

    async Task Act()
    {
        var clock = Stopwatch.StartNew();
        try
        {
            while (!stopActing.IsCancellationRequested)
            {
                while (clock.Elapsed.TotalSeconds * RelayLoad.MessagesPerSecond < sent)
                    await Task.Delay(1, stopActing.Token);
                await match.Act();
                sent++;
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // A relay that has gone down loses whatever is sent from here on; the count of what arrived says so.
        }
    }
}
