namespace Craterfall.Relay;

public sealed record RelayOptions
{
    /// <summary>How long a new connection may take to ask for a game. Waiting for an opponent has no limit.</summary>
    public TimeSpan SearchDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How many bytes may wait for a player who is not reading them: several minutes of play.</summary>
    public int MaxBacklog { get; init; } = 1024 * 1024;

    /// <summary>How many bytes may wait for all such players together; then the one who holds the most is let go.</summary>
    public long MaxQueuedBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>How many connections may be open at once: fewer where the relay's file limit allows fewer.</summary>
    public int MaxConnections { get; init; } = 10_000;

    /// <summary>
    /// How many of them may come from one address. Players behind one router share it, and so do all those of a home
    /// or a machine on IPv6, where each is given a whole network.
    /// </summary>
    public int MaxConnectionsPerAddress { get; init; } = 64;

    /// <summary>Takes one line for each pairing and each closed connection, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
