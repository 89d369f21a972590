/*
 * Drives the menu's features by clicking their buttons by name, with a picture after most clicks.
 * Where a state would take many days or spins to reach, the saved models are written directly and
 * the open popup is then refreshed by hand. Each sequence depends on its order, since a click
 * needs the popup that the one before it left open.
 */
namespace Mavo.Tools.Tour;

/// <summary>The wheel, the shop, the calendar and the events, in each of their states.</summary>
internal sealed class FeatureShots : IShots
{
    private const float Settle = 0.5f;

    public IEnumerable<Shot> Shots() =>
        [
            new("feature-wheel", Wheel),
            new("feature-shop", Shop),
            new("feature-calendar", Calendar),
            new("feature-event", Events),
            new("feature-all-skins-and-boxes", (game, _) => game.Open(Collection).Step()),
        ];

    private static void Wheel(GameRig game, Photographer photo)
    {
        game.EnterMenu();
        photo.Take("buttons");
        After(game, photo, "LuckySpin", "free");
        game.Click("FreeSpin");
        // The two waits make 5.5 seconds from the click on FreeSpin to the picture of the prize.
        game.Wait(4);
        photo.Take("spinning");
        game.Wait(1.5f);
        photo.Take("prize");
        // Written straight into the model before the milestone is clicked, instead of being
        // reached by spinning.
        WheelModels.GetData.NumberWheel = 15;
        game.Click("Collect");
        game.Click("Milestone0");
        UI_SpinPrize.Instance.Refresh();
        After(game, photo, "Collect", "milestones");
    }

    private static void Shop(GameRig game, Photographer photo)
    {
        game.EnterMenu();
        // Done before the shop opens, as the first Buy is pictured as bought and the last, for a
        // box, as short.
        UI_Diamond.Instance.UpdateDiamond(12);
        After(game, photo, "Shop", "open");
        After(game, photo, "s_8", "locked");
        After(game, photo, "Buy", "bought");
        After(game, photo, "Collect", "equipped");
        After(game, photo, "s_0", "owned");
        After(game, photo, "s_20", "last");
        game.Click("TabBoxes");
        After(game, photo, "box_2", "box");
        After(game, photo, "Buy", "short");
    }

    private static void Calendar(GameRig game, Photographer photo)
    {
        After(game.EnterMenu(), photo, "Daily", "claimable");
        game.Click("Day1");
        After(game, photo, "Collect", "claimed");
        // Day 1 was claimed through the popup; days 2 to 6 go through the model alone, so the
        // popup shows nothing of them until Init is called. One more NextDay after the loop brings
        // the seventh day, which is claimed by a click.
        for (var day = 2; day <= 6; day++)
        {
            DailyRewardModels.NextDay();
            DailyRewardModels.Claim(day);
        }
        PopupDailyReward.Instance.Init();
        game.Step();
        photo.Take("eve");
        DailyRewardModels.NextDay();
        PopupDailyReward.Instance.Init();
        game.Wait(Settle);
        photo.Take("seventh");
        After(game, photo, "Day7", "paid");
    }

    private static void Events(GameRig game, Photographer photo)
    {
        After(game.EnterMenu(), photo, "Event", "hat");
        game.Click("Close");
        After(game, photo, "NewYear", "track");
        for (var videos = 1; videos <= 10; videos++)
        {
            game.Click("Watch");
            game.WatchVideo();
            game.Wait(Settle);
            // Pictures are numbered by videos watched, not by rewards, so the numbers skip
            // wherever a video brings nothing to collect.
            if (game.CanClick("Collect"))
                After(game, photo, "Collect", $"track-{videos}");
        }
    }

    private static void After(GameRig game, Photographer photo, string click, string picture)
    {
        game.Click(click);
        game.Wait(Settle);
        photo.Take(picture);
    }

    private static Entity Collection()
    {
        var scene = new Entity("Collection");
        var sheet = scene.Screen("Sheet").Cells("Tiles", 172, 168, gap: 8, columns: 7);
        foreach (var portrait in Mavo.Content.Characters.Portraits.Sprites)
            sheet.Tile(portrait.Name, Tone.Blue, portrait, 172, 168);
        return scene;
    }
}
