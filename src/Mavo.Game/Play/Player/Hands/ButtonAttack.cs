namespace Mavo.Game.Play;

/// <summary>Strikes with what the player holds.</summary>
public sealed class ButtonAttack : Component
{
    public void OnAttack() => P_AttachController.Instance.AttackMelee.Attack();
}
