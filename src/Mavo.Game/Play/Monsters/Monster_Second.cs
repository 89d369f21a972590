namespace Mavo.Game.Play;

/// <summary>A chaser that logs when it stands down.</summary>
public sealed class Monster_Second : ChasingMonster
{
    protected override void OnStandingDown() => Log.Info("B");
}
