namespace Mavo.Desktop.Rendering;

/// <summary>A mesh made ready for drawing: its opaque triangles first, then the see-through ones.</summary>
internal sealed class LoadedMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _kept;
    private TriangleBuffer? _hull;
    private TriangleBuffer? _keptSurface;
    private TriangleBuffer? _keptHull;

    /// <param name="kept">The buffer that holds the indices of the figures' triangles that can show in a frame.</param>
    public LoadedMesh(GL gl, Mesh mesh, uint kept)
    {
        (_gl, Mesh, _kept) = (gl, mesh, kept);
        Opaque = mesh.Triangles(opaque: true);
        OpaqueCount = Opaque.Length;
        int[] indices = [.. Opaque, .. mesh.Triangles(opaque: false)];
        Surface = new(gl, Array.ConvertAll(mesh.Vertices, PackedVertex.Of), indices);

        JointBounds = new Bounds[mesh.Vertices.Select(vertex => vertex.Joint).DefaultIfEmpty().Max() + 1];
        Array.Fill(JointBounds, Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
            JointBounds[vertex.Joint] = JointBounds[vertex.Joint].Including(vertex.Position);
    }

    public Mesh Mesh { get; }
    public TriangleBuffer Surface { get; }

    /// <summary>The indices of its opaque triangles, which come first in <see cref="Surface"/>.</summary>
    public int[] Opaque { get; }

    public int OpaqueCount { get; }

    /// <summary>The surface's vertices, with the indices that a frame keeps.</summary>
    public TriangleBuffer KeptSurface => _keptSurface ??= Surface.Sharing(_kept);

    /// <summary>The outline's vertices, with the indices that a frame keeps.</summary>
    public TriangleBuffer KeptHull => _keptHull ??= Hull.Sharing(_kept);

    /// <summary>What each joint carries, in its own space.</summary>
    public Bounds[] JointBounds { get; }

    public int LastUsedFrame { get; set; }

    /// <summary>The shape that outlines are drawn from.</summary>
    public TriangleBuffer Hull
    {
        get
        {
            if (_hull is null)
            {
                var hull = HullMesh.Of(Mesh);
                _hull = new(_gl, Array.ConvertAll(hull.Vertices, PackedVertex.Of), hull.Indices);
            }
            return _hull;
        }
    }

    public void Dispose()
    {
        _keptSurface?.Dispose();
        _keptHull?.Dispose();
        Surface.Dispose();
        _hull?.Dispose();
    }
}
