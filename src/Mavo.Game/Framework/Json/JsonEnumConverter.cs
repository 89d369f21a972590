/*
 * The serialiser asks the factory about each type, and for an enumeration it builds a ByName
 * converter closed over that type, which writes and reads the member name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mavo.Game.Framework;

/// <summary>Enumerations by their exact member names; the library would also take numbers, lists and other cases.</summary>
internal sealed class JsonEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(typeToConvert))!;

    private sealed class ByName<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());

        /// <summary>
        /// IsDefined matches the exact name, so "1" or "direct" is refused before Enum.Parse could
        /// accept the number. The JsonException lets JsonUtils leave out just this value.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } name && Enum.IsDefined(typeof(T), name)
                ? Enum.Parse<T>(name)
                : throw new JsonException();
    }
}
