namespace Mavo.Game.Play;

public sealed class Saw : Hazard;
