namespace Mavo.Game.Play;

/// <summary>A monster that only stands there.</summary>
public sealed class Monster_Four : MonoBase;
