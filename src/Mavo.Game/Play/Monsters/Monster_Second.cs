namespace Mavo.Game.Play;

public sealed class Monster_Second : ChasingMonster
{
    protected override void OnStandingDown() => Log.Info("B");
}
