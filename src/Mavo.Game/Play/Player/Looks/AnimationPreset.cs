namespace Mavo.Game.Play;

/// <summary>Starts the animator beside it in the state named after <see cref="Type"/>.</summary>
public abstract class AnimationPreset<TState> : MonoBase
    where TState : struct, Enum
{
    public TState Type;

    protected Animator Animator => Entity.Require<Animator>();

    public void Play(TState type) => Animator.Play(type.ToString());

    protected override void Start() => Play(Type);
}
