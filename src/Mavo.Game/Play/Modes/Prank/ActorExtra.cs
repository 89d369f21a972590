namespace Dovik;

/// <summary>An onlooker in the cinematic.</summary>
public sealed class ActorExtra : Component
{
    public AnimationType StartAnim;
    public AnimationType CinematicAnim;

    private InitAnimation _initAnimation = null!;

    // After the preset beside it, whose own first pose would replace this one's.
    public ActorExtra() => Rank = 1;

    public void Action() => _initAnimation.Play(CinematicAnim);

    protected override void OnCreate() => _initAnimation = Entity.Require<InitAnimation>();

    protected override void Start() => _initAnimation.Play(StartAnim);
}
