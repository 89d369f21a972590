namespace Mavo.Game.Play;

public sealed class ButtonThrow : Component
{
    public void OnThrow() => P_ItemManager.Instance.ThrowItem.Throw();
}
