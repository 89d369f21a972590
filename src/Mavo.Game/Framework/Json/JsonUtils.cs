using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mavo.Game.Framework;

/// <summary>Records to and from the JSON form of the save: compact, pure ASCII, and the same in every language.</summary>
public static class JsonUtils
{
    private const int MostLevels = 25;

    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        Converters = { new JsonTextConverter(), new JsonEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropReadOnlyMembers } },
    };

    // The serialiser counts the values inside the innermost record as one more level.
    private static readonly JsonSerializerOptions Writing = new(Reading) { MaxDepth = MostLevels + 1 };

    public static string ExportDataString<T>(T inputDataObj) => JsonSerializer.Serialize(inputDataObj, Writing);

    /// <exception cref="JsonException">The text is not a JSON object, or one of its values does not fit its member.</exception>
    public static T ParserDataFromJsonString<T>(string json)
        where T : class =>
        JsonSerializer.Deserialize<T>(json, Reading) ?? throw new JsonException("The text is null, not a record.");

    public static T ParserDataFromTxtFile<T>(string from_file_txt)
        where T : class => ParserDataFromJsonString<T>(ParserContentDataToText(from_file_txt));

    public static string ParserContentDataToText(string txtFile) => Resources.RequireText(txtFile);

    private static void DropReadOnlyMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set == null).ToList())
            type.Properties.Remove(member);
    }
}
