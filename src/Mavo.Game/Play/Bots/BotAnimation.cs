namespace Mavo.Game.Play;

public sealed class BotAnimation : AnimationPlayer
{
    public void PlayBool(GameEnum.AnimationType type, bool status) => Animator.SetBool(type.ToString(), status);
}
