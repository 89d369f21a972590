/*
 * Names the sound effect behind each interface event and passes it to the sound manager. When
 * there is no manager instance, the call does nothing.
 */
namespace Mavo.Game.Framework;

/// <summary>The sounds of the interface.</summary>
public static class Vessa_SoundUtils
{
    public static void ClickButtonLow() => Play("sfx_button_low");

    public static void ClickButtonHigh() => Play("sfx_button_high");

    public static void ClickButtonPurchase() => Play("sfx_purchase");

    public static void Open() => Play("sfx_open");

    public static void Close() => Play("sfx_close");

    private static void Play(string effect) => SoundManager.Instance?.PlaySound(effect);
}
