using System.Net;

namespace Craterfall.Platform;

/// <summary>Everything that a running game takes from the machine around it. Tests hand in their own.</summary>
public sealed record Host
{
    public static readonly DnsEndPoint DefaultRelay = new("127.0.0.1", 47615);

    public required Preferences Preferences { get; init; }

    /// <summary>The name of the player's account.</summary>
    public string AccountName { get; init; } = "Player";

    public IGameServices GameServices { get; init; } = new LocalGameServices(new MemorySaveStore());

    public IAdverts Adverts { get; init; } = new LocalAdverts();

    public DnsEndPoint Relay { get; init; } = DefaultRelay;

    /// <summary>The name that the connectivity check looks up.</summary>
    public string ServicesHost { get; init; } = "localhost";

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool TestMode { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The local time by the wall clock.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>The same seed and the same input play the same game.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Takes each line of the development log.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Takes each exception that escapes a callback. The frame goes on.</summary>
    public Action<Exception> Fault { get; init; } = fault => Console.Error.WriteLine($"error: {fault}");
}
