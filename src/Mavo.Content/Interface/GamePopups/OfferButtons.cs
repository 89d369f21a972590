namespace Mavo.Content.Interface;

/// <summary>What the offers and the result screen have in common.</summary>
internal static class OfferButtons
{
    public static Button Decline(this Entity panel, Action onClick) =>
        panel.Pill("NoThanks", Tone.Grey, "No thanks", "close", onClick, 200, 48);

    /// <summary>Tags a watch button with the diamond that its video also pays.</summary>
    public static Button WithBonusDiamond(this Button button)
    {
        var tag = button.Entity.Icon("diamond_icon", 54).Put(-4, -14, Anchor.TopRight).Tilted(-10).Entity;
        tag.Text($"+{Constants.DiamondBonusVideoAds}", 26, width: 50).Put(20, -16);
        return button;
    }
}
