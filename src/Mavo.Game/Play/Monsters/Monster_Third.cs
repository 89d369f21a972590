namespace Mavo.Game.Play;

public sealed class Monster_Third : ChasingMonster;
