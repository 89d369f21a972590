namespace Mavo.Desktop.Rendering;

/// <summary>A mesh made ready for drawing: its opaque triangles first, then the see-through ones.</summary>
internal sealed class LoadedMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private TriangleBuffer? _hull;

    public LoadedMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        var opaque = mesh.Triangles(opaque: true);
        OpaqueCount = opaque.Length;
        int[] indices = [.. opaque, .. mesh.Triangles(opaque: false)];
        Surface = new(gl, Array.ConvertAll(mesh.Vertices, PackedVertex.Of), indices);

        JointBounds = new Bounds[mesh.Vertices.Select(vertex => vertex.Joint).DefaultIfEmpty().Max() + 1];
        Array.Fill(JointBounds, Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
            JointBounds[vertex.Joint] = JointBounds[vertex.Joint].Including(vertex.Position);
    }

    public TriangleBuffer Surface { get; }
    public int OpaqueCount { get; }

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
                var hull = HullMesh.Of(_mesh);
                _hull = new(_gl, Array.ConvertAll(hull.Vertices, PackedVertex.Of), hull.Indices);
            }
            return _hull;
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        _hull?.Dispose();
    }
}
