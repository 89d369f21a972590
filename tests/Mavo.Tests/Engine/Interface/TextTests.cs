/*
 * Checks how labels read colour markup and how a text field edits its content. The first test
 * compares the shown text and the colour of its letters; the second types and presses keys through
 * the game, then reads the field, the submitted text and the clicks.
 */
namespace Mavo.Tests.Engine;

public sealed class TextTests : InterfaceFixture
{
    // Under each letter: '.' for the label's own colour, 'w' for white, 'r' for any other.
    [Theory]
    [InlineData("<color=red>Pip</color> won", "Pip won", "rrr....")]
    [InlineData("a<color=#ffffff>bc", "abc", ".ww")]
    [InlineData("<color=white>a<color=#ff000080>b</color>c</color>d</color>e", "abcde", "wrw..")]
    [InlineData("1<2<color=x>", "1<2<color=x>", "............")]
    [InlineData("<color=", "<color=", ".......")]
    public void MarkupColoursLetters(string text, string shown, string colours)
    {
        var label = Screen.Text(text, 20);

        // Colours nest: in the third row c returns to white after b's tag closes, and a spare
        // closing tag vanishes without effect. An unknown colour or an unfinished tag stays as
        // plain text.
        Assert.Equal(shown, label.ShownText);
        Assert.Equal(
            colours,
            string.Concat(
                label
                    .Letters.ToArray()
                    .Select(letter =>
                        letter.Color is null ? '.'
                        : letter.Color == Color.White ? 'w'
                        : 'r'
                    )
            )
        );
        label.IsPlain = true;
        Assert.Equal(text, label.ShownText);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndKeepsTheKeysToItself()
    {
        var field = Screen.Field("Name", "Your name");
        (field.Text, field.MaxLength) = ("Player4821", 5);
        AddButton(Screen, "Jump").Put(0, 200).Key = Key.Space;
        string? submitted = null;
        field.OnSubmit = text => submitted = text;

        Game.Type("unheard");
        Game.Click("Player4821");
        Game.Press(Key.Backspace);
        Assert.True(Game.Sees("Your name"));
        // The line break is dropped, leaving four characters. Left steps before ë, Backspace
        // removes the whole emoji, and Home plus the limit of 5 lets in two of the four letters
        // typed next.
        Game.Type("Zo\n😀ë");
        Game.Press(Key.Space);
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        Game.Press(Key.Home);
        Game.Type("Даша");
        Game.Press(Key.Enter);
        Game.Type("unheard");

        Assert.Equal(("ДаZoë", "ДаZoë"), (field.Text, submitted));
        Assert.False(Game.Sees("Your name"));
        Assert.Empty(Clicked);
    }
}
