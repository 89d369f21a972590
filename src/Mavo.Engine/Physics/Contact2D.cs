namespace Mavo.Engine.Physics;

/// <summary>A touch between two solid rectangles, as one of them sees it.</summary>
public readonly record struct Contact2D(Collider2D Other);
