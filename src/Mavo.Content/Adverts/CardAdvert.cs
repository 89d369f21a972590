/*
 * Builds a campaign card on the screen that HouseAds hands over, with one closing button that
 * stays hidden for the first second. Build lays out the card and picks the button by format, and
 * LockForAMoment then shows a filling dial where the button will be. The card never dismisses
 * itself: it stays until the close callback runs.
 */
namespace Mavo.Content.Adverts;

/// <summary>The interstitial and the app-open advert: a card that can be closed after a moment.</summary>
internal static class CardAdvert
{
    private const float LockedSeconds = 1;

    public static void Build(Entity screen, Campaign campaign, bool isAppOpen, Action close)
    {
        screen.Backdrop(Tone.Night);
        var card = screen.Box("Card", 1080, 540).Put(0, isAppOpen ? 46 : 0);
        var inside = card.Framed(campaign.Tone);
        inside.Rays(760).Put(255, 0);
        inside.Picture(campaign.Picture, 500, 500).Put(255, 0);
        inside.Pitch(campaign).Put(-250, -10);
        card.AdMark(36).Pin(Anchor.TopLeft, 26, 24);
        card.PopIn(seconds: 0.25f);

        var button = isAppOpen
            ? screen.Pill("Close", Tone.Green, "Continue to Mavo", "play", close, 400).Put(0, -284)
            : card.Close(close).Put(-14, -14, Anchor.TopRight);
        button.Key = isAppOpen ? Key.Enter : Key.Escape;
        LockForAMoment(button.Entity);
    }

    private static void LockForAMoment(Entity button)
    {
        // The dial copies the button's offset and anchor, so the button must have its final place
        // before this call.
        var place = button.Hidden().Require<Rect>();
        var dial = button.Parent!.Dial(64).Put(place.AnchoredPosition.X, place.AnchoredPosition.Y, place.AnchorMin);
        Tween
            .Over(button, LockedSeconds, share => dial.Part.Fill = share)
            .Eased(Ease.Linear)
            .Unscaled()
            .Then(() => (dial.Frame.IsActive, button.IsActive) = (false, true));
    }
}
