namespace Mavo.Game.Play;

/// <summary>Addresses an animator by the names of the game's animation types.</summary>
public abstract class AnimationPlayer : MonoBase
{
    public Animator Animator = null!;
    public GameEnum.AnimationType Type;

    public void PlayAnimation(GameEnum.AnimationType type) => Animator.Play(type.ToString());

    public void PlayTrigger(GameEnum.AnimationType type) => Animator.SetTrigger(type.ToString());
}
