/*
 * Reads the command line into RelayOptions and runs a relay until SIGINT or SIGTERM. The root
 * command's action calls Run, which starts the server, prints its address and caps, and waits for
 * a signal. The exit code is 0 after a stop and 1 if the relay cannot listen.
 */
using System.CommandLine;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Craterfall.Relay;

// The transport only moves bytes when a socket is ready, which is cheaper than a trip through the thread pool.
// The runtime has no other switch for this, and reads it when the first socket is made.
Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");

const int Megabyte = 1024 * 1024;
RelayOptions defaults = new();
Option<string> listen = new("--listen")
{
    Description = "Where to wait for players. Use 0.0.0.0 as the host to accept other machines.",
    HelpName = "HOST:PORT",
    DefaultValueFactory = _ => "127.0.0.1:47615",
};
var maxConnections = AtLeastOne(
    "--max-connections", "The most players connected at once; fewer if the limit on open files allows fewer.",
    defaults.MaxConnections);
var maxPerAddress = AtLeastOne(
    "--max-connections-per-address", "The most of them from one address (on IPv6, one network of 2^64 addresses).",
    defaults.MaxConnectionsPerAddress);
var maxQueued = AtLeastOne(
    "--max-queued-mib", $"The most MiB waiting, in all, for players who are slow to read ({defaults.MaxBacklog / Megabyte} MiB each at most).",
    (int)(defaults.MaxQueuedBytes / Megabyte));
RootCommand relay = new("Pairs Craterfall's online players and passes their messages on.")
{
    listen, maxConnections, maxPerAddress, maxQueued,
};
// Options without a switch keep their defaults. The queue size is widened to long before
// multiplying, as 2048 MiB would already overflow an int.
relay.SetAction(options => Run(options.GetRequiredValue(listen), defaults with
{
    MaxConnections = options.GetValue(maxConnections),
    MaxConnectionsPerAddress = options.GetValue(maxPerAddress),
    MaxQueuedBytes = (long)options.GetValue(maxQueued) * Megabyte,
    Log = Console.WriteLine,
}));
// A null timeout turns off the library's own signal handling, leaving termination to the handlers
// in Run.
return await relay.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });

static Option<int> AtLeastOne(string name, string description, int usual)
{
    Option<int> option = new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
    option.Validators.Add(result =>
    {
        // Text that is no number is left to the option's own parser to report; here only a parsed
        // value below 1 is refused.
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
            result.AddError($"{name} must be 1 or more.");
    });
    return option;
}

static async Task<int> Run(string address, RelayOptions options)
{
    // Continuing asynchronously keeps the shutdown from running inside the signal handler that
    // completes this.
    TaskCompletionSource interrupted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    using var onCtrlC = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
    try
    {
        // Disposed on leaving the try block, so the connections are closed before "Stopped" is
        // printed.
        await using var server = await RelayServer.StartAsync(ListenAddress.Parse(address), options);
        // Taken from the server, not the argument, so that port 0 shows as the port really in use.
        Console.WriteLine($"Listening on {server.Address}");
        Console.WriteLine(Caps(server, options));
        await interrupted.Task;
    }
    catch (Exception error) when (error is FormatException or SocketException)
    {
        Console.Error.WriteLine($"Cannot listen on \"{address}\": {error.Message}");
        return 1;
    }

    Console.WriteLine("Stopped");
    return 0;

    // A second signal is left to end the process the hard way.
    void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted.TrySetResult();
}

static string Caps(RelayServer server, RelayOptions options)
{
    // With 1024 open files and 10000 connections wanted, 1024 - 128 leaves 896, and the line names
    // the file limit as the cause.
    var fewer = server.MaxConnections < options.MaxConnections ? $" ({server.FileLimit} open files allow no more)" : "";
    return $"Taking at most {server.MaxConnections} connections{fewer}, {options.MaxConnectionsPerAddress} from one address,"
        + $" and {options.MaxQueuedBytes / (1024 * 1024)} MiB waiting for slow readers";
}
