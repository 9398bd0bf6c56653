namespace Craterfall.Platform;

public sealed record SavedGame(SavedGameMetadata Metadata, byte[] Bytes);

/// <summary>Where the local game services keep each account's saved games.</summary>
public interface ISaveStore
{
    IEnumerable<string> Names(string account);

    /// <summary>Null only for a game that was never saved: one that is there but cannot be read throws.</summary>
    SavedGame? Load(string account, string name);

    void Save(string account, SavedGame game);
}

/// <summary>Saved games that last as long as this object.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    readonly Dictionary<(string Account, string Name), SavedGame> games = [];

    public IEnumerable<string> Names(string account) => games.Keys.Where(key => key.Account == account).Select(key => key.Name);

    public SavedGame? Load(string account, string name) => games.GetValueOrDefault((account, name));

    public void Save(string account, SavedGame game) => games[(account, game.Metadata.Name)] = game;
}
