namespace Mavo.Content.Interface;

/// <summary>What the offers and the result screen have in common.</summary>
internal static class OfferButtons
{
    public static Button Decline(this Entity panel, Action onClick) =>
        panel.Pill("NoThanks", Tone.Grey, "No thanks", "close", onClick, 200, 48);
}
