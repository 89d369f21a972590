namespace Mavo.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
public readonly record struct Contact(Collider Other);
