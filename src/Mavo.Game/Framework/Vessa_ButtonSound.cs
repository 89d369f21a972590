namespace Mavo.Game.Framework;

/// <summary>The click sounds, as operations that a button can be bound to.</summary>
public sealed class Vessa_ButtonSound : MonoBase
{
    public void OnSoundClickLow() => Vessa_SoundUtils.ClickButtonLow();

    public void OnSoundClickHigh() => Vessa_SoundUtils.ClickButtonHigh();

    public void OnSoundClickPurchase() => Vessa_SoundUtils.ClickButtonPurchase();
}
