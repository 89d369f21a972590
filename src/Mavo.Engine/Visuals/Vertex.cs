namespace Mavo.Engine.Visuals;

/// <summary>A corner of a mesh.</summary>
/// <param name="Joint">The index in <see cref="MeshView.Joints"/> that carries it; unused without joints.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Joint = 0, float Glow = 0);
