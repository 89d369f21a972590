namespace Mavo.Game.Play;

/// <summary>Kills the player on touch.</summary>
public abstract class Hazard : PlayerTrigger
{
    protected override void OnPlayerEnter() => P_Controller.Instance.Death();
}
