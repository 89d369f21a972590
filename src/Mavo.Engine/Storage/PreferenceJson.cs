using System.Text.Json;

namespace Mavo.Engine.Storage;

/// <summary>The preferences as one flat JSON object of integers and strings.</summary>
internal static class PreferenceJson
{
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.Serialize(stream, values, Layout);

    /// <exception cref="JsonException">The stream holds anything else.</exception>
    public static Dictionary<string, object> Read(Stream stream)
    {
        var members =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream)
            ?? throw new JsonException("It holds null.");
        return members.ToDictionary(member => member.Key, member => ValueOf(member.Value));
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number
            ? value.Deserialize<int>()
            : value.Deserialize<string>() ?? throw new JsonException("A value is null.");
}
