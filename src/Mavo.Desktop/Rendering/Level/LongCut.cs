using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// A mesh's opaque triangles that are long in the world, and of one colour and facing, each cut at the middles of its
/// sides, and again, until no side of a piece is long. A side that two share is cut at one new corner, so no crack
/// opens between them. Only the new corners and the pieces are kept, beside the mesh, which a level shares with its
/// props.
/// </summary>
internal sealed class LongCut
{
    private readonly Vertex[] _vertices;
    private readonly Matrix4x4 _toWorld;
    private readonly float _longest;
    private readonly Dictionary<(int, int), int> _middleOf = [];

    private LongCut(Mesh mesh, Matrix4x4 toWorld, float longest) =>
        (_vertices, _toWorld, _longest) = (mesh.Vertices, toWorld, longest);

    /// <summary>The new corners, which come after the mesh's own.</summary>
    public List<Vertex> Middles { get; } = [];

    /// <summary>The pieces' corners, three to a piece, counted through the mesh's corners and then <see cref="Middles"/>.</summary>
    public List<int> Corners { get; } = [];

    /// <summary>For the place in the mesh's indices where each triangle that was cut begins, its pieces' run of <see cref="Corners"/>.</summary>
    public Dictionary<int, (int First, int Count)> Pieces { get; } = [];

    /// <summary>Cuts a mesh placed so in the world, where a side of a triangle is longer than <paramref name="longest"/>; null if none is.</summary>
    public static LongCut? Of(Mesh mesh, Matrix4x4 toWorld, float longest)
    {
        LongCut? cut = null;
        var indices = mesh.Indices;
        for (var place = 0; place < indices.Length; place += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[indices[place]],
                mesh.Vertices[indices[place + 1]],
                mesh.Vertices[indices[place + 2]]
            );
            var isLong =
                mesh.IsOpaqueAt(place)
                && a with { Position = b.Position } == b
                && a with { Position = c.Position } == c
                && IsLong(a.Position, b.Position, c.Position, toWorld, longest);
            if (!isLong)
                continue;
            cut ??= new(mesh, toWorld, longest);
            var first = cut.Corners.Count;
            cut.Cut(indices[place], indices[place + 1], indices[place + 2]);
            cut.Pieces[place] = (first, cut.Corners.Count - first);
        }
        return cut;
    }

    private void Cut(int a, int b, int c)
    {
        if (!IsLong(At(a).Position, At(b).Position, At(c).Position, _toWorld, _longest))
        {
            Corners.AddRange([a, b, c]);
            return;
        }
        var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
        Cut(a, ab, ca);
        Cut(ab, b, bc);
        Cut(ca, bc, c);
        Cut(ab, bc, ca);
    }

    private int Middle(int a, int b)
    {
        var side = (Math.Min(a, b), Math.Max(a, b));
        ref var middle = ref CollectionsMarshal.GetValueRefOrAddDefault(_middleOf, side, out var isCut);
        if (!isCut)
        {
            middle = _vertices.Length + Middles.Count;
            var (one, other) = (At(side.Item1), At(side.Item2));
            Middles.Add(one with { Position = (one.Position + other.Position) * 0.5f });
        }
        return middle;
    }

    private Vertex At(int corner) => corner < _vertices.Length ? _vertices[corner] : Middles[corner - _vertices.Length];

    private static bool IsLong(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 toWorld, float longest)
    {
        var (atA, atB, atC) = (
            Vector3.Transform(a, toWorld),
            Vector3.Transform(b, toWorld),
            Vector3.Transform(c, toWorld)
        );
        var most = MathF.Max(
            Vector3.DistanceSquared(atA, atB),
            MathF.Max(Vector3.DistanceSquared(atB, atC), Vector3.DistanceSquared(atC, atA))
        );
        return most > longest * longest;
    }
}
