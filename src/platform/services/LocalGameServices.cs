/*
 * Answers account and saved-game requests from the given store. Each request goes through Serve,
 * which does the work during the call and posts the completion to the engine. Until Activate is
 * called, requests end with AuthenticationError and the store is not touched.
 */
namespace Craterfall.Platform;

/// <summary>An account on this machine, under the host's account name.</summary>
public sealed class LocalGameServices(ISaveStore store) : IGameServices, ISavedGameClient
{
    bool active;

    public enum Request
    {
        Authenticate,
        Open,
        Read,
        SetAside,
        Commit,
        List,
    }

    /// <summary>A request that is listed here does nothing, and ends with the given status.</summary>
    public Dictionary<Request, RequestStatus> Failures { get; } = [];

    public string UserName => Engine.Current.Host.AccountName;
    public ISavedGameClient SavedGames => this;

    public void Activate() => active = true;

    /// <summary>
    /// The name is fetched only as work for Serve and then dropped; the text passed on is the
    /// status, such as "TimeoutError".
    /// </summary>
    public void Authenticate(Action<bool, string> done) =>
        Serve(Request.Authenticate, () => UserName, (status, _) => done(status == RequestStatus.Success, $"{status}"));

    public void Open(string name, Action<RequestStatus, SavedGameMetadata?> done) => Serve(Request.Open, () => Opened(name), done);

    /// <summary>
    /// Loads afresh by name, so nothing else in the metadata counts. A game without a whole copy
    /// throws in the store, which Serve turns into InternalError.
    /// </summary>
    public void Read(SavedGameMetadata game, Action<RequestStatus, byte[]?> done) =>
        Serve(Request.Read, () => store.Load(UserName, game.Name)?.Bytes ?? [], done);

    /// <summary>
    /// Marked as restored here, because once the store has moved the older copy up, it loads like
    /// any newest one. Null comes with Success.
    /// </summary>
    public void SetAside(SavedGameMetadata game, Action<RequestStatus, SavedGameMetadata?> done) => Serve<SavedGameMetadata>(
        Request.SetAside,
        () => store.SetAside(UserName, game.Name) ? Opened(game.Name) with { Restored = true } : null,
        done);

    public void Commit(SavedGameMetadata game, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> done)
    {
        Serve(Request.Commit, Store, done);

        SavedGameMetadata Store()
        {
            store.Save(UserName, new SavedGame(game, bytes));
            return game;
        }
    }

    /// <summary>
    /// Built in full inside the work: a lazy query would load the games only in the completion,
    /// outside Serve's catch.
    /// </summary>
    public void List(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> done) => Serve<IReadOnlyList<SavedGameMetadata>>(
        Request.List,
        () => [.. store.Names(UserName).Select(name => store.Load(UserName, name)?.Metadata).OfType<SavedGameMetadata>()],
        done);

    /// <summary>
    /// Damage is reported in the metadata of a successful open, which keeps it distinct from a game
    /// never saved. Other store failures pass through to Serve.
    /// </summary>
    SavedGameMetadata Opened(string name)
    {
        try
        {
            return store.Load(UserName, name)?.Metadata ?? new SavedGameMetadata(name);
        }
        catch (InvalidDataException fault)
        {
            Log.Write(fault.Message);
            return new SavedGameMetadata(name) { Damaged = true };
        }
    }

    void Serve<T>(Request request, Func<T?> work, Action<RequestStatus, T?> done) where T : class
    {
        var status = active ? Failures.GetValueOrDefault(request, RequestStatus.Success) : RequestStatus.AuthenticationError;
        T? result = null;
        try
        {
            if (status == RequestStatus.Success)
                result = work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Write($"The saved game's {request} failed: {fault.Message}");
            status = RequestStatus.InternalError;
        }

        // Posted even on failure, and outside the try, so an exception from the completion is not
        // taken for a store failure.
        Engine.Current.Post(() => done(status, result));
    }
}
