using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Mavo.Game.Saved;

namespace Mavo.Game.Framework;

/// <summary>Records to and from the JSON form of the save: compact, pure ASCII, and the same in every language.</summary>
public static partial class JsonUtils
{
    private const int MostLevels = 25;

    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        Converters = { new JsonTextConverter(), new JsonEnumConverter() },
        TypeInfoResolver = (
            JsonSerializer.IsReflectionEnabledByDefault
                ? JsonTypeInfoResolver.Combine(SaveFormats.Default, new DefaultJsonTypeInfoResolver())
                : SaveFormats.Default
        ).WithAddedModifier(DropReadOnlyMembers),
    };

    // The serialiser counts the values inside the innermost record as one more level.
    private static readonly JsonSerializerOptions Writing = new(Reading) { MaxDepth = MostLevels + 1 };

    public static string ExportDataString<T>(T inputDataObj) => JsonSerializer.Serialize(inputDataObj, Writing);

    /// <exception cref="JsonException">The text is not a JSON object, or one of its values does not fit its member.</exception>
    public static T ParserDataFromJsonString<T>(string json)
        where T : class =>
        JsonSerializer.Deserialize<T>(json, Reading) ?? throw new JsonException("The text is null, not a record.");

    /// <summary>
    /// Reads a record and leaves out every value that does not fit its member, which then keeps its default; a list
    /// loses the item. A row of a list whose first member, its key, cannot be read is left out whole, since its other
    /// values would otherwise count for the row of the default key. The paths of what was left out are added to
    /// <paramref name="leftOut"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T ParserDataLeavingOutUnreadable<T>(string json, List<string> leftOut)
        where T : class
    {
        try
        {
            return ParserDataFromJsonString<T>(json);
        }
        catch (JsonException)
        {
            if (JsonNode.Parse(json) is not JsonObject record)
                throw;
            while (true)
            {
                try
                {
                    return record.Deserialize<T>(Reading)!;
                }
                catch (JsonException error)
                {
                    if (LeaveOut(record, typeof(T), error.Path) is not { } path)
                        throw;
                    leftOut.Add(path);
                }
            }
        }
    }

    public static T ParserDataFromTxtFile<T>(string from_file_txt)
        where T : class => ParserDataFromJsonString<T>(ParserContentDataToText(from_file_txt));

    public static string ParserContentDataToText(string txtFile) => Resources.RequireText(txtFile);

    /// <summary>Removes the value at a path of the serialiser's, or the row that it is the key of; null if none.</summary>
    private static string? LeaveOut(JsonObject record, Type type, string? path)
    {
        var steps = Regex.Matches(path ?? "", @"\.(\w+)|\[(\d+)\]").ToList();
        if (steps.Count == 0 || "$" + string.Concat(steps.Select(step => step.Value)) != path)
            return null;

        // Each container on the way, with the type that it is read as.
        var way = new List<(JsonNode Node, Type Type)>();
        JsonNode? node = record;
        foreach (var step in steps)
        {
            if (node is null)
                return null;
            way.Add((node, type));
            var info = Reading.GetTypeInfo(type);
            if (step.Groups[1].Success)
            {
                var member = info.Properties.FirstOrDefault(member => member.Name == step.Groups[1].Value);
                if (member is null)
                    return null;
                type = member.PropertyType;
                node = (node as JsonObject)?[step.Groups[1].Value];
            }
            else
            {
                if (info.ElementType is null)
                    return null;
                type = info.ElementType;
                node = node is JsonArray list && Index(step) < list.Count ? list[Index(step)] : null;
            }
        }

        var (parent, parentType) = way[^1];
        var last = steps[^1];
        if (!last.Groups[1].Success)
        {
            if (parent is not JsonArray items || Index(last) >= items.Count)
                return null;
            items.RemoveAt(Index(last));
            return path;
        }
        var name = last.Groups[1].Value;
        var isKey = Reading.GetTypeInfo(parentType).Properties.FirstOrDefault()?.Name == name;
        if (isKey && way.Count > 1 && way[^2].Node is JsonArray rows && rows.IndexOf(parent) is >= 0 and var row)
        {
            rows.RemoveAt(row);
            return path![..^(name.Length + 1)];
        }
        return parent is JsonObject members && members.Remove(name) ? path : null;
    }

    private static int Index(Match step) => int.Parse(step.Groups[2].Value, CultureInfo.InvariantCulture);

    private static void DropReadOnlyMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set == null).ToList())
            type.Properties.Remove(member);
    }

    /// <summary>
    /// The save's records, their reading and writing written when the game is built. By reflection they would be
    /// compiled as the game runs, and some systems refuse or mishandle code made at run time. Other records are read
    /// by reflection, where the build allows it at all.
    /// </summary>
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(MavoConfig))]
    private sealed partial class SaveFormats : JsonSerializerContext;
}
