namespace Mavo.Game.Play;

public sealed class P_Animation : AnimationPlayer;
