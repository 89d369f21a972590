/*
 * Exercises the developer tools inside a level: the panel behind Control, Shift and P, the H key
 * that clears the screen, and a game started through GameManager.IsTest. The fixture supplies the
 * rig, and Play enters map 0 and waits for the start. Chord keeps the modifiers down around the
 * press of P, while Type releases everything before a frame has run, and the panel must answer to
 * both.
 */
using Mavo.Content.Scenes;
using static Mavo.Game.Saved.GameEnum;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class DeveloperPanelTests : GameSceneFixture
{
    [Fact]
    public void TheDeveloperPanelOpensOnlyOnItsChordAndHidesPartsAndFindsThePostersAgain()
    {
        Play();
        // Kept from the start, because the same entity has to be checked after it has been
        // switched off.
        var posters = Stage.FindNamed("Ads")!;
        Game.Press(Key.Escape);
        Game.Wait(0.5f);
        Assert.True(Game.Sees("PAUSED"));
        Assert.False(Game.Sees("DEVELOPER") || Game.CanClick("Developer"));
        Game.Click("Resume");
        Game.Wait(0.5f);

        // Each set lacks at least one modifier, so P must do nothing.
        Key[][] tooFew =
        [
            [],
            [Key.Control],
            [Key.Shift],
        ];
        Array.ForEach(tooFew, Chord);
        Assert.False(Game.Sees("DEVELOPER"));
        Type([Key.Control, Key.Shift, Key.P]);
        Game.Click("HideMission");
        Game.Click("HidePosters");
        Assert.False(posters.IsActive);
        Game.Click("HidePosters");
        Assert.True(posters.IsActive);
        Game.Click("HideSettings");
        // The same chord closes the panel, and what was hidden through it must stay hidden.
        Chord([Key.Control, Key.Shift]);

        Assert.False(Game.Sees("DEVELOPER") || Game.Sees("COLLECT"));
        Assert.True(Game.Sees("1/1"));
        // Escape must still open the pause after HideSettings.
        Game.Press(Key.Escape);
        Assert.True(PopupPause.Instance.PopupBase.IsShow);
    }

    /// <summary>Presses and lets go of all the keys within one frame, as a tool that types them does.</summary>
    private void Type(Key[] keys)
    {
        Array.ForEach(keys, Game.Hold);
        Array.ForEach([.. keys.Reverse()], Game.Release);
        Game.Step();
    }

    /// <summary>Presses P with these keys held.</summary>
    private void Chord(Key[] held)
    {
        Array.ForEach(held, Game.Hold);
        Game.Press(Key.P);
        Array.ForEach(held, Game.Release);
        Game.Step();
    }

    [Fact]
    public void TheCaptureKeyClearsTheScreenAndLeavesTheKeysWorking()
    {
        Play();
        var mission = UI_MissionCollect.Instance.PanelCollect;
        Game.Press(Key.H);
        // The panel is measured by its width on screen, which falls from over 300 to under 5.
        Assert.True(Placement.Of(mission).Bounds.Size.X < 5);
        Assert.True(Walks());
        Game.Press(Key.H);
        Assert.True(Placement.Of(mission).Bounds.Size.X > 300);
    }

    [Theory]
    [InlineData(GameType.Claim, "COLLECT THE BALL", "Cardboard")]
    [InlineData(GameType.Hollo, "Find 5 Adults", "ButtonAttack")]
    public void TheDeveloperStartPlaysItsOwnChoiceOnAWipedProfileAndCountsNothing(
        GameType type,
        string goal,
        string button
    )
    {
        // Gold is stored first so that the wiped profile shows as 0 below.
        GameModels.SetGold(700);

        Game.Restart()
            .Open(() =>
                GameScreen.Create(
                    new GameManager
                    {
                        IsTest = true,
                        MapId = 1,
                        GameType = type,
                    }
                )
            );
        // Clicks Start for as long as one is offered, so the test does not depend on how many
        // appear.
        while (Game.CanClick("Start"))
            Game.Click("Start");
        Game.Wait(1);

        Assert.True(Game.Sees(goal) && Game.CanClick(button));
        Assert.Equal((0, 0), (Wallet.Gold, MavoSave.GetPlay));
        Assert.DoesNotContain("Play_1", Events);
    }
}
