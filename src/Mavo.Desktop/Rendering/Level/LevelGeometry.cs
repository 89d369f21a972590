using System.Runtime.InteropServices;
using Cells = System.Collections.Generic.Dictionary<
    (int X, int Y, int Z, bool Casts),
    System.Collections.Generic.List<int>
>;

namespace Mavo.Desktop.Rendering;

/// <summary>The opaque triangles of many static views, merged in world space and grouped into chunks.</summary>
internal sealed class LevelGeometry
{
    private const float ChunkSize = 6;

    /// <summary>What casts no shadow is far and sparse, and in small chunks would cost more in calls than in triangles.</summary>
    private const float BackdropChunkSize = 24;

    private readonly List<PackedVertex> _vertices = [];

    public LevelGeometry(List<MeshView> views)
    {
        _vertices.Capacity = views.Sum(view => view.Mesh.Vertices.Length);
        var cells = new Cells();
        foreach (var view in views)
            Add(view, cells);

        Indices = new int[cells.Values.Sum(cell => cell.Count)];
        var first = 0;
        foreach (var (key, cell) in cells)
        {
            var bounds = Bounds.Empty;
            foreach (var index in cell)
                bounds = bounds.Including(Vertices[index].Position);
            Chunks.Add(new(bounds, first, cell.Count, key.Casts));
            if (key.Casts)
                CasterBounds = CasterBounds.Including(bounds);
            cell.CopyTo(Indices, first);
            first += cell.Count;
        }
        if (!Chunks.Any(chunk => chunk.CastsShadow))
            CasterBounds = default;
        Contact = Task.Run(() => new ContactGrid(Casters(), CasterBounds));
    }

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public int[] Indices { get; }
    public List<Chunk> Chunks { get; } = [];
    public GroundMap Ground { get; } = new();

    /// <summary>The triangles that cast shadows, read from the chunks that hold them.</summary>
    public IEnumerable<Triangle> Casters()
    {
        foreach (var chunk in Chunks.Where(chunk => chunk.CastsShadow))
        {
            for (var corner = chunk.First; corner < chunk.First + chunk.Count; corner += 3)
            {
                var (a, b, c) = (Indices[corner], Indices[corner + 1], Indices[corner + 2]);
                yield return new(_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
            }
        }
    }

    /// <summary>Worked out on another thread as soon as the chunks are known.</summary>
    public Task<ContactGrid> Contact { get; }

    /// <summary>Round the triangles that cast shadows.</summary>
    public Bounds CasterBounds { get; } = Bounds.Empty;

    private void Add(MeshView view, Cells cells)
    {
        var (mesh, first, casts) = (view.Mesh, _vertices.Count, CastsShadow(view));
        AddVertices(view);

        // Mirroring turns triangles inside out.
        var (second, third) = view.Entity.ToWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var place = 0; place < mesh.Indices.Length; place += 3)
        {
            if (mesh.IsOpaqueAt(place))
            {
                var corners = mesh.Indices.AsSpan(place, 3);
                AddTriangle(first + corners[0], first + corners[second], first + corners[third], casts, cells);
            }
        }
    }

    private static bool CastsShadow(MeshView view) => view.Shadow != ShadowKind.None;

    private void AddVertices(MeshView view)
    {
        var toWorld = view.Entity.ToWorld;
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalToWorld = Matrix4x4.Transpose(inverse);
        foreach (var vertex in view.Mesh.Vertices)
        {
            _vertices.Add(
                new(
                    Vector3.Transform(vertex.Position, toWorld),
                    Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized(),
                    (vertex.Color * view.Material.Color).ToBytes(),
                    joint: 0,
                    MathF.Max(vertex.Glow, view.Material.Glow)
                )
            );
        }
    }

    private void AddTriangle(int a, int b, int c, bool casts, Cells cells)
    {
        var triangle = new Triangle(_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        Ground.Offer(triangle);

        var at = (triangle.A + triangle.B + triangle.C) / (3 * (casts ? ChunkSize : BackdropChunkSize));
        var key = ((int)MathF.Floor(at.X), (int)MathF.Round(at.Y), (int)MathF.Floor(at.Z), casts);
        (CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _) ??= []).AddRange(a, b, c);
    }
}
