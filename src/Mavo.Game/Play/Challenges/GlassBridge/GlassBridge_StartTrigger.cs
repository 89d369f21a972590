namespace Mavo.Game.Play;

/// <summary>The bridge's start line. Crossing it changes nothing.</summary>
public sealed class GlassBridge_StartTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter() { }
}
