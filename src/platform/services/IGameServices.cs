using System.Text.Json.Serialization;

namespace Craterfall.Platform;

public enum RequestStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}

/// <summary>An opened saved game, and what is known of it besides its bytes.</summary>
public sealed record SavedGameMetadata(string Name, TimeSpan PlayedTime = default, string Description = "")
{
    /// <summary>The newest version was damaged or gone, and this older one took its place: what came after it is lost.</summary>
    [JsonIgnore]
    public bool Restored { get; init; }

    /// <summary>No version of the game is whole. It cannot be read, and it is left as it is.</summary>
    [JsonIgnore]
    public bool Damaged { get; init; }
}

/// <summary>The player's account. Every completion comes on the main thread, in a later frame than its request.</summary>
public interface IGameServices
{
    string UserName { get; }
    ISavedGameClient SavedGames { get; }

    /// <summary>Must come before any request.</summary>
    void Activate();

    /// <summary>Completes with whether the player is signed in, and if not, why.</summary>
    void Authenticate(Action<bool, string> done);
}

public interface ISavedGameClient
{
    /// <summary>Opens the last good version. A game that was never saved opens too, and reads as no bytes.</summary>
    void Open(string name, Action<RequestStatus, SavedGameMetadata?> done);

    void Read(SavedGameMetadata game, Action<RequestStatus, byte[]?> done);

    /// <summary>
    /// The opened version turned out to be of no use: it is kept aside, and the version before it is opened in its place, or
    /// null when there is none.
    /// </summary>
    void SetAside(SavedGameMetadata game, Action<RequestStatus, SavedGameMetadata?> done);

    /// <summary>Stores the bytes together with the given metadata, wholly or not at all.</summary>
    void Commit(SavedGameMetadata game, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> done);

    void List(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> done);
}
