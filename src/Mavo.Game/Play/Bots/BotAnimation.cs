/*
 * Sets an animator flag by the enum member's name, so the two must match.
 */
namespace Mavo.Game.Play;

/// <summary>Drives a rival's animator.</summary>
public sealed class BotAnimation : AnimationPlayer
{
    public void PlayBool(GameEnum.AnimationType type, bool status) => Animator.SetBool(type.ToString(), status);
}
