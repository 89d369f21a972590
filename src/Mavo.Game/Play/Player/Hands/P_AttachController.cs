namespace Mavo.Game.Play;

/// <summary>Leads the attack button to the player's strike.</summary>
public sealed class P_AttachController : SingletonGame<P_AttachController>
{
    public Animator Anim = null!;
    public P_AttackMelee AttackMelee = null!;

    public void Attack() => AttackMelee.Attack();
}
