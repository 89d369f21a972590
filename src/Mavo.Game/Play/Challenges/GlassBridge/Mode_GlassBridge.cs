namespace Mavo.Game.Play;

/// <summary>The glass-bridge challenge. A revive must not return the player to the gap that he fell through.</summary>
public sealed class Mode_GlassBridge : SingletonGame<Mode_GlassBridge>
{
    protected override void Start() => P_Controller.Instance.IsNoCheckPointWhenDie = true;
}
