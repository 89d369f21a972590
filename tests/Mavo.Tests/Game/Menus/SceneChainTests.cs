/*
 * Follows the player from the splash through the menu and the loading scene into a level, and
 * checks what each scene shows, plays and keeps. Most tests start from a rig that is already in
 * the menu, while the splash tests open that scene themselves. Game time is measured in stepped
 * frames: WaitUntil returns the seconds that passed, and SecondsTo uses it for scene changes.
 * Choices travel between scenes in GameContext, and progress travels in the saved models.
 */
using Mavo.Content;
using Mavo.Content.Scenes;

namespace Mavo.Tests.Game;

public class SceneChainTests
{
    [Fact]
    public void AClickThatLandsBeforeALevelHasStartedPressesNothing()
    {
        var game = GameRig.InLevel();
        // Taken from the running level, because the same spot is clicked again while the reloaded
        // level is still starting.
        var pause = Placement.Of(Stage.Find<UI_ButtonPause>()!.Entity).Bounds.Centre;
        Stage.Load(Constants.GameScene);
        game.Step();

        game.Point(InputKind.PointerDown, pause);
        game.Point(InputKind.PointerUp, pause);
        game.Step();
        Assert.False(PopupPause.Instance.PopupBase.IsShow);

        game.ClickAt(pause);
        Assert.True(PopupPause.Instance.PopupBase.IsShow);
    }

    [Fact]
    public void TheSplashLeadsThroughTheMenuAndTheLoadingSceneIntoTheChosenMap()
    {
        var game = new GameRig().Open(Catalog.FirstScene);
        var bar = Stage.Find<SplashScene>()!.Bar.Entity;
        Assert.True(GameContext.IsSplashScreen);
        Assert.Equal(0, bar.LocalScale.X);

        // Timings allow for a few frames of drift. Each wait starts where the last one ended, so
        // 5.1 seconds of splash and 0.25 seconds to the menu are separate stretches.
        Assert.Equal(5.1, game.WaitUntil(() => !GameContext.IsSplashScreen), 0.06);
        Assert.Equal(1, bar.LocalScale.X, 0.01);
        Assert.Equal(0.25, SecondsTo(game, Constants.MenuScene), 0.04);

        game.Step();
        game.Press(Key.Enter);
        game.Click("Map1");
        Assert.True(game.Sees("Ball House") && game.Sees("Loading"));
        Assert.Equal(2.1, SecondsTo(game, Constants.GameScene), 0.06);
        Assert.Equal((GameEnum.GameType.Claim, 1), (GameContext.GameType, GameContext.MapId));
        Assert.NotNull(Stage.Find<Mission>());
    }

    [Fact]
    public void TheMenuMusicPlaysOnThroughTheLoadingSceneUntilTheLevelsOwnStarts()
    {
        var game = GameRig.InMenu();
        game.Wait(1);
        game.Click("Map1");
        var silent = 0;
        while (Stage.Find<Mission>() is null)
        {
            game.Step();
            // Counts the frames without any music track; a gap of one frame between scenes would
            // already fail the test.
            silent += Speakers.Playing.Any(clip => clip.Name.StartsWith("mfx_", StringComparison.Ordinal)) ? 0 : 1;
        }
        game.Wait(2);

        Assert.Equal(0, silent);
        // Two seconds into the level the menu's track must be gone, not just joined by the new
        // one.
        Assert.Equal(["mfx_map_1"], Speakers.Playing.Select(clip => clip.Name).Where(name => name.StartsWith("mfx_")));
    }

    [Fact]
    public void AModeTileKeepsTheLastMapChosen()
    {
        var game = GameRig.InMenu();
        game.Click("Map1");
        // A mode tile sets the game type alone, so map 1 from the earlier click stays chosen.
        game.EnterMenu().Click("Brenn");

        Assert.Equal(Constants.LoadingScene, Stage.Active.Name);
        Assert.Equal((GameEnum.GameType.Brenn, 1), (GameContext.GameType, GameContext.MapId));
    }

    [Fact]
    public void TheMenuIsLaidOutAtTheLastMapPlayedBeforeItMayBeDrawn()
    {
        var game = GameRig.InMenu();
        GameContext.MapId = 8;
        Stage.Load(Constants.MenuScene);
        game.Step();
        game.WaitUntil(() => !Stage.IsSettling);
        // Taken at the first moment the scene has settled. If texts or tiles still moved during
        // the next second, the player would see the menu jump.
        var (texts, tile) = (game.Texts().ToList(), Placement.Of(Stage.FindNamed("Map0")!).Bounds);

        game.Wait(1);

        Assert.Equal(game.Texts(), texts);
        Assert.Equal(Placement.Of(Stage.FindNamed("Map0")!).Bounds, tile);
        Assert.True(game.CanClick("Map8"));
    }

