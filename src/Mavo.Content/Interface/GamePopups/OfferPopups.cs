/*
 * Builds three popups that offer help for a video: more time, a revival and a free booster. The
 * first two share a framed window from LastChance, which fills in the offer and returns the place
 * for its picture; Watch then adds the video button. The booster's card is laid out on its own, at
 * the edge of the screen and without a backdrop.
 */
namespace Mavo.Content.Interface;

/// <summary>The three offers that trade a video for help in a level.</summary>
public static class OfferPopups
{
    private const float Width = 600;
    private const float Height = 540;

    public static void Add(Entity scene)
    {
        // The offer is created first, so that LastChance can fill it in and Watch can bind the
        // button to the same object.
        var timeUp = new PopupTimeUp();
        var clock = LastChance(
            scene,
            timeUp,
            "TIME'S UP!",
            Tone.Orange,
            Ui.PopupOrder + 1,
            "Not done yet? Play on with more time."
        );
        clock.Icon("clock", 170).Pulsing(0.04f);
        clock.Badge($"+{Constants.AddTimeUpKey}s", Tone.Red, 104).Put(98, -38);
        Watch(timeUp, "ExtraTime", $"+{Constants.AddTimeUpKey} seconds", timeUp.OnClick);

        // Above the other: the player can be caught while that one is up.
        var lose = new PopupLose();
        var heart = LastChance(
            scene,
            lose,
            "OH NO!",
            Tone.Pink,
            Ui.PopupOrder + 2,
            "Get back up with a shield and play on."
        );
        heart.Picture(GamePictures.Crying, 220, 220);
        heart.Icon("heart", 92).Put(112, -44).Pulsing();
        Watch(lose, "Revive", "Revive", lose.OnClick);

        FreeBooster(scene);
    }

    /// <summary>Builds the window, and returns the place for its picture.</summary>
    private static Entity LastChance<T>(Entity scene, T offer, string title, Tone tone, int order, string pitch)
        where T : LastChanceOffer<T>, new()
    {
        var popup = Popup.Framed(scene, typeof(T).Name, title, Width, Height, tone, order);
        var stage = popup.Panel.Box("Picture", Width - 70, 220).Put(0, 104);
        stage.Sunburst(230);
        popup.Panel.Paragraph(pitch, 27, Width - 80, 40).Put(0, -32);
        // Set before the offer joins the root, and needed by Watch, which finds the panel through
        // it.
        offer.PopupBase = popup.Base;
        // The way out starts hidden, and the offer holds it to bring it up.
        offer.ButtonNoThanks = popup.Panel.Decline(offer.OnClickNoThanks).Put(0, -192).Entity.Hidden();
        popup.Root.Add(offer);
        return stage;
    }

    /// <summary>
    /// Has to follow LastChance for the same offer, since PopupBase is null or unset until then.
    /// </summary>
    private static void Watch<T>(T offer, string name, string caption, Action onClick)
        where T : Offer<T>, new() =>
        offer.PopupBase.PanelMain.Watch(name, caption, onClick, 340, 88).Put(0, -108).WithBonus();

    /// <summary>Play goes on behind this one, so it is a card at the side that leaves the view and the controls free.</summary>
    private static void FreeBooster(Entity scene)
    {
        var popup = Popup.Bare(scene, nameof(PopupFreeBooster), Ui.ScreenOrder);
        // With no backdrop set, nothing dims the level behind the card.
        popup.Base.Fade = null;
        var offer = popup.Root.Add(new PopupFreeBooster { PopupBase = popup.Base });

        var card = popup.Panel;
        // The bare panel itself is shrunk to the card, so the positions below count from the
        // card's middle. The lowest button is centred at -88 and 48 high, which leaves 20 above
        // the bottom edge at -132.
        card.Require<Rect>().Size = new Vector2(280, 264);
        card.Pin(Anchor.TopRight, gapY: 116).Add(new Image { Sprite = UiSprites.Get("plate", Tone.Purple) });
        card.Text("FREE BOOSTER", 28, Ui.Gold, 250).Put(0, 100);
        card.Icon("gps", 72).Put(-86, 44).Pulsing();
        card.Text("See every item through walls", 21, width: 166).Sized(166, 60).Put(38, 44).Wraps = true;
        card.Watch("FreeBooster", "Get it", offer.OnClick, 220, 64).Put(0, -30);
        offer.ButtonNoThanks = card.Decline(offer.OnClickNoThanks).Put(0, -88).Entity.Hidden();
    }
}
