namespace Mavo.Game.Play;

/// <summary>Throws what the player holds.</summary>
public sealed class ButtonThrow : Component
{
    public void OnThrow() => P_ItemManager.Instance.ThrowItem.Throw();
}
