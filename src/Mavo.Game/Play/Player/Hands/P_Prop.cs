namespace Mavo.Game.Play;

/// <summary>Marks a prop.</summary>
public sealed class P_Prop : Component;
