using System.CommandLine;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Craterfall.Relay;
using Microsoft.AspNetCore.Connections;

// The transport only moves bytes when a socket is ready, which is cheaper than a trip through the thread pool.
// The runtime has no other switch for this, and reads it when the first socket is made.
Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");

Option<string> listen = new("--listen")
{
    Description = "Where to wait for players. Use 0.0.0.0 as the host to accept other machines.",
    HelpName = "HOST:PORT",
    DefaultValueFactory = _ => "127.0.0.1:47615",
};
RootCommand relay = new("Pairs Craterfall's online players and passes their messages on.") { listen };
relay.SetAction(options => Run(options.GetRequiredValue(listen)));
return await relay.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });

static async Task<int> Run(string address)
{
    TaskCompletionSource interrupted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    using var onCtrlC = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
    try
    {
        await using var server = await RelayServer.StartAsync(ListenAddress.Parse(address), new() { Log = Console.WriteLine });
        Console.WriteLine($"Listening on {server.Address}");
        await interrupted.Task;
    }
    catch (Exception error) when (error is FormatException or SocketException or AddressInUseException)
    {
        Console.Error.WriteLine($"Cannot listen on \"{address}\": {error.Message}");
        return 1;
    }

    Console.WriteLine("Stopped");
    return 0;

    // A second signal is left to end the process the hard way.
    void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted.TrySetResult();
}
