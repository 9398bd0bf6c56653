using System.Security.Cryptography;
using System.Text.Json;

namespace Craterfall.Platform;

/// <summary>
/// Keeps each saved game in a file, with the version before it alongside. A file is one line of JSON, whose checksum gives
/// away any damage, and then the game's own bytes. A damaged file is moved aside under a name of its own, never deleted.
/// </summary>
public sealed class FolderSaveStore(string folder) : ISaveStore
{
    /// <summary>A game's file holds a few hundred bytes. One this large is damaged, and is not even read.</summary>
    public const long LargestFile = 64 * 1024;

    const string Extension = ".save";
    const string Previous = ".previous";
    const byte LineEnd = (byte)'\n';

    public IEnumerable<string> Names(string account) => Directory.Exists(FolderOf(account))
        ? Directory.GetFiles(FolderOf(account), $"*{Extension}")
            .Select(path => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path)))
        : [];

    public SavedGame? Load(string account, string name)
    {
        var path = PathOf(account, name);
        var newest = Read(path);
        if (newest.Game is { } game)
            return Named(game, name);

        var older = Read(path + Previous);
        if (older.Game is not { } olderGame)
        {
            return newest.Missing && older.Missing
                ? null
                : throw new InvalidDataException($"{path} is damaged, and there is no good copy before it.");
        }

        // The older copy becomes the newest, so that only this load falls back to it and tells of it.
        if (!newest.Missing)
            DamagedFile.KeepAside(path);
        Promote(path + Previous, path);
        return Named(olderGame, name, restored: true);
    }

    public bool SetAside(string account, string name)
    {
        var path = PathOf(account, name);
        if (Read(path + Previous).Game is null || !DamagedFile.KeepAside(path))
            return false;

        Promote(path + Previous, path);
        return true;
    }

    public void Save(string account, SavedGame game)
    {
        var path = PathOf(account, game.Metadata.Name);
        Directory.CreateDirectory(FolderOf(account));
        var newest = Read(path);
        if (newest.Game is not null)
        {
            // The one before is written over only when it is whole, or it would be lost.
            if (Read(path + Previous) is { Missing: false, Game: null })
                DamagedFile.KeepAside(path + Previous);
            AtomicFile.Write(path + Previous, newest.File);
        }
        else if (!newest.Missing)
        {
            DamagedFile.KeepAside(path);
        }

        var header = JsonSerializer.SerializeToUtf8Bytes(new Header(game.Metadata with { Restored = false }, Checksum(game.Bytes)));
        AtomicFile.Write(path, [.. header, LineEnd, .. game.Bytes]);
    }

    // A copy that cannot be read at all (a folder, a failing disk) is as good as a damaged one: the one before it may be whole.
    // File.Exists would call a file that we may not look at missing, and a missing game is replaced by a new one.
    // What holds no bytes, or far too many, is not opened: opening a pipe would wait for a writer for ever.
    static Copy Read(string path)
    {
        try
        {
            var size = Directory.Exists(path) ? 0 : new FileInfo(path) is { Exists: true } info ? info.Length : -1;
            if (size is 0 or > LargestFile)
            {
                Log.Write($"{path} holds {(size == 0 ? "nothing" : $"{size} bytes")}, and is taken as damaged.");
                return new(Missing: false, [], null);
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

            var file = new byte[stream.Length];
            stream.ReadExactly(file);
            return new(Missing: false, file, Unpack(file));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(Missing: true, [], null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Write($"{path} cannot be read, and is taken as damaged: {fault.Message}");
            return new(Missing: false, [], null);
        }
    }

    static SavedGame? Unpack(byte[] file)
    {
        if (Array.IndexOf(file, LineEnd) is not (> 0 and var end))
            return null;

        try
        {
            var bytes = file[(end + 1)..];
            var header = JsonSerializer.Deserialize<Header>(file.AsSpan(0, end));
            return header is { Game.Name: not null } && header.Sha256 == Checksum(bytes) ? new(header.Game, bytes) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The file's name says which game it holds. Were the name inside it believed, a file that named another game would send
    // every later save there, and the next start would load this one as it stands, without the progress since.
    static SavedGame Named(SavedGame game, string name, bool restored = false) =>
        game with { Metadata = game.Metadata with { Name = name, Restored = restored } };

    static void Promote(string older, string path)
    {
        try
        {
            File.Move(older, path, overwrite: false);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Write($"{older} could not take the place of {path}: {fault.Message}");
        }
    }

    static string Checksum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    // The prefix and the escaping keep any name, even "..", inside the folder.
    string FolderOf(string account) => Path.Combine(folder, $"account-{Uri.EscapeDataString(account)}");

    string PathOf(string account, string name) => Path.Combine(FolderOf(account), Uri.EscapeDataString(name) + Extension);

    readonly record struct Copy(bool Missing, byte[] File, SavedGame? Game);

    sealed record Header(SavedGameMetadata Game, string Sha256);
}
