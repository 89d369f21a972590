namespace Mavo.Game.Play;

/// <summary>Sets every chaser on the player.</summary>
public sealed class MonsterAttackTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter() => Mission.Instance.MonsterTriggerAttack();
}
