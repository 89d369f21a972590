using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    private static readonly ConditionalWeakTable<Mesh, Mesh> Made = [];

    /// <summary>Kept for as long as the mesh is. Any thread may ask.</summary>
    public static Mesh Of(Mesh mesh) => Made.GetValue(mesh, Make);

    private static Mesh Make(Mesh mesh)
    {
        var (vertices, indices) = Weld(mesh);
        var pieces = FindPieces(vertices.Length, indices);
        var bounds = new Bounds[vertices.Length];
        Array.Fill(bounds, Bounds.Empty);
        foreach (var index in indices)
            bounds[pieces[index]] = bounds[pieces[index]].Including(vertices[index].Position);

        var sizes = Array.ConvertAll(bounds, box => box == Bounds.Empty ? 0 : box.Size.Length());
        var least = sizes.DefaultIfEmpty().Max() * SmallestPiece;
        return new Mesh(vertices, Array.FindAll(indices, index => sizes[pieces[index]] >= least));
    }

    private static (Vertex[] Vertices, int[] Indices) Weld(Mesh mesh)
    {
        Dictionary<Spot, int> known = new(mesh.Vertices.Length);
        List<Vertex> welded = new(mesh.Vertices.Length);
        var renumbered = new int[mesh.Vertices.Length];
        for (var i = 0; i < renumbered.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var at = Vector3.Round(vertex.Position * WeldsPerMetre);
            var spot = new Spot((int)at.X, (int)at.Y, (int)at.Z, vertex.Joint);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, spot, out var isKnown);
            if (isKnown)
            {
                welded[index] = welded[index] with { Normal = welded[index].Normal + vertex.Normal };
            }
            else
            {
                index = welded.Count;
                welded.Add(vertex);
            }
            renumbered[i] = index;
        }
        return ([.. welded], Array.ConvertAll(mesh.Triangles(opaque: true), index => renumbered[index]));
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

    private readonly record struct Spot(int X, int Y, int Z, int Joint);
}
