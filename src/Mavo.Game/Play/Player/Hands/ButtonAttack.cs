namespace Mavo.Game.Play;

public sealed class ButtonAttack : Component
{
    public void OnAttack() => P_AttachController.Instance.AttackMelee.Attack();
}
