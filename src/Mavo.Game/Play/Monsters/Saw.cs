namespace Mavo.Game.Play;

/// <summary>A blade that kills on touch.</summary>
public sealed class Saw : Hazard;
