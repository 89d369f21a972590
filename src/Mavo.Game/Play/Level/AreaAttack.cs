namespace Mavo.Game.Play;

/// <summary>Wakes every sleeping monster.</summary>
public sealed class AreaAttack : PlayerTrigger
{
    protected override void OnPlayerEnter() => Mission.Instance.AllMonsterAttack();
}
