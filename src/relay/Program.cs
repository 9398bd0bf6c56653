using System.CommandLine;
using System.Net.Sockets;
using Craterfall.Relay;
using Microsoft.AspNetCore.Connections;

Option<string> listen = new("--listen")
{
    Description = "Where to wait for players. Use 0.0.0.0 as the host to accept other machines.",
    HelpName = "HOST:PORT",
    DefaultValueFactory = _ => "127.0.0.1:47615",
};
RootCommand relay = new("Pairs Craterfall's online players and passes their messages on.") { listen };
relay.SetAction((options, interrupted) => Run(options.GetRequiredValue(listen), interrupted));
return await relay.Parse(args).InvokeAsync();

// The command line library cancels the token on Ctrl-C and on SIGTERM.
static async Task<int> Run(string address, CancellationToken interrupted)
{
    try
    {
        await using var server = await RelayServer.StartAsync(ListenAddress.Parse(address), new() { Log = Console.WriteLine });
        Console.WriteLine($"Listening on {server.Address}");
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
    catch (Exception error) when (error is FormatException or SocketException or AddressInUseException)
    {
        Console.Error.WriteLine($"Cannot listen on \"{address}\": {error.Message}");
        return 1;
    }

    Console.WriteLine("Stopped");
    return 0;
}
