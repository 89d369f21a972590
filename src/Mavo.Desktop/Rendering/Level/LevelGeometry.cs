using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>The opaque triangles of many static views, merged in world space and grouped into chunks.</summary>
internal sealed partial class LevelGeometry
{
    private const float ChunkSize = 6;

    /// <summary>What casts no shadow is far and sparse, and in small chunks would cost more in calls than in triangles.</summary>
    private const float BackdropChunkSize = 24;

    /// <summary>Surfaces closer than this in height are taken to lie in one plane; a rug lies higher off the floor.</summary>
    private const float SortedHeightStep = 0.01f;

    /// <summary>
    /// What lies within this of a cell's lowest top is its floor: a chunk of its own, whose bounds are then flat, so that
    /// the cut-away round someone who stands on it can tell that it takes none of it. A rug lies within it.
    /// </summary>
    private const float FloorLayer = 0.04f;

    /// <summary>How far up a corner of the floor's flat top must face: its light was worked out for a face turned up.</summary>
    private const float FlatFacing = 0.999f;

    /// <summary>
    /// A triangle of what casts no shadow with a longer side than this is cut in four, and again, so that the sieve can
    /// leave out the pieces that the level hides: whole, the streets far below a flat covered the screen in every frame,
    /// for the renderer to test against the depth and find hidden. The level's own long walls and floors mostly show, and
    /// cut they only cost more to send.
    /// </summary>
    private const float LongestSide = BackdropChunkSize;

    private List<PackedVertex> _vertices = [];

    /// <remarks>
    /// Each triangle's chunk is found twice, once to count the chunks and once to fill them, so that the indices are
    /// laid out where they belong rather than gathered in lists that grow: a large level is built in a few MB less.
    /// </remarks>
    public LevelGeometry(List<MeshView> views)
    {
        var cuts = views
            .Select(view => CastsShadow(view) ? null : LongCut.Of(view.Mesh, view.Entity.ToWorld, LongestSide))
            .ToArray();
        _vertices.Capacity = views
            .Select((view, at) => view.Mesh.Vertices.Length + (cuts[at]?.Middles.Count ?? 0))
            .Sum();
        for (var view = 0; view < views.Count; view++)
            AddVertices(views[view], cuts[view]);

        var cells = new Dictionary<(int X, int Y, int Z, bool Casts), (int First, int Count)>();
        foreach (var corners in Opaque(views, cuts))
            CollectionsMarshal.GetValueRefOrAddDefault(cells, CellOf(corners), out _).Count += 3;
        var first = 0;
        foreach (var key in cells.Keys)
        {
            ref var cell = ref CollectionsMarshal.GetValueRefOrNullRef(cells, key);
            (cell, first) = ((first, 0), first + cell.Count);
        }

        Indices = new int[first];
        foreach (var corners in Opaque(views, cuts))
        {
            ref var cell = ref CollectionsMarshal.GetValueRefOrNullRef(cells, CellOf(corners));
            var at = cell.First + cell.Count;
            (Indices[at], Indices[at + 1], Indices[at + 2]) = (corners.A, corners.B, corners.C);
            cell.Count += 3;
        }
        SortHighestFirst(cells.Values);
        Ground = new(Opaque(views, cuts).Select(corners => TriangleOf(corners.A, corners.B, corners.C)));
        GatherCornersByCell(cells.Values);

        FaceOf = new int[_vertices.Count];
        Array.Fill(FaceOf, -1);
        _lying = FindLying();
        var parts = new List<(int From, int To, bool IsFlat)>();
        foreach (var (key, cell) in cells)
        {
            var (floor, height) = FloorOf(cell);
            var end = cell.First + cell.Count;
            var flat = float.IsNaN(height) ? end : LayFlatLast(floor, end, height);
            parts.Clear();
            FindFaces(cell.First, flat, end, height);
            LayFacesLast(cell.First, floor, parts);
            LayFacesLast(floor, flat, parts);
            if (flat < end)
            {
                TakeFace(new(Vector3.UnitY, height), flat, end);
                parts.Add((flat, end, true));
            }
            foreach (var (from, to, isFlat) in parts)
            {
                if (from == to)
                    continue;
                var chunk = new Chunk(Bounds.Empty, from, to - from, key.Casts)
                {
                    IsFlat = isFlat,
                    IsFloor = isFlat && from == flat,
                }.FittedTo(Vertices, Indices);
                Chunks.Add(chunk);
                if (key.Casts)
                    CasterBounds = CasterBounds.Including(chunk.Bounds);
            }
        }
        _lying = new([], []);
        if (!Chunks.Any(chunk => chunk.CastsShadow))
            CasterBounds = default;
        FloorTops = FindFloorTops();
        Contact = Task.Run(() => new ContactGrid(Casters(), CasterBounds));
    }

    /// <summary>Each chunk's lie together, as <see cref="Chunk.FittedTo"/> finds them.</summary>
    public Span<PackedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public int[] Indices { get; }
    public List<Chunk> Chunks { get; } = [];

