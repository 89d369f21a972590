namespace Mavo.Desktop.Rendering;

/// <summary>
/// Makes the mesh that is swollen into an outline. Its corners are welded, so that it does not split along hard
/// edges, and it leaves out small pieces (eyes, buttons), which would only blot.
/// </summary>
internal static class HullMesh
{
    private const float WeldsPerMetre = 2000;

    /// <summary>A piece smaller than this part of the largest has no outline.</summary>
    private const float SmallestPiece = 0.2f;

    public static Mesh Of(Mesh mesh)
    {
        var (vertices, indices) = Weld(mesh);
        var pieces = FindPieces(vertices.Length, indices);
        var bounds = new Bounds[vertices.Length];
        Array.Fill(bounds, Bounds.Empty);
        foreach (var index in indices)
            bounds[pieces[index]] = bounds[pieces[index]].Including(vertices[index].Position);

        float SizeAt(int index) => bounds[pieces[index]].Size.Length();
        var least = indices.Select(SizeAt).DefaultIfEmpty().Max() * SmallestPiece;
        return new Mesh(vertices, [.. indices.Where(index => SizeAt(index) >= least)]);
    }

    private static (Vertex[] Vertices, int[] Indices) Weld(Mesh mesh)
    {
        Dictionary<(Vector3, int), int> known = [];
        List<Vertex> welded = [];
        var renumbered = Array.ConvertAll(
            mesh.Vertices,
            vertex =>
            {
                // Adding zero turns -0 into 0.
                var key = (Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.Zero, vertex.Joint);
                if (known.TryAdd(key, welded.Count))
                    welded.Add(vertex with { Normal = Vector3.Zero });
                var index = known[key];
                welded[index] = welded[index] with { Normal = welded[index].Normal + vertex.Normal };
                return index;
            }
        );
        var opaque = mesh.Indices.Where((_, place) => mesh.IsOpaqueAt(place - place % 3));
        return ([.. welded], [.. opaque.Select(index => renumbered[index])]);
    }

    /// <summary>For each vertex, one vertex that stands for all those joined to it.</summary>
    private static int[] FindPieces(int vertexCount, int[] indices)
    {
        int[] parents = [.. Enumerable.Range(0, vertexCount)];
        int Root(int index)
        {
            while (parents[index] != index)
                index = parents[index] = parents[parents[index]];
            return index;
        }

        for (var place = 0; place < indices.Length; place++)
            parents[Root(indices[place])] = Root(indices[place - place % 3]);
        return Array.ConvertAll(parents, Root);
    }
}
