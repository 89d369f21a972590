using System.Text.Json;

namespace Mavo.Engine.Storage;

/// <summary>The preferences as one flat JSON object of integers and strings.</summary>
internal static class PreferenceJson
{
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.Serialize(stream, values, Layout);

    /// <summary>
    /// The values that are an integer or a string. The keys of the others, which cannot be read, are added to
    /// <paramref name="unreadable"/>.
    /// </summary>
    /// <exception cref="JsonException">The stream does not hold one JSON object.</exception>
    public static Dictionary<string, object> Read(Stream stream, List<string> unreadable)
    {
        var members =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream)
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
            return value.ValueKind == JsonValueKind.String ? value.Deserialize<string>() : null;
        }
        catch (JsonException)
        {
            // Half a surrogate pair.
            return null;
        }
    }
}
