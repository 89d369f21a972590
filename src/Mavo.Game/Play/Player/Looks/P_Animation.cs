namespace Mavo.Game.Play;

/// <summary>Drives the player's animator.</summary>
public sealed class P_Animation : AnimationPlayer;
