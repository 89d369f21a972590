/*
 * Checks what the HUD offers in the modes as compared with a collecting level: pause, boosters,
 * fighting buttons, panels and the clock. Each test enters a mode or a level through the game rig,
 * presses keys or buttons, and reads the result from the HUD's own instances. Whether SkipTutorial
 * is called first decides which panels stand between entering and playing, so it belongs to the
 * setup of a case.
 */
using static Mavo.Game.Saved.GameEnum;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class ModeHudTests : GameSceneFixture
{
    [Fact]
    public void ASecondModeSceneReplacesTheFirst()
    {
        // Bare scenes are enough, since only loading, activating and unloading are looked at.
        Stage.Register("First", () => new Entity("First"));
        Stage.Register("Second", () => new Entity("Second"));
        Play();

        foreach (var name in (string[])["First", "Second"])
        {
            LevelLoader.Instance.LoadLevel(name);
            Game.Step();
            Assert.Equal(name, Stage.Active.Name);
        }

        Assert.Null(Stage.FindScene("First"));
        // The order matters: the first scene is unloaded before the second is reported as active.
        Assert.Equal(
            ["Đã load và set Active Scene: First", "Đã unload scene: First", "Đã load và set Active Scene: Second"],
            Game.Logged.Select(entry => entry.Line).Where(line => line.StartsWith('Đ'))
        );
    }

    [Theory]
    [InlineData(GameType.Hollo, true)]
    [InlineData(GameType.Dovik, true)]
    [InlineData(GameType.Claim, false)]
    public void EscapeOpensNoPauseOverTheHowToPlayCardsWhichLeaveTheControlsToTheirButtons(GameType type, bool isTaught)
    {
        // The collecting level keeps its tutorial, because its cards come up as part of it; the
        // modes show theirs even when it is skipped.
        if (isTaught)
            Game.SkipTutorial();
        (type == GameType.Claim ? Game.EnterLevel() : Game.EnterMode(type)).Wait(1);
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.False(PopupPause.Instance.PopupBase.IsUp || Game.Sees("PAUSED"));
        Assert.False(ModeBase.Instance.ControlList[0].IsActiveInScene);

        Game.Click("Start");
        // A level counts down after Start, so the wait covers TimeStart and a margin; a mode lets
        // him walk after about a second.
        Game.Wait(type == GameType.Claim ? UI_TimerStart.Instance.TimeStart + 1.5f : 1.1f);
        Assert.True(Walks());
        Game.Press(Key.Escape);
        Assert.True(PopupPause.Instance.PopupBase.IsShow);
    }

    [Theory]
    [InlineData(GameType.Hollo)]
    [InlineData(GameType.Brenn)]
    public void InAModeTheGpsOutlinesThoseWhoAreSoughtAndThereIsNoMagnet(GameType type)
    {
        Game.SkipTutorial().EnterMode(type).Click("Start");
        IEnumerable<Component> sought = type == GameType.Hollo ? Stage.FindAll<PellamAI>() : Stage.FindAll<BabyAI>();
        // Counts afresh at each call. Someone without an outline, or with a disabled one, is not
        // counted.
        int Outlined() => sought.Count(one => one.Entity.GetInChildren<Outline>() is { IsEnabled: true });
        Assert.Equal(0, Outlined());

        Buy("GPS");

        Assert.Equal((5, false), (Outlined(), Game.CanClick("Magnet")));
    }

    [Theory]
    [InlineData(0, BoosterType.Speed)]
    [InlineData(1, BoosterType.Gps)]
    [InlineData(2, BoosterType.None)]
    public void TheEscapePointsAtTheBoosterThatItsLevelSuggests(int level, BoosterType suggested)
    {
        Game.SkipTutorial().EnterMode(GameType.Brenn, level);
        var boosters = UI_ButtonBooster.Instance;
        (BoosterType Type, Entity Hand)[] hands =
        [
            (BoosterType.Magnet, boosters.HandMagnet),
            (BoosterType.Speed, boosters.HandSpeed),
            (BoosterType.Gps, boosters.HandGps),
        ];

        var pointed = hands.Where(pair => pair.Hand.IsActive).Select(pair => pair.Type);

        // Comparing the whole list also shows that no other hand points: level 0 gives just Speed,
        // level 2 an empty list.
        Assert.Equal(suggested == BoosterType.None ? [] : [suggested], pointed);
    }

    [Fact]
    public void AFirstModeGameGoesThroughBothPanelsAndRunsOnItsOwnClock()
    {
        Game.EnterMode(GameType.Dovik).Click("FirstGame/Start");
        // Even after ten seconds the second panel holds him, with no countdown; only its own
        // button starts play.
        Game.Wait(10);
        Assert.False(Walks() || Game.Sees("Game will start in"));
        Game.Click("Intro/Start");
        Assert.True(Walks());

        Game.Press(Key.Escape);
        Game.Wait(3);
        Game.Click("Resume");
        Player.Death();
        Buy("Revive");
        // Neither the pause nor the death and its video may change TotalTime.
        Assert.Equal(PracticeGround.Seconds, Dovik.UI_Timer.Instance.TotalTime);

        Buy("ExtraTime");
        Assert.Equal(20, Dovik.UI_Timer.Instance.TotalTime);
        // Waits for the bought twenty seconds to run out, then declines the next offer, which
        // loses the game.
        Choose("NoThanks");
        Game.Wait(1);
        Assert.True(Game.Sees("NICE TRY!") && Game.Sees($"{Wallet.Diamonds}"));
        Assert.False(Game.Sees("Set up the prank"));
        // A loss in a mode is not written to the record of map 0.
        Assert.Equal(0, GameModels.GetOwner(0)!.Lose);
    }

    [Fact]
    public void OnlyHideAndSeekHasTheFightingButtons()
    {
        // An empty scene stands in for the mode's own, as the buttons belong to the game scene's
        // HUD.
        Stage.Register(nameof(GameType.Hollo), () => new Entity("Empty"));
        Play();
        Assert.False(Game.CanClick("ButtonAttack"));

        Game.EnterMode(GameType.Hollo).Press(Key.E);
        Assert.True(P_ItemManager.Instance.IsHandAction);
        Assert.False(Game.CanClick("ButtonThrow") || Game.Sees("Game will start in"));
        // Called directly in place of picking something up; only then can he throw.
        P_ItemManager.Instance.OnAttach!();
        Assert.True(Game.CanClick("ButtonThrow"));
    }
}
