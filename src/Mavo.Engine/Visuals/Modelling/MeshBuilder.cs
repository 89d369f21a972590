using System.Runtime.InteropServices;

namespace Mavo.Engine.Visuals;

/// <summary>
/// Builds a mesh from simple shapes. A shape is made at the origin; the calls that follow it place, copy and paint
/// that latest piece: <c>kit.Box(2, 0.2f, 1, wood).At(0, 1, 0).Pillar(0.1f, 1, wood).At(0.8f, 0, 0.4f).Corners()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _pieceVertex;
    private int _pieceIndex;
    private Vector3 _pivot;
    private int _joint;
    private float _detail = 1;

    private Span<Vertex> Piece => CollectionsMarshal.AsSpan(_vertices)[_pieceVertex..];

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Builds a jointed mesh that was modelled in one piece, given where each joint rests.</summary>
    public Mesh Build(Vector3[] jointOrigins) =>
        new(
            [.. _vertices.Select(vertex => vertex with { Position = vertex.Position - jointOrigins[vertex.Joint] })],
            [.. _indices]
        );

    /// <summary>The shapes that follow move with this joint.</summary>
    public MeshBuilder Joint(int joint)
    {
        _joint = joint;
        return this;
    }

    /// <summary>Multiplies the number of sides of the round shapes that follow; 1 suits a prop seen from a few metres.</summary>
    public MeshBuilder Detail(float detail)
    {
        _detail = detail;
        return this;
    }

    /// <summary>Makes one piece of everything that <paramref name="build"/> adds. Groups nest.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var before = (_vertices.Count, _indices.Count, _joint, _detail);
        build(this);
        (_pieceVertex, _pieceIndex, _joint, _detail) = before;
        _pivot = Vector3.Zero;
        return this;
    }

    /// <summary>Adds a finished mesh as one piece, on the current joint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        BeginPiece();
        _vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices)
            _indices.Add(_pieceVertex + index);
        return _joint == 0 ? this : Rejoin(_joint);
    }

    /// <summary>Moves the latest piece by this much.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public MeshBuilder At(Vector3 offset)
    {
        foreach (ref var vertex in Piece)
            vertex = vertex with { Position = vertex.Position + offset };
        _pivot += offset;
        return this;
    }

    /// <summary>Turns the latest piece about its own origin, before or after it is moved; in degrees.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Maths.Euler(x, y, z));

    /// <inheritdoc cref="Turn(float, float, float)"/>
    public MeshBuilder Turn(Quaternion rotation) => AboutPivot(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the latest piece so that its +Y points along a direction.</summary>
    public MeshBuilder Along(Vector3 direction)
    {
        var up = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, up);
        axis = axis.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(axis);
        return Turn(Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(up.Y, -1, 1))));
    }

    /// <summary>Scales the latest piece about its own origin.</summary>
    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the latest piece about its own origin, along the mesh's axes.</summary>
    public MeshBuilder Scale(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Transforms the latest piece about the mesh's origin.</summary>
    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        Transform(matrix, _pieceVertex, _pieceIndex);
        _pivot = Vector3.Transform(_pivot, matrix);
        return this;
    }

    /// <summary>Adds the latest piece's twin on the other side of x = 0, on another joint if one is given.</summary>
    public MeshBuilder Mirror(int? joint = null)
    {
        var twin = _vertices.Count;
        Copies(2, Matrix4x4.CreateScale(-1, 1, 1));
        return joint is null ? this : Rejoin(joint.Value, twin);
    }

    /// <summary>Adds the latest piece's twin on the other side of z = 0.</summary>
    public MeshBuilder MirrorZ() => Copies(2, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes four of the latest piece, mirrored in x and z: legs, wheels, posts.</summary>
    public MeshBuilder Corners() => Mirror().MirrorZ();

    /// <summary>Makes a row of the latest piece, each one step on from the last.</summary>
    public MeshBuilder Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Copies(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Makes a circle of the latest piece about the Y axis, a full one unless a step is given.</summary>
    public MeshBuilder Around(int count, float? stepDegrees = null) =>
        Copies(count, Matrix4x4.CreateRotationY(float.DegreesToRadians(stepDegrees ?? 360f / count)));

    /// <summary>Makes the latest piece shine by itself, whatever the light.</summary>
    public MeshBuilder Glow(float amount = 1)
    {
        foreach (ref var vertex in Piece)
            vertex = vertex with { Glow = amount };
        return this;
    }

    /// <summary>Blends the latest piece from its own colour at its bottom into another at its top.</summary>
    public MeshBuilder Gradient(Color top)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Piece)
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        foreach (ref var vertex in Piece)
            vertex = vertex with
            {
                Color = Color.Lerp(vertex.Color, top, (vertex.Position.Y - low) / Math.Max(high - low, 1e-6f)),
            };
        return this;
    }

    /// <summary>Recolours each corner of the latest piece from where it is and its colour, blending across faces.</summary>
    public MeshBuilder Shade(Func<Vector3, Color, Color> colorAt)
    {
        foreach (ref var vertex in Piece)
            vertex = vertex with { Color = colorAt(vertex.Position, vertex.Color) };
        return this;
    }

    /// <summary>Colours each triangle of the latest piece by where its middle is: crisp stripes, panels and patches.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) => Rebuild(middle => colorAt(middle), _ => true);

    /// <summary>Drops the latest piece's triangles whose middle passes the test: openings, and faces that nobody sees.</summary>
    public MeshBuilder Cut(Func<Vector3, bool> isDropped) => Rebuild(_ => null, middle => !isDropped(middle));

    /// <summary>Moves each vertex of the latest piece; meant for gentle bends, as the shading is kept.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Piece)
            vertex = vertex with { Position = move(vertex.Position) };
        return this;
    }

    /// <summary>Gives the latest piece a back, for cloth, leaves and open bowls.</summary>
    public MeshBuilder TwoSided()
    {
        var (vertexEnd, indexEnd) = (_vertices.Count, _indices.Count);
        Copies(2, Matrix4x4.Identity);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[vertexEnd..])
            vertex = vertex with { Normal = -vertex.Normal };
        Rewind(indexEnd);
        return this;
    }

    private MeshBuilder Rejoin(int joint, int? firstVertex = null)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[(firstVertex ?? _pieceVertex)..])
            vertex = vertex with { Joint = joint };
        return this;
    }

    private MeshBuilder AboutPivot(Matrix4x4 matrix) =>
        Transform(Matrix4x4.CreateTranslation(-_pivot) * matrix * Matrix4x4.CreateTranslation(_pivot));

    private void Transform(Matrix4x4 matrix, int firstVertex, int firstIndex)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A piece of a mesh cannot be scaled to nothing.");
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[firstVertex..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }
        if (matrix.GetDeterminant() < 0)
            Rewind(firstIndex);
    }

    private void Rewind(int firstIndex)
    {
        for (var i = firstIndex; i < _indices.Count; i += 3)
            (_indices[i + 1], _indices[i + 2]) = (_indices[i + 2], _indices[i + 1]);
    }

    private MeshBuilder Copies(int count, Matrix4x4 step)
    {
        var (vertexCount, indexCount) = (_vertices.Count - _pieceVertex, _indices.Count - _pieceIndex);
        for (var copy = 1; copy < count; copy++)
        {
            var (vertexEnd, indexEnd) = (_vertices.Count, _indices.Count);
            for (var i = vertexEnd - vertexCount; i < vertexEnd; i++)
                _vertices.Add(_vertices[i]);
            for (var i = indexEnd - indexCount; i < indexEnd; i++)
                _indices.Add(_indices[i] + vertexCount);
            Transform(step, vertexEnd, indexEnd);
        }
        _pivot = Vector3.Zero;
        return this;
    }

    private MeshBuilder Rebuild(Func<Vector3, Color?> colorAt, Func<Vector3, bool> isKept)
    {
        var vertices = _vertices[_pieceVertex..];
        var corners = _indices[_pieceIndex..];
        CollectionsMarshal.SetCount(_vertices, _pieceVertex);
        CollectionsMarshal.SetCount(_indices, _pieceIndex);
        var kept = new Dictionary<(int, Color?), int>();
        Vertex Old(int corner) => vertices[corners[corner] - _pieceVertex];
        for (var first = 0; first < corners.Count; first += 3)
        {
            var middle = (Old(first).Position + Old(first + 1).Position + Old(first + 2).Position) / 3;
            if (!isKept(middle))
                continue;
            var color = colorAt(middle);
            for (var corner = first; corner < first + 3; corner++)
            {
                if (kept.TryAdd((corners[corner], color), _vertices.Count))
                    _vertices.Add(Old(corner) with { Color = color ?? Old(corner).Color });
                _indices.Add(kept[(corners[corner], color)]);
            }
        }
        return this;
    }

    private void BeginPiece() => (_pieceVertex, _pieceIndex, _pivot) = (_vertices.Count, _indices.Count, Vector3.Zero);

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new(position, normal, color, _joint));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle facing the way its vertices do, in whichever order they come; none if it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var isForward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange(a, isForward ? b : c, isForward ? c : b);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
