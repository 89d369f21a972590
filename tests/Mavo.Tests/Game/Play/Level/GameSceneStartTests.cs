/*
 * Enters the game scene with different choices of type, map and level, and checks which scene and
 * mission are loaded and that the play is counted once.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Tests.Game;

public sealed class GameSceneStartTests : GameSceneFixture
{
    [Theory]
    [InlineData(GameType.Claim, 1, 0, "Mission_1")]
    [InlineData(GameType.Claim, 4, 2, "Mission_4_2")]
    [InlineData(GameType.Dovik, 4, 0, "Dovik")]
    [InlineData(GameType.ObbyParkour, 4, 0, null)]
    public void TheGameScenePutsInWhatWasChosenAndCountsThePlay(GameType type, int map, int level, string? loaded)
    {
        Game.SkipTutorial();
        // Set for the modes as well, since their play is logged under the chosen map too, as in
        // Play_4.
        GameContext.MapId = map;
        if (type == GameType.Claim)
        {
            Game.EnterLevel(map, level);
        }
        else
        {
            Game.EnterMode(type);
        }

        var isCollecting = type == GameType.Claim;
        Assert.Equal(isCollecting, Stage.Find<Mission>() is not null);
        if (isCollecting)
            Assert.NotNull(Stage.FindNamed(loaded!)?.Get<Mission>());
        // Dovik's own scene becomes the active one while the game scene stays loaded beside it;
        // ObbyParkour has none, so the game scene remains active.
        Assert.Equal(type == GameType.Dovik ? loaded : Constants.GameScene, Stage.Active.Name);
        Assert.NotNull(Stage.FindScene(Constants.GameScene));
        Assert.All(ModeBase.Instance.UiList, ui => Assert.Equal(isCollecting, ui.IsActive));

        Assert.Equal((1, true), (MavoSave.GetPlay, MavoSave.IsFirstPlay));
        Assert.Single(Events, $"Play_{map}");
    }
}
