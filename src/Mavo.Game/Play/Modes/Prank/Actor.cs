/*
 * Slides the entity in a straight line to Target at an even pace, then switches to the end
 * animation and kills the puppet.
 */
namespace Dovik;

/// <summary>The prank's victim, who walks into it and goes flying.</summary>
public sealed class Actor : Component
{
    public Entity Target = null!;
    public float Duration;
    public AnimationType StartAnim;
    public AnimationType EndAnim;

    private Animator _anim = null!;
    private PuppetDeathFX _puppet = null!;

    public void Action(Action arrived)
    {
        _anim = Entity.GetInChildren<Animator>() ?? Entity.Require<Animator>();
        _puppet = Entity.Require<PuppetDeathFX>();
        _anim.Play(StartAnim.ToString());
        Entity
            .TweenPath([Entity.Position, Target.Position], Duration)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                _anim.Play(EndAnim.ToString());
                // CinematicManager passes React here, so the onlookers are set off and the win
                // delay begins before the body is flung.
                arrived();
                _puppet.Die();
            });
    }
}
