namespace Mavo.Engine.Physics;

/// <summary>What a ray or a sweep met first, where, and after how many metres.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
