namespace Mavo.Game.Play;

/// <summary>Kills the player on touch.</summary>
public abstract class Hazard : PlayerTrigger, IHunter
{
    /// <summary>It goes on as it did; a revived player gets up clear of it.</summary>
    public void LoseInterest() { }

    protected override void OnPlayerEnter() => P_Controller.Instance.Death();
}
