namespace Mavo.Game.Play;

/// <summary>The player's carrying. Monsters know him by it.</summary>
public sealed class P_Catch : Carrier
{
    protected override void OnCaught() => SoundUtils.ClaimItem();

    protected override void OnDelivered() => SoundUtils.PutItem();
}
