namespace Mavo.Game.Play;

/// <summary>Marks a booster in a level.</summary>
public sealed class Booster : MonoBase;
