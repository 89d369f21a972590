namespace Mavo.Content.Levels;

/// <summary>Sends the chasers home at each revive, so that none lies in wait on a narrow way or at the edge of a jump.</summary>
internal sealed class StormDen : Component
{
    protected override void Start() => P_Callback.Instance.PlayerRebornCallback += Recall;

    private static void Recall()
    {
        Mission.Instance.MonsterClearAttack();
        foreach (var monster in Stage.FindAll<ChasingMonster>())
            monster.Entity.Position = Mission.Instance.CenterPoint.Position;
    }
}
