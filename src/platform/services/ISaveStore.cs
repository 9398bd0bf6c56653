namespace Craterfall.Platform;

public sealed record SavedGame(SavedGameMetadata Metadata, byte[] Bytes);

/// <summary>Where the local game services keep each account's saved games.</summary>
public interface ISaveStore
{
    IEnumerable<string> Names(string account);

    /// <summary>
    /// The newest copy that is whole. Null only for a game that was never saved: one that is there but has no whole copy
    /// throws <see cref="InvalidDataException"/>.
    /// </summary>
    SavedGame? Load(string account, string name);

    /// <summary>
    /// The newest copy is whole but of no use to the game: it is set aside, and the copy before takes its place. False, with
    /// nothing changed, when there is no whole copy before it.
    /// </summary>
    bool SetAside(string account, string name);

    void Save(string account, SavedGame game);
}

/// <summary>Saved games that last as long as this object. Each keeps no copy but the newest.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    readonly Dictionary<(string Account, string Name), SavedGame> games = [];

    public IEnumerable<string> Names(string account) => games.Keys.Where(key => key.Account == account).Select(key => key.Name);

    public SavedGame? Load(string account, string name) => games.GetValueOrDefault((account, name));

    public bool SetAside(string account, string name) => false;

    public void Save(string account, SavedGame game) => games[(account, game.Metadata.Name)] = game;
}
