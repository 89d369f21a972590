using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mavo.Game.Framework;

/// <summary>
/// Escapes and unescapes texts one UTF-16 unit at a time. The library escapes other characters than the save does,
/// and refuses half a surrogate pair, which would let a name cut short cost the player his whole save.
/// </summary>
internal sealed class JsonTextConverter : JsonConverter<string>
{
    private const string Escaped = "\"\\\b\t\n\f\r";
    private const string EscapeLetters = "\"\\btnfr";
    private const int HexDigits = 4;

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var text = new StringBuilder("\"");
        foreach (var unit in value)
        {
            if (Escaped.IndexOf(unit) is >= 0 and var escape)
            {
                text.Append('\\').Append(EscapeLetters[escape]);
            }
            else if (unit is < ' ' or > '~' or '<')
            {
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            }
            else
            {
                text.Append(unit);
            }
        }
        writer.WriteRawValue(text.Append('"').ToString(), skipInputValidation: true);
    }

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException();

        // The reader has already checked that every escape is well formed.
        var raw = Encoding.UTF8.GetString(reader.ValueSpan);
        var text = new StringBuilder();
        for (var at = 0; at < raw.Length; at++)
            text.Append(raw[at] == '\\' ? Unescape(raw, ref at) : raw[at]);
        return text.ToString();
    }

    private static char Unescape(string raw, ref int at)
    {
        var letter = raw[++at];
        if (letter != 'u')
            return EscapeLetters.IndexOf(letter) is >= 0 and var escape ? Escaped[escape] : letter;
        var digits = raw.AsSpan(at + 1, HexDigits);
        at += HexDigits;
        return (char)ushort.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
