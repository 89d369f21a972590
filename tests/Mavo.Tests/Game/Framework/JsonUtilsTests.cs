/*
 * Pins down the JSON text that JsonUtils writes and what it accepts when reading. Sample supplies
 * a member of each kind: text, number, enum, list, nested object, property and computed property.
 * One test exports, parses and exports again under several cultures, and the others feed the
 * parser odd input or the writer deep input. Rejected input surfaces as a JsonException.
 */
using System.Text.Json;

namespace Mavo.Tests.Game;

public sealed class JsonUtilsTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheTextIsTheSameInEveryLanguageAndReadsBack(string language)
    {
        using var _ = new Language(language);
        // The text mixes short escapes, control characters, HTML-sensitive signs, a surrogate pair
        // and half a pair at the end. The number is negative and long enough for a culture's minus
        // sign or digit grouping to show.
        var record = new Sample
        {
            Text = "\"\\/\b\t\n\f\r\u0001\u007F<>&+' éİ😀\uD83D",
            Number = -1234567,
            Kind = GameEnum.GameType.Hollo,
            Numbers = [1, 2],
            Inner = new() { Numbers = [] },
        };
        var text = JsonUtils.ExportDataString(record);
        // Flag comes first because properties are written before fields, and Derived, which has no
        // setter, is not written. Of the HTML-sensitive signs only < is escaped.
        Assert.Equal(
            """{"Flag":false,"Text":"\"\\/\b\t\n\f\r\u0001\u007F\u003C>&+' \u00E9\u0130\uD83D\uDE00\uD83D","Number":-1234567,"Kind":"Hollo","Numbers":[1,2],"Inner":"""
                + """{"Flag":false,"Text":null,"Number":9,"Kind":"Claim","Numbers":[],"Inner":null}}""",
            text
        );
        var read = JsonUtils.ParserDataFromJsonString<Sample>(text);
        Assert.Equal(record.Text, read.Text);
        Assert.Equal(text, JsonUtils.ExportDataString(read));
    }

    [Fact]
    public void StrangeMembersAreIgnoredAbsentOnesKeptAndTheLastOfTwoHolds()
    {
        _ = new GameRig();
        Resources.Register("sample", """{ "number": 1, "Old": [{"a": 2}], "Text": "a", "Text": "é\/\u00e9" }""");
        var read = JsonUtils.ParserDataFromTxtFile<Sample>("sample");
        // Names match by case, so "number" is skipped like "Old" and Number keeps its initial 9.
        // Of the two Text entries the later one wins.
        Assert.Equal((9, "é/é"), (read.Number, read.Text));
    }

    /// <summary>
    /// 2147483648 is one more than an int holds. Enum values are accepted by exact name only, and
    /// half a surrogate pair, allowed in Text, is refused in an enum value or a member name.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{} x")]
    [InlineData("""{"Number":1""")]
    [InlineData("""{"Number":"1"}""")]
    [InlineData("""{"Number":null}""")]
    [InlineData("""{"Number":2147483648}""")]
    [InlineData("""{"Text":1}""")]
    [InlineData("""{"Text":"\u12"}""")]
    [InlineData("""{"Kind":2}""")]
    [InlineData("""{"Kind":"2"}""")]
    [InlineData("""{"Kind":"hollo"}""")]
    [InlineData("""{"Kind":null}""")]
    [InlineData("""{"Kind":"\uD83D"}""")]
    [InlineData("""{"\uD83D":1}""")]
    [InlineData("""{"Numbers":{}}""")]
    public void AnythingThatDoesNotFitFailsTheWholeParse(string text) =>
        Assert.ThrowsAny<JsonException>(() => JsonUtils.ParserDataFromJsonString<Sample>(text));

    [Fact]
    public void TwentyFiveLevelsAreWrittenAndNoMore()
    {
        // Nested(n) is a chain of n objects, the last with a null Inner, so 25 objects are written
        // and the 26th makes the export fail.
        static Sample Nested(int levels) => new() { Inner = levels > 1 ? Nested(levels - 1) : null };
        JsonUtils.ExportDataString(Nested(25));
        Assert.ThrowsAny<JsonException>(() => JsonUtils.ExportDataString(Nested(26)));
    }

    public sealed class Sample
    {
        public string? Text;
        /// <summary>
        /// An initial value other than 0 lets a test tell a member that was absent from one that
        /// was read as zero.
        /// </summary>
        public int Number = 9;
        public GameEnum.GameType Kind;
        public List<int>? Numbers;
        public Sample? Inner;

        public bool Flag { get; set; }
        public int Derived => Number + 1;
    }
}
