/*
 * Adds the feature popups to the scene and, for each, a square button to the menu block. Each
 * button's click goes to its own UI component, created before the button so that its handler can
 * be passed in. The wheel and the calendar also get an alert mark that follows their saved state.
 */
using Mavo.Content.Scenes;

namespace Mavo.Content.Interface;

/// <summary>The reasons to come back: the shop, the wheel, the calendar and both events, each with its menu button.</summary>
internal static class Features
{
    private const int ChristmasEvent = 1;

    public static void Add(Entity scene, Entity buttons)
    {
        ShopPopup.Add(scene);
        var shop = new UI_ButtonSkinShop();
        AddButton(buttons, "Shop", "Shop", Tone.Yellow, "shop", shop.OnClick).Add(shop);

        WheelPopup.Add(scene);
        var wheel = new UI_ButtonLuckySpin();
        AddButton(buttons, "LuckySpin", "Spin", Tone.Purple, "wheel", wheel.OnClick)
            .With(wheel)
            .AlertWhile(() => WheelModels.GetData.IsCanSpin);

        CalendarPopup.Add(scene);
        // The alert shows while fewer days are owned than reached, counting at least one: at
        // DayIndex 0 with nothing owned, 0 < 1 shows it.
        var calendar = new UI_ButtonDailyReward();
        AddButton(buttons, "Daily", "Daily", Tone.Pink, "calendar", calendar.OnClick)
            .With(calendar)
            .AlertWhile(() => DailyRewardModels.GetData.Owners.Count < Math.Max(1, DailyRewardModels.GetData.DayIndex));

        TrackPopup.Add(scene);
        var track = new UI_ButtonLunaNewYear();
        AddButton(buttons, "NewYear", "New Year", Tone.Orange, "lantern", track.OnClick).Add(track);

        EventPopup.Add(scene, ChristmasEvent);
        // Sits on the scene, unlike the other button components, so it does not depend on its own
        // button, held as Panel, being active.
        var christmas = scene.Add(new UI_ButtonEventReward { Id = ChristmasEvent });
        christmas.Panel = AddButton(buttons, "Event", "Free Hat", Tone.Teal, "santa_hat", christmas.OnClick);
        christmas.TxtNumberPlay = christmas.Panel.CornerTag(Tone.Red, 54);
        christmas.TxtNumberPlay.Entity.Parent!.Put(0, -18, Anchor.TopRight);
    }

    private static Entity AddButton(Entity block, string name, string caption, Tone tone, string icon, Action open) =>
        block.Square(name, tone, icon, open, MenuScreen.FeatureSize).WithCaption(caption).Entity;

    private static void AlertWhile(this Entity button, Func<bool> isWaiting)
    {
        // The watcher goes on the button, not on the mark, which starts hidden and is switched off
        // whenever nothing waits.
        var alert = button.Alert().Entity.Hidden();
        button.Add(new Watcher<bool>(isWaiting, isShown => alert.IsActive = isShown));
    }
}
