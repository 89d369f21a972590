namespace Mavo.Game.Play;

/// <summary>A chaser with no ways of its own.</summary>
public sealed class Monster_Third : ChasingMonster;
