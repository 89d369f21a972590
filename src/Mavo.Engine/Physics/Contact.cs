namespace Mavo.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it: the normal points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point = default, Vector3 Normal = default);
