namespace Mavo.Engine.Visuals;

/// <summary>
/// Coloured triangles that never change, so any number of views may share them. A triangle a, b, c faces along
/// Cross(b - a, c - a).
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = BoundsOf(vertices);
    public bool HasSeeThroughParts { get; } = Array.Exists(vertices, vertex => vertex.Color.A < 1);

    /// <summary>Whether the triangle that starts at this place in <see cref="Indices"/> hides what is behind it.</summary>
    public bool IsOpaqueAt(int first) =>
        !HasSeeThroughParts || (AlphaAt(first) >= 1 && AlphaAt(first + 1) >= 1 && AlphaAt(first + 2) >= 1);

    /// <summary>The indices of the triangles that hide what is behind them, or of those that do not.</summary>
    public int[] Triangles(bool opaque)
    {
        if (!HasSeeThroughParts)
            return opaque ? Indices : [];
        return [.. Indices.Where((_, place) => IsOpaqueAt(place - place % 3) == opaque)];
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private float AlphaAt(int place) => Vertices[Indices[place]].Color.A;
}
