namespace Mavo.Game.Play;

/// <summary>Sets every chaser on the player for as long as he stays inside.</summary>
public sealed class PellamAttackTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter() => Mission.Instance.MonsterTriggerAttack();

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.IsPlayer)
            Mission.Instance.MonsterClearAttack();
    }
}
