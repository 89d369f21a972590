/*
 * Covers the player's name and the sound switches, from the first visit to the menu through to a
 * restart. FirstVisit opens the menu with no name saved, so the name popup comes up with a
 * proposal, while GameRig.InMenu starts past that point. AssertKeptWithoutAskingAgain restarts the
 * game and checks both that the name was saved and that the popup stays away.
 */
namespace Mavo.Tests.Game;

public class MenuSettingsTests
{
    /// <summary>
    /// Twenty letters, the most the field takes; what is typed beyond them is dropped.
    /// </summary>
    private const string Longest = "WWWWWWWWWWWWWWWWWWWW";

    /// <summary>
    /// Markup, quotes and backslashes must survive saving and be shown as typed. An empty name is a
    /// valid answer too.
    /// </summary>
    [Theory]
    [InlineData("<color=red>B</color>", "<color=red>B</color>")]
    [InlineData("Zoë \"Đức\" \\ Å", "Zoë \"Đức\" \\ Å")]
    [InlineData(Longest + "and more", Longest)]
    [InlineData("", "")]
    public void ATypedNameIsShownAsWrittenAndKept(string typed, string name)
    {
        var game = FirstVisit();
        // One Backspace clears the whole proposal, because the field opens with its text selected.
        game.Press(Key.Backspace);
        game.Type(typed);
        game.Press(Key.Enter);
        Assert.Equal(name, Stage.Find<UI_Name>()!.TxtName.ShownText);

        AssertKeptWithoutAskingAgain(game, name);
    }

    [Fact]
    public void TheFieldShowsHowManyLettersItHoldsOfTheMostItTakes()
    {
        var game = FirstVisit();
        // The proposal is Player and four digits, ten letters in all. Typing replaces it instead
        // of adding to it.
        Assert.True(game.Sees("10/20"));

        game.Type("Bartholomew the Bold and Brave");
        Assert.Equal(("Bartholomew the Bold", true), (PopupInputName.Instance.InputName.Text, game.Sees("20/20")));
        game.Press(Key.Enter);
        game.Click("Settings");
        Assert.False(game.Sees("20/20"));
        game.Click("Name");
        Assert.True(game.Sees("20/20"));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Confirm")]
    public void EitherButtonKeepsTheProposedName(string button)
    {
        var game = FirstVisit();
        var proposed = PopupInputName.Instance.InputName.Text;
        Assert.Matches(@"^Player[1-9]\d{3}$", proposed);
        // The name popup blocks the tiles beneath it until it is answered.
        Assert.False(game.CanClick("Map0"));

        game.Click(button);

        AssertKeptWithoutAskingAgain(game, proposed);
    }

    [Fact]
    public void TheSettingsChangeTheNameOnlyWhenAskedAndGiveTheMenuBack()
    {
        var game = GameRig.InMenu();
        game.Click("Settings");
        Assert.False(game.Sees("WIN: 0"));
        game.Click("Name");
        game.Type("Unwanted");
        game.Click("Close");
        game.Click("Settings");
        // Close drops the typed text, so the rig's own name, Robin, is still there; ChangeName is
        // what saves.
        Assert.Equal("Robin", PopupSettings.Instance.InputName.Text);

        game.Click("Name");
        game.Type("Pip");
        game.Click("ChangeName");
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.True(game.CanClick("Map0") && game.Sees("Pip"));
        AssertKeptWithoutAskingAgain(game, "Pip");
    }

    [Fact]
    public void TheSwitchesSilenceTheMenuAcrossARestartAndBringItsMusicBack()
    {
        var game = GameRig.InMenu();
        game.Click("Settings");
        Assert.Contains("mfx_home", Playing());
        game.Click("Sound");
        game.Click("Music");
        Assert.DoesNotContain("mfx_home", Playing());

        game.Restart().EnterMenu().Click("Settings");
        Assert.Empty(Playing());
        Assert.All(PopupSettings.Instance.SettingList, toggle => Assert.Same(toggle.SpriteOff, toggle.Icon.Sprite));

        game.Click("Music");
        // An exact match: the sound switch is still off, so the click itself must not be heard.
        Assert.Equal(["mfx_home"], Playing());
    }

    private static List<string> Playing() => [.. Speakers.Playing.Select(clip => clip.Name)];

    private static GameRig FirstVisit()
    {
        var game = new GameRig();
        // The save has to be loaded before the menu scene opens and reads it.
        MavoSave.Init();
        game.Open(Constants.MenuScene).Wait(0.5f);
        return game;
    }

    private static void AssertKeptWithoutAskingAgain(GameRig game, string name)
    {
        game.Restart();
        MavoSave.Init();
        game.Open(Constants.MenuScene);
        Assert.Equal(name, GameModels.GetData.PlayerName);
        // A tile that can be clicked at once proves that no name popup has opened, even after an
        // empty name.
        Assert.True(game.CanClick("Map0"));
    }
}
