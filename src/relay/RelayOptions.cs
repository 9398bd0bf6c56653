namespace Craterfall.Relay;

public sealed record RelayOptions
{
    /// <summary>How long a new connection may take to ask for a game. Waiting for an opponent has no limit.</summary>
    public TimeSpan SearchDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How many bytes may wait for a player who is not reading them: several minutes of play.</summary>
    public int MaxBacklog { get; init; } = 1024 * 1024;

    /// <summary>Takes one line for each pairing and each closed connection, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
