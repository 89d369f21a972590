namespace Mavo.Game.Play;

/// <summary>Hunts from the moment that play begins.</summary>
public sealed class Monster_First : HuntingMonster;
