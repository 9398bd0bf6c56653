using System.Security.Cryptography;
using System.Text.Json;

namespace Craterfall.Platform;

/// <summary>
/// Keeps each saved game in a file, with the version before it alongside. A file is one line of JSON, whose checksum gives
/// away any damage, and then the game's own bytes.
/// </summary>
public sealed class FolderSaveStore(string folder) : ISaveStore
{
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
        var newest = ReadIfPresent(path);
        if (Unpack(newest) is { } game)
            return game;

        var older = ReadIfPresent(path + Previous);
        return newest is null && older is null ? null : Unpack(older) ?? throw new InvalidDataException($"{path} is damaged.");
    }

    public void Save(string account, SavedGame game)
    {
        var path = PathOf(account, game.Metadata.Name);
        Directory.CreateDirectory(FolderOf(account));
        if (ReadIfPresent(path) is { } old && Unpack(old) is not null)
            AtomicFile.Write(path + Previous, old);

        var header = JsonSerializer.SerializeToUtf8Bytes(new Header(game.Metadata, Checksum(game.Bytes)));
        AtomicFile.Write(path, [.. header, LineEnd, .. game.Bytes]);
    }

    // File.Exists would call a file that we may not look at missing, and a missing game is replaced by a new one.
    static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    static SavedGame? Unpack(byte[]? file)
    {
        if (file is null || Array.IndexOf(file, LineEnd) is not (> 0 and var end))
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

    static string Checksum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    // The prefix and the escaping keep any name, even "..", inside the folder.
    string FolderOf(string account) => Path.Combine(folder, $"account-{Uri.EscapeDataString(account)}");

    string PathOf(string account, string name) => Path.Combine(FolderOf(account), Uri.EscapeDataString(name) + Extension);

    sealed record Header(SavedGameMetadata Game, string Sha256);
}
