namespace Mavo.Engine.Navigation;

/// <summary>The colliders on and below this entity are walked round, never on: walls, hedges, furniture.</summary>
public sealed class NotWalkable : Component;