    /// <summary>Each plane that the triangles of a flat chunk lie in (<see cref="Chunk.IsFlat"/>): a floor's top, a wall, a rug.</summary>
    public List<FlatFace> Faces { get; } = [];

    /// <summary>For each vertex of a flat chunk's triangles, which of <see cref="Faces"/> it lies in; -1 for all others.</summary>
    public int[] FaceOf { get; private set; } = [];

    /// <summary>The largest rectangles that the level's flat tops cover whole.</summary>
    public List<FloorTop> FloorTops { get; }
    public GroundMap Ground { get; }

    /// <summary>The triangles that cast shadows, read from the chunks that hold them.</summary>
    public IEnumerable<Triangle> Casters()
    {
        foreach (var chunk in Chunks.Where(chunk => chunk.CastsShadow))
        {
            for (var corner = chunk.First; corner < chunk.First + chunk.Count; corner += 3)
                yield return TriangleOf(Indices[corner], Indices[corner + 1], Indices[corner + 2]);
        }
    }

    /// <summary>Worked out on another thread as soon as the chunks are known.</summary>
    public Task<ContactGrid> Contact { get; }

    /// <summary>Round the triangles that cast shadows.</summary>
    public Bounds CasterBounds { get; } = Bounds.Empty;

    /// <summary>
    /// The corners of each opaque triangle of the views, in order, each facing as it does in the world; in place of one
    /// that was cut, its pieces.
    /// </summary>
    private static IEnumerable<(int A, int B, int C, bool Casts)> Opaque(List<MeshView> views, LongCut?[] cuts)
    {
        var first = 0;
        for (var at = 0; at < views.Count; at++)
        {
            var (view, mesh, cut) = (views[at], views[at].Mesh, cuts[at]);
            var casts = CastsShadow(view);
            // Mirroring turns triangles inside out.
            var (second, third) = view.Entity.ToWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var place = 0; place < mesh.Indices.Length; place += 3)
            {
                if (cut is not null && cut.Pieces.TryGetValue(place, out var pieces))
                {
                    for (var corner = pieces.First; corner < pieces.First + pieces.Count; corner += 3)
                    {
                        var (a, b, c) = (
                            cut.Corners[corner],
                            cut.Corners[corner + second],
                            cut.Corners[corner + third]
                        );
                        yield return (first + a, first + b, first + c, casts);
                    }
                }
                else if (mesh.IsOpaqueAt(place))
                {
                    var (a, b, c) = (mesh.Indices[place], mesh.Indices[place + second], mesh.Indices[place + third]);
                    yield return (first + a, first + b, first + c, casts);
                }
            }
            first += mesh.Vertices.Length + (cut?.Middles.Count ?? 0);
        }
    }

    /// <summary>
    /// The camera looks down on the level, so what stands higher mostly hides what lies below it: drawn first within
    /// its chunk, it leaves the software renderer fewer hidden pixels to shade. Triangles whose tops lie in one step of
    /// height keep their order, so that where two lie in one plane the same one mostly shows as before.
    /// </summary>
    private void SortHighestFirst(IEnumerable<(int First, int Count)> cells)
    {
        var order = new (float Step, int Place)[cells.Select(cell => cell.Count).DefaultIfEmpty().Max() / 3];
        foreach (var (first, count) in cells)
        {
            var triangles = MemoryMarshal.Cast<int, Corners>(Indices.AsSpan(first, count));
            for (var i = 0; i < triangles.Length; i++)
                order[i] = (-MathF.Floor(TopOf(first + 3 * i) / SortedHeightStep), i);
            order.AsSpan(0, triangles.Length).Sort(triangles);
        }
    }

    /// <summary>
    /// Where the <see cref="FloorLayer"/> of a cell, sorted highest first, begins, and the height of its floor: the
    /// level face, turned up, that takes the most room in it, at the mean height of its parts by their room; NaN if it
    /// has none. What lies under it, such as the sides of the slab, comes after it.
    /// </summary>
    private (int First, float Height) FloorOf((int First, int Count) cell)
    {
        var (floor, height, most) = (float.NaN, float.NaN, 0f);
        var areas = new Dictionary<float, (float Area, float Heights)>();
        for (var corner = cell.First; corner < cell.First + cell.Count; corner += 3)
        {
            var (a, b, c) = (
                _vertices[Indices[corner]].Position,
                _vertices[Indices[corner + 1]].Position,
                _vertices[Indices[corner + 2]].Position
            );
            var top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
            if (
                top - MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > SortedHeightStep
                || _vertices[Indices[corner]].Facing.Y < 0.9f
            )
                continue;
            ref var plane = ref CollectionsMarshal.GetValueRefOrAddDefault(
                areas,
                MathF.Floor(top / SortedHeightStep),
                out _
            );
            var area = MathF.Abs(Vector3.Cross(b - a, c - a).Y);
            plane = (plane.Area + area, plane.Heights + area * top);
            if (plane.Area > most)
                (floor, height, most) = (top, plane.Heights / plane.Area, plane.Area);
        }
        var first = cell.First + cell.Count;
        while (first > cell.First && TopOf(first - 3) <= floor + FloorLayer)
            first -= 3;
        return (first, height);
    }

    /// <summary>
    /// Moves the triangles that lie flat in the floor's plane, facing up, after the rest of its layer, each part in its
    /// order, and says where they begin. Their light can be baked, as it is the same for all that lie in one plane.
    /// </summary>
    private int LayFlatLast(int from, int to, float height)
    {
        var triangles = MemoryMarshal.Cast<int, Corners>(Indices.AsSpan(from, to - from));
        var (flat, rest) = (new List<Corners>(triangles.Length), new List<Corners>(triangles.Length));
        foreach (var triangle in triangles)
            (IsFlat(triangle.A) && IsFlat(triangle.B) && IsFlat(triangle.C) ? flat : rest).Add(triangle);
        rest.CopyTo(triangles);
        flat.CopyTo(triangles[rest.Count..]);
        return from + 3 * rest.Count;

        bool IsFlat(int corner) =>
            _vertices[corner].Facing.Y >= FlatFacing
            && MathF.Abs(_vertices[corner].Position.Y - height) <= SortedHeightStep;
    }

    /// <summary>
    /// The largest rectangles that the level's flat tops cover whole, each at one height. Those triangles that lie
    /// level and face up are laid on a grid, and a square of it is covered where, as they lie side by side, their parts
    /// in it add up to all of it.
    /// </summary>
    private List<FloorTop> FindFloorTops()
    {
        var levels = new Dictionary<int, List<Triangle>>();
        for (var corner = 0; corner < Indices.Length; corner += 3)
        {
            var (a, b, c) = (
                _vertices[Indices[corner]],
                _vertices[Indices[corner + 1]],
                _vertices[Indices[corner + 2]]
            );
            var (low, high) = (
                MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)),
                MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y))
            );
            if (high - low > SortedHeightStep || MathF.Min(a.Facing.Y, MathF.Min(b.Facing.Y, c.Facing.Y)) < FlatFacing)
                continue;
            var triangle = TriangleOf(Indices[corner], Indices[corner + 1], Indices[corner + 2]);
            var level = (int)MathF.Round(low / SortedHeightStep);
            (CollectionsMarshal.GetValueRefOrAddDefault(levels, level, out _) ??= []).Add(triangle);
        }
        List<FloorTop> tops = [];
        var room = new FloorTopGrid.Room();
        foreach (var triangles in levels.Values)
            tops.AddRange(FloorTopGrid.Of(triangles, room)?.Rectangles() ?? []);
        return tops;
    }

    private float TopOf(int corner) =>
        MathF.Max(
            _vertices[Indices[corner]].Position.Y,
            MathF.Max(_vertices[Indices[corner + 1]].Position.Y, _vertices[Indices[corner + 2]].Position.Y)
        );

    /// <summary>
    /// Lays the corners out cell by cell, in the order their triangles first use them, so that a chunk's corners lie
    /// together: the driver and <see cref="FacingTriangles"/> then work through each once. A corner that two cells share
    /// is copied into each. The corners move from one list into another, so that a large level is not held three times.
    /// </summary>
    private void GatherCornersByCell(IEnumerable<(int First, int Count)> cells)
    {
        var merged = _vertices;
        var (lastCell, movedTo) = (new int[merged.Count], new int[merged.Count]);
        var (cell, gathered) = (0, 0);
        foreach (var (first, count) in cells)
        {
            cell++;
            foreach (var index in Indices.AsSpan(first, count))
            {
                gathered += lastCell[index] != cell ? 1 : 0;
                lastCell[index] = cell;
            }
        }

        _vertices = new(gathered);
        Array.Clear(lastCell);
        cell = 0;
        foreach (var (first, count) in cells)
        {
            cell++;
            foreach (ref var index in Indices.AsSpan(first, count))
            {
                if (lastCell[index] != cell)
                {
                    (lastCell[index], movedTo[index]) = (cell, _vertices.Count);
                    _vertices.Add(merged[index]);
                }
                index = movedTo[index];
            }
        }
    }

    private static bool CastsShadow(MeshView view) => view.Shadow != ShadowKind.None;

    private void AddVertices(MeshView view, LongCut? cut)
    {
        var toWorld = view.Entity.ToWorld;
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalToWorld = Matrix4x4.Transpose(inverse);
        foreach (var vertex in view.Mesh.Vertices)
            Add(vertex);
        foreach (var vertex in cut?.Middles ?? [])
            Add(vertex);

        void Add(in Vertex vertex) =>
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

    private Triangle TriangleOf(int a, int b, int c) =>
        new(_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);

    private (int X, int Y, int Z, bool Casts) CellOf((int A, int B, int C, bool Casts) corners)
    {
        var triangle = TriangleOf(corners.A, corners.B, corners.C);
        var at = (triangle.A + triangle.B + triangle.C) / (3 * (corners.Casts ? ChunkSize : BackdropChunkSize));
        return ((int)MathF.Floor(at.X), (int)MathF.Round(at.Y), (int)MathF.Floor(at.Z), corners.Casts);
    }
}

/// <summary>The indices of one triangle's corners.</summary>
internal readonly record struct Corners(int A, int B, int C);
