/*
 * Plays two scripted runs of clicks, key presses and waits, one through the menu's popups and one
 * through a level to its defeat. Being scripts, they are measured from their first frame, since a
 * warm-up would drop the very stalls they are after.
 */
namespace Mavo.Tools.Bench;

/// <summary>Things happening for the first time in the process, which is when they could stall a frame.</summary>
internal sealed class FirstTimeCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases() =>
        [
            new("first-popups", game => game.EnterMenu()) { Script = Popups },
            new("first-defeat", game => game.OnPracticeGround().SkipTutorial().EnterLevel()) { Script = Defeat },
        ];

    private static void Popups(GameRig game)
    {
        UI_Diamond.Instance.UpdateDiamond(12);
        Click(game, "Shop", "s_8", "Buy", "Collect", "TabBoxes", "box_2", "Close");
        Click(game, "Daily", "Day1", "Collect", "Close", "LuckySpin", "FreeSpin");
        // Waits on the button itself, not for a fixed time.
        game.WaitUntil(() => game.CanClick("Collect"));
        Click(game, "Collect");
    }

    private static void Defeat(GameRig game)
    {
        game.WaitForPlay();
        game.Press(Key.F);
        game.Wait(1);
        game.Press(Key.F);
        Click(game, "Pause", "Close");
        game.Click("Speed");
        game.WatchVideo();
        game.WalkIntoSaw();
        game.WaitUntil(() => game.CanClick("NoThanks"));
        game.Click("NoThanks");
        game.Wait(4);
    }

    /// <summary>
    /// The pause after each click gives its result frames to be timed in; eight names take about
    /// 4.8 seconds.
    /// </summary>
    private static void Click(GameRig game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Click(name);
            game.Wait(0.6f);
        }
    }
}
