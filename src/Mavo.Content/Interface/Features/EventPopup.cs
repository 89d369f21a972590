/*
 * Builds the popup for one event and gives its controls to PopupRewardEvent, which handles the
 * clicks. The event id picks the config, whose DataId is the skin that AddWinter puts on the
 * dancing toddler.
 */
namespace Mavo.Content.Interface;

/// <summary>The seasonal event: its skin dances on a stage in the snow.</summary>
public static class EventPopup
{
    public static void Add(Entity scene, int eventId)
    {
        var popup = FeatureParts.Window(scene, "PopupRewardEvent", "WIN [d] GAMES", 720, Tone.Teal);
        var offer = popup.Root.Add(
            new PopupRewardEvent
            {
                PopupBase = popup.Base,
                RewardId = eventId,
                TxtTitle = popup.Title,
            }
        );
        // The id must have a config: the null check is waived, so an unknown one throws here.
        AddWinter(popup.Panel, EventModels.GetEventConfig(eventId)!.DataId);

        // A box without size serves as a shared origin. The watch button, play count and claim
        // button are not moved from it, so they occupy the same place.
        var actions = popup.Panel.Box("Actions", 0, 0).Put(0, -192);
        var watch = actions.Watch("Watch", "", offer.OnClickWatchAds, 360, 80);
        var plays = actions.Chip("Plays", Tone.Blue, "", "trophy", 240, 70);
        (offer.ButtonWatchAds, offer.TxtNumberWatchAds) = (watch.Entity, watch.Caption());
        (offer.PanelRequire, offer.TxtNumberPlay) = (plays.Frame, plays);
        offer.ButtonClaim = actions.Pill("Claim", Tone.Green, "Claim", "gift", offer.OnClickClaim, 300, 80).Entity;
        popup.CloseButton(offer.Hide).Key = Key.Escape;
    }

    private static void AddWinter(Entity panel, int skin)
    {
        var sky = panel.Panel("Winter", Tone.Blue, 650, 352).Put(0, 36).Entity;
        // The scenery goes inside the masked rays, so hills, gifts and snow are cut off at the
        // panel's face.
        var view = sky.Rays(760, 0, Color.White.WithAlpha(0.7f));
        view.Picture("snow_hills", 638, 190).Pin(Anchor.Bottom, gapY: 0);
        Showcase.Add(view, Toddler.Create(skin, "Dance0"), 340, 330);
        view.Icon("gift", 84).Put(-168, -112).Tilted(8);
        view.Icon("gift", 64).Put(162, -122).Tilted(-10);
        view.Group("Snow").Add(new Snowfall());
    }
}
