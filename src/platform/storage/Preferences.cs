using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Craterfall.Platform;

/// <summary>Small settings by key, saved at each change. A key that is missing or of another type reads as null.</summary>
public sealed class Preferences
{
    /// <summary>A few hundred bytes of settings are all the game writes. A file far larger is not theirs, and is not read.</summary>
    public const long LargestFile = 1024 * 1024;

    readonly string? path;
    readonly JsonObject values = [];

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() { }

    /// <summary>
    /// A store kept in a file. One that is missing starts empty; one that cannot be read starts empty too, and is kept aside
    /// rather than written over; a bad entry is dropped alone.
    /// </summary>
    public Preferences(string path)
    {
        this.path = path;
        try
        {
            // An empty file holds no settings, and one that is not a file at all, as a pipe, would never end its read.
            if (new FileInfo(path) is not { Exists: true, Length: > 0 } file)
                return;

            if (file.Length > LargestFile)
                throw new InvalidDataException($"it holds {file.Length} bytes");

            using var stored = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { MaxDepth = int.MaxValue });
            values = stored.RootElement.ValueKind == JsonValueKind.Object
                ? Entries(stored.RootElement)
                : throw new InvalidDataException($"it holds {stored.RootElement.ValueKind}, not settings");
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            Log.Write($"The preferences in {path} cannot be read, and start afresh: {fault.Message}");
            DamagedFile.KeepAside(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The preferences in {path} cannot be read, and start afresh: {fault.Message}");
        }
    }

    // A key given twice says two things, and neither is to be trusted. A text that cannot be decoded is dropped now, or it
    // would break the whole file at the next save. Every setting is a number or a text, so a list or a table is no setting.
    static JsonObject Entries(JsonElement stored)
    {
        JsonObject entries = [];
        var properties = stored.EnumerateObject().ToList();
        foreach (var group in properties.GroupBy(property => property.Name))
        {
            if (group.Count() > 1 || !Decodable(group.First().Value))
            {
                Log.Write($"The preference \"{group.Key}\" is damaged, and is set back to its default.");
                continue;
            }

            entries[group.Key] = JsonNode.Parse(group.First().Value.GetRawText());
        }

        return entries;
    }

    static bool Decodable(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString() is not null,
                JsonValueKind.Object or JsonValueKind.Array => false,
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int? GetInt(string key) => values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public float? GetFloat(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number) ? number : null;

    public string? GetString(string key) => values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    void Set(string key, JsonNode value)
    {
        values[key] = value;
        Save();
    }

    void Save()
    {
        if (path is null)
            return;

        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(values.ToString()));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The setting still holds until the game is closed.
            Log.Write($"The preferences could not be saved: {fault.Message}");
        }
    }
}
