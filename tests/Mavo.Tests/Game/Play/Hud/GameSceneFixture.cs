namespace Mavo.Tests.Game;

/// <summary>The real game scene, on the practice ground and with an empty menu to go home to.</summary>
public abstract class GameSceneFixture
{
    protected GameSceneFixture()
    {
        Stage.Register(Constants.MenuScene, () => new Entity(Constants.MenuScene));
        MavoSave.Init();
    }

    protected GameRig Game { get; } = new GameRig().OnPracticeGround().OnPracticePrank();

    protected static P_Controller Player => P_Controller.Instance;

    protected static int SecondsLeft => UI_TimerGame.Instance.MaxTime;

    protected static IReadOnlyCollection<string> Events => StandIns.Current.Analytics.Events;

    /// <summary>Enters map 0 and waits for its door to open.</summary>
    protected void Play() => Game.SkipTutorial().EnterLevel().WaitForPlay();

    protected void WaitFor(string button) =>
        Game.WaitUntil(() => Game.CanClick(button), PracticeGround.Seconds + 5, button);

    protected void Choose(string button)
    {
        WaitFor(button);
        Game.Click(button);
    }

    protected void Buy(string button)
    {
        Choose(button);
        Game.WatchVideo();
    }

    /// <summary>Whether holding a key for a moment moves the player.</summary>
    protected bool Walks()
    {
        var before = Player.Position;
        Game.Hold(Key.D);
        Game.Wait(0.15f);
        Game.Release(Key.D);
        Game.Wait(0.2f);
        return (Player.Position - before).Flat().Length() > 0.1f;
    }
}
