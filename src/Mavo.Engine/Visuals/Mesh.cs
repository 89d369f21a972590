namespace Mavo.Engine.Visuals;

/// <summary>
/// Coloured triangles that never change, so any number of views may share them. A triangle a, b, c faces along
/// Cross(b - a, c - a).
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
