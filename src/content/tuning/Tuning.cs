/*
 * Deserializes a named resource under Tuning/ into the type that the caller asks for.
 */
using System.Text.Json;

namespace Craterfall.Content;

/// <summary>Reads the designer's JSON files in this folder.</summary>
public static class Tuning
{
    /// <summary>
    /// A required constructor parameter that the JSON leaves out fails the read instead of becoming
    /// zero or null.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
    };

    public static T Read<T>(string name)
    {
        using var file = CraterfallGame.Resources.Require($"Tuning/{name}");
        // Only the JSON literal null gets as far as this throw; a zero-length file already fails
        // inside Deserialize.
        return JsonSerializer.Deserialize<T>(file, Format) ?? throw new InvalidDataException($"The tuning \"{name}\" is empty.");
    }
}