    [Fact]
    public void TheRowScrollsToItsEndByItsArrowAndADragChoosesNothing()
    {
        var game = GameRig.InMenu();
        Assert.False(game.CanClick("Earlier") || game.CanClick("Map9"));

        // The point is kept because the arrow can no longer be clicked at the end of the row, and
        // any clicks left over must do no harm there.
        var arrow = Placement.Of(Stage.FindNamed("Later")!).Bounds.Centre;
        for (var i = 0; i < 4; i++)
        {
            game.ClickAt(arrow);
            game.Wait(0.5f);
        }
        Assert.True(game.CanClick("Earlier") && game.CanClick("Map9") && !game.CanClick("Later"));

        // Had the drag counted as a click on Map8, the loading scene would have opened. The two
        // seconds let the row come to rest.
        game.Drag("Map8", new(600, 0));
        game.Wait(2);
        Assert.Equal(Constants.MenuScene, Stage.Active.Name);
        Assert.True(game.CanClick("Map0"));
    }

    [Fact]
    public void TheMenuShowsTheSavedProgressAndTheEquippedSkin()
    {
        var game = GameRig.InMenu();
        (GameModels.GetOwner(0)!.Win, GameModels.GetOwner(0)!.Lose) = (2, 7);
        LevelModels.PassLevel(0, 1);
        ModeModels.PassLevel(GameEnum.GameType.Brenn);
        game.Restart().EnterMenu();
        SkinModels.Buy(8);
        game.Step();

        Assert.True(game.Sees("WIN: 2") && game.Sees("LOSE: 7"));
        // Maps show the level reached, counted from 1: passing level index 1 gives 3/5 and an
        // untouched map gives 1/5. Modes show levels passed, so Hollo has 0 and Brenn 1. Dovik has
        // no level panel, hence null.
        Assert.Equal(
            ["LV 3/5", "LV 1/5", "LV 0/5", "LV 1/5", null],
            ((string[])["Map0", "Map1", "Hollo", "Brenn", "Dovik"]).Select(tile =>
                Stage.FindNamed(tile)!.GetInChildren<UI_PanelLevel>()?.TxtLevel.Text
            )
        );
        Assert.Equal(8, Stage.FindNamed("Host")!.GetInChildren<Skin>()!.Id);
    }

    /// <summary>
    /// Wiping alone leaves 0 gold and no skin 20. Granting as well gives the skin, but the gold
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 700, false)]
    [InlineData(true, false, 0, false)]
    [InlineData(true, true, 0, true)]
    public void TheSplashsDeveloperSwitchesWipeTheSaveAndGrantEverything(
        bool wipes,
        bool grants,
        int gold,
        bool ownsAll
    )
    {
        var game = GameRig.InMenu();
        GameModels.SetGold(700);

        // The switches are set inside the factory, before the scene starts, because the splash
        // acts on them as it begins.
        game.Restart()
            .Open(() =>
            {
                var scene = SplashScreen.Create();
                (scene.Require<SplashScene>().IsTest, scene.Require<SplashScene>().IsTestFull) = (wipes, grants);
                return scene;
            });

        Assert.Equal((gold, ownsAll), (GameModels.GetData.Gold, SkinModels.IsBuy(20)));
    }

    [Fact]
    public void AFreeMapIsUnlockedByItsTile()
    {
        var game = GameRig.InMenu();
        // With no map owned in the save, opening the menu has to give back the free maps 0, 1, 4
        // and 8, and none of the priced ones.
        GameModels.GetData.MapOwners.Clear();
        MavoSave.SaveMavoConfig();

        game.EnterMenu();

        Assert.Equal([0, 1, 4, 8], GameModels.GetData.MapOwners.Select(map => map.Id).Order());
    }

    [Fact]
    public void TheMenuIsLitForTheEveningAndASceneWithoutASunIsLeftAsItIs()
    {
        GameRig.InMenu();
        Assert.Equal(Stage.Find<UI_Environment>()!.SkyNight, Stage.Active.Sky);
        Assert.Equal(1.5f, Stage.FindNamed(Light.EntityName)!.Get<Light>()!.Intensity);

        var dusk = Sky.Day with { Horizon = 0x334466 };
        // Without a sun in the scene the sky is still replaced, but the main light keeps its
        // intensity of 1 instead of getting 1.5.
        new GameRig().Open(() => new Entity("Sunless").With(new UI_Environment { SkyNight = dusk }));
        Assert.Equal(dusk, Stage.Active.Sky);
        Assert.Equal(1, Light.Main.Intensity);
    }

    private static float SecondsTo(GameRig game, string scene) => game.WaitUntil(() => Stage.Active.Name == scene);
}
