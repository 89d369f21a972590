using Mavo.Content.Scenes;
using static Mavo.Game.Saved.GameEnum;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class DeveloperPanelTests : GameSceneFixture
{
    [Fact]
    public void TheDeveloperPanelHidesPartsAndFindsThePostersAgain()
    {
        Play();
        var posters = Stage.FindNamed("Ads")!;
        Game.Click("Pause");
        Game.Click("Developer");
        Game.Click("HideMission");
        Game.Click("HidePosters");
        Assert.False(posters.IsActive);
        Game.Click("HidePosters");
        Assert.True(posters.IsActive);
        Game.Click("DeveloperPanel/Close");
        Game.Click("Resume");

        Assert.False(Game.Sees("COLLECT"));
        Assert.True(Game.Sees("1/1"));
    }

    [Fact]
    public void TheCaptureKeyClearsTheScreenAndLeavesTheKeysWorking()
    {
        Play();
        var mission = UI_MissionCollect.Instance.PanelCollect;
        Game.Press(Key.H);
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
        while (Game.CanClick("Start"))
            Game.Click("Start");
        Game.Wait(1);

        Assert.True(Game.Sees(goal) && Game.CanClick(button));
        Assert.Equal((0, 0), (Wallet.Gold, MavoSave.GetPlay));
        Assert.DoesNotContain("Play_1", Events);
    }
}
