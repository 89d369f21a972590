/*
 * Turns label text into letters, each with the colour of the innermost open tag. Parse empties the
 * caller's list, then Read calls itself for each valid opening tag and gets back the text after
 * the matching close. Plain text skips both tag checks.
 */
using System.Globalization;
using System.Text;

namespace Mavo.Engine.Interface;

/// <summary>Reads colour tags: by name, #rrggbb or #rrggbbaa, nested, closed or not. Anything else is text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Parse(ReadOnlySpan<char> text, bool isPlain, List<Letter> letters)
    {
        letters.Clear();
        Read(text, isPlain, null, letters);
    }

    /// <summary>Reads up to the tag that closes <paramref name="color"/> and returns what follows it.</summary>
    private static ReadOnlySpan<char> Read(ReadOnlySpan<char> text, bool isPlain, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (!isPlain && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                // At the top level color is null, so a stray closing tag is dropped and reading
                // goes on.
                if (color is not null)
                    break;
            }
            else if (
                !isPlain
                && text.StartsWith(Opening)
                && text.IndexOf('>') is > 0 and var end
                && ColorOf(text[Opening.Length..end].Trim('"')) is { } inner
            )
            {
                text = Read(text[(end + 1)..], isPlain, inner, letters);
            }
            else
            {
                // A surrogate pair becomes one letter. A lone half decodes to the replacement
                // character with length 1, so the loop still advances.
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                letters.Add(new Letter(rune.Value, color));
                text = text[length..];
            }
        }
        return text;
    }

    /// <summary>
    /// For #11223380, the shift leaves 0x112233 and the low byte 128 gives an alpha of about 0.5.
    /// Null makes Read keep the tag as text.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => (Color)0xff4d5e,
            "orange" => (Color)0xffa033,
            "yellow" => (Color)0xffe94a,
            "green" => (Color)0x7dee4f,
            "blue" => (Color)0x55bbff,
            ['#', .. var digits]
                when digits.Length is 6 or 8
                    && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) => digits.Length == 6
                ? (Color)value
                : ((Color)(value >> 8)).WithAlpha((value & 255) / 255f),
            _ => default(Color?),
        };
}
