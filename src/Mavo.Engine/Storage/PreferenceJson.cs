using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mavo.Engine.Storage;

/// <summary>The preferences as one flat JSON object of integers and strings.</summary>
internal static partial class PreferenceJson
{
    private static Formats Known => Formats.Default;

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.Serialize(stream, values, Known.IReadOnlyDictionaryStringObject);

    /// <summary>
    /// The values that are an integer or a string. The keys of the others, which cannot be read, are added to
    /// <paramref name="unreadable"/>.
    /// </summary>
    /// <exception cref="JsonException">The stream does not hold one JSON object.</exception>
    public static Dictionary<string, object> Read(Stream stream, List<string> unreadable)
    {
        var members =
            JsonSerializer.Deserialize(stream, Known.DictionaryStringJsonElement)
            ?? throw new JsonException("It holds null.");
        var values = new Dictionary<string, object>();
        foreach (var (key, member) in members)
        {
            if (ValueOf(member) is { } value)
                values[key] = value;
            else
                unreadable.Add(key);
        }
        return values;
    }

    private static object? ValueOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt32(out var number) ? number : null;
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.Deserialize(Known.String) : null;
        }
        catch (JsonException)
        {
            // Half a surrogate pair.
            return null;
        }
    }

    /// <summary>
    /// Written when the game is built. Read by reflection, the same forms would be compiled as the game runs, and some
    /// systems refuse or mishandle code made at run time.
    /// </summary>
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(IReadOnlyDictionary<string, object>))]
    [JsonSerializable(typeof(Dictionary<string, JsonElement>))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(string))]
    private sealed partial class Formats : JsonSerializerContext;
}
