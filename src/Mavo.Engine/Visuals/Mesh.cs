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
    public bool HasSeeThroughParts { get; } = vertices.Any(vertex => vertex.Color.A < 1);

    /// <summary>Whether the triangle that starts at this place in <see cref="Indices"/> hides what is behind it.</summary>
    public bool IsOpaqueAt(int first) =>
        !HasSeeThroughParts || (AlphaAt(first) >= 1 && AlphaAt(first + 1) >= 1 && AlphaAt(first + 2) >= 1);

    private float AlphaAt(int place) => Vertices[Indices[place]].Color.A;
}
