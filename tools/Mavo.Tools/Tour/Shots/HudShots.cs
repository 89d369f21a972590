/*
 * Brings the game scene into each state of its HUD, by play where that is quick and by calling a
 * popup's Show where it is not. Most shots use a practice ground, which is chosen before the level
 * is entered. Some take named pictures along the way, and others take none themselves and only
 * leave the game in the state wanted.
 */
namespace Mavo.Tools.Tour;

/// <summary>Every state of the HUD and every popup of the game scene.</summary>
internal sealed class HudShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new("hud-first", FirstGame),
            new("hud-warning", Warning),
            new("hud-pause", Pause),
            new("hud-loss", Loss),
            new("hud-win", Win),
            new("hud-mode", ModeGame),
            new(
                "hud-valentine",
                (game, _) => game.OnPracticeGround().SkipTutorial().EnterLevel(Constants.MapValentineId).Wait(1)
            ),
            new("hud-challenge", Challenge),
        ];

    private static void FirstGame(GameRig game, Photographer photographer)
    {
        // The tutorial is not skipped here, unlike in the other shots.
        game.EnterLevel();
        photographer.Take("1-panel");
        game.Click("Start");
        game.Click("Chat1");
        game.Wait(1);
        photographer.Take("2-waiting");
        game.Wait(6);
        // Both are called up by hand, so the pictures do not wait for the game to find a player or
        // offer a booster.
        UI_WasFound.Instance.Show("Biscuit");
        PopupFreeBooster.Instance.Show();
        game.Wait(1);
        photographer.Take("3-playing");
        game.Wait(5);
        photographer.Take("4-booster");
    }

    private static void Warning(GameRig game, Photographer _)
    {
        game.EnterMenu().SkipTutorial().EnterLevel().Wait(7);
        var monster = Stage.Find<Monster_First>()!;
        // A monster without a target gives null, which counts as not yet, so the walk goes on
        // until the player himself is the target.
        game.WalkInto(monster.Entity, until: () => monster.Target?.Tag == Tags.Player);
    }

    private static void Pause(GameRig game, Photographer photographer)
    {
        game.SkipTutorial().EnterLevel(map: 1).Click("Pause");
        game.Click("Music");
        game.Wait(0.3f);
        photographer.Take("1-popup");
        // The modifiers are held round the press of P and let go afterwards, or they would stay
        // down for later input.
        game.Hold(Key.Control);
        game.Hold(Key.Shift);
        game.Press(Key.P);
        game.Release(Key.Shift);
        game.Release(Key.Control);
        game.Step();
        photographer.Take("2-developer");
    }

    private static void Loss(GameRig game, Photographer photographer)
    {
        game.OnPracticeGround().SkipTutorial().EnterLevel().WaitForPlay();
        // Leaves about four seconds on the clock; the next wait of seven then runs some three
        // seconds past the end.
        game.Wait(PracticeGround.Seconds - 4);
        photographer.Take("1-hurry");
        game.Wait(7);
        photographer.Take("2-time-up");
        // Extra time puts the player back in the game, so that the saw can bring on the other kind
        // of loss, the one that offers a revival.
        game.Click("ExtraTime");
        game.WatchVideo();
        game.WalkIntoSaw();
        game.Wait(5);
        photographer.Take("3-revive");
        game.Click("NoThanks");
        game.Wait(3);
        photographer.Take("4-result");
    }

    private static void Win(GameRig game, Photographer photographer)
    {
        game.OnPracticeGround().SkipTutorial().EnterLevel().WaitForPlay();
        // The rating is shown as for a win, so no level has to be won; the result follows from the
        // click on a star.
        PopupRate.Instance.Show(GameEnum.EndGameType.Win);
        game.Click("Star4");
        photographer.Take("1-rating");
        game.Wait(3.9f);
        photographer.Take("2-result");
    }

    private static void ModeGame(GameRig game, Photographer photographer)
    {
        game.OnPracticePrank().SkipTutorial().EnterMode(GameEnum.GameType.Dovik);
        photographer.Take("1-intro");
        game.Click("Start");
        game.Wait(1);
        photographer.Take("2-playing");
    }

    private static void Challenge(GameRig game, Photographer photographer)
    {
        var goal = new ChallengeGoal { Caption = "CROSS THE FIELD", Hint = "Freeze when the light is red" };
        // The goal is added to the level through the callback, before the level is entered.
        game.OnPracticeGround(level => level.Add(goal)).SkipTutorial().EnterLevel().Wait(7);
    }
}
