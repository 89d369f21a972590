namespace Mavo.Game.Play;

/// <summary>Marks a weapon.</summary>
public sealed class P_Weapon : Component;
