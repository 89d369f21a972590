namespace Mavo.Game.Play;

/// <summary>Animates a toddler who is on show rather than in play.</summary>
public sealed class P_AnimationShow : AnimationPreset<GameEnum.AnimationShowType>
{
    public bool IsStart;

    public void PlayAnimation(GameEnum.AnimationShowType type) => Play(type);

    public void PlayTrigger(GameEnum.AnimationShowType type) => Animator.SetTrigger(type.ToString());

    protected override void Start()
    {
        if (IsStart)
            base.Start();
    }
}
