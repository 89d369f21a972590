using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// The level's flat faces besides its floors: the planes across an axis that walls, the sides of things and their tops
/// lie in, whose light can be baked into one map as the floors' is (<see cref="FaceLight"/>).
/// </summary>
internal sealed partial class LevelGeometry
{
    /// <summary>
    /// How many steps of <see cref="SortedHeightStep"/> apart two planes that face one way may lie for one to be taken
    /// as laid on the other, as a decal is.
    /// </summary>
    private const int LayerSteps = 2;

    /// <summary>In square metres. A smaller plane looks its light up, rather than take a frame of the faces' map.</summary>
    private const float LeastFaceArea = 0.5f;

    /// <summary>
    /// The ways that a flat face may face: along x or z, as walls and the sides of things do, or up, as the tops of
    /// rugs and tables do. The camera seldom sees what faces down.
    /// </summary>
    private static readonly Vector3[] Facings =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitZ,
        -Vector3.UnitZ,
        Vector3.UnitY,
    ];

    /// <summary>What lies in each plane across an axis, while the faces are found.</summary>
    private LyingPlanes _lying = new([], []);

    /// <summary>Room for sorting a cell's faces, kept from one cell to the next, which a large level would otherwise fill with garbage.</summary>
    private readonly FaceSorting _sorting = new();

    /// <summary>
    /// Finds the planes that the triangles of a cell up to its floor's flat top lie flat in, each across an axis and
    /// facing along it, and which of them take room enough to be faces of their own, whose light can be baked as the
    /// floor's is. A corner can tell only one plane's light, so where a triangle shares one with the floor's top or
    /// with a triangle of another plane, it is left out; and where two planes lie one on the other, as a decal does, or
    /// on the floor's top, which shows is left to the order that they are drawn in, as it was.
    /// </summary>
    private void FindFaces(int first, int flat, int end, float floorHeight)
    {
        var (planes, areas, planeOf) = (_sorting.Planes, _sorting.Areas, _sorting.PlaneOf);
        planes.Clear();
        areas.Clear();
        planeOf.Clear();
        var floorTop = (Facings.Length, 0);
        foreach (var corner in Indices.AsSpan(flat, end - flat))
            planeOf[corner] = floorTop;
        var (counts, spans) = (_sorting.Counts, _sorting.Spans);
        counts.Clear();
        spans.Clear();
        foreach (var triangle in MemoryMarshal.Cast<int, Corners>(Indices.AsSpan(first, flat - first)))
        {
            var plane = PlaneOf(triangle);
            if (
                plane is { } flatPlane
                && IsOpen(triangle.A, flatPlane)
                && IsOpen(triangle.B, flatPlane)
                && IsOpen(triangle.C, flatPlane)
            )
            {
                (planeOf[triangle.A], planeOf[triangle.B], planeOf[triangle.C]) = (flatPlane, flatPlane, flatPlane);
                CollectionsMarshal.GetValueRefOrAddDefault(areas, flatPlane, out _) += AreaOf(triangle);
                CollectionsMarshal.GetValueRefOrAddDefault(counts, flatPlane, out _)++;
                ref var span = ref CollectionsMarshal.GetValueRefOrAddDefault(spans, flatPlane, out var isSpanned);
                span = isSpanned
                    ? span.Including(AreaIn(triangle, flatPlane.Facing))
                    : AreaIn(triangle, flatPlane.Facing);
            }
            else
                plane = null;
            planes.Add(plane);
        }
        _sorting.First = first;
        _sorting.Kept.Clear();
        var floorStep = float.IsNaN(floorHeight) ? int.MinValue / 2 : (int)MathF.Floor(floorHeight / SortedHeightStep);
        foreach (var (plane, area) in areas)
        {
            if (area >= LeastFaceArea && !IsLayered(plane))
                _sorting.Kept.Add(plane);
        }
        _sorting.Kept.Sort();

        bool IsOpen(int corner, (int, int) plane) => !planeOf.TryGetValue(corner, out var claimed) || claimed == plane;

        // Whatever else of the level lies in or close to the plane where its triangles do, facing its way, is drawn
        // one on the other with it.
        bool IsLayered((int Facing, int Step) plane)
        {
            if (Facings[plane.Facing] == Vector3.UnitY && Math.Abs(plane.Step - floorStep) <= LayerSteps)
                return true;
            var (near, span) = (0, spans[plane]);
            for (var step = plane.Step - LayerSteps; step <= plane.Step + LayerSteps; step++)
            {
                if (!_lying.Planes.TryGetValue((plane.Facing, step), out var lying))
                    continue;
                foreach (var other in _lying.Areas.AsSpan(lying.First, lying.Count))
                    near += other.Overlaps(span) ? 1 : 0;
            }
            return near > counts[plane];
        }
    }

    /// <summary>
    /// The plane across an axis that a triangle lies in, whichever way its corners face, as long as it faces the
    /// plane's way: what may show in one place with a face of that plane.
    /// </summary>
    private (int Facing, int Step)? LyingIn(Corners triangle)
    {
        var (a, b, c) = (
            _vertices[triangle.A].Position,
            _vertices[triangle.B].Position,
            _vertices[triangle.C].Position
        );
        var turn = Vector3.Cross(b - a, c - a);
        for (var facing = 0; facing < Facings.Length; facing++)
        {
            var axis = Vector3.Abs(Facings[facing]);
            var (atA, atB, atC) = (Vector3.Dot(a, axis), Vector3.Dot(b, axis), Vector3.Dot(c, axis));
            if (
                Vector3.Dot(turn, Facings[facing]) > 0
                && MathF.Max(atA, MathF.Max(atB, atC)) - MathF.Min(atA, MathF.Min(atB, atC)) <= SortedHeightStep
            )
                return (facing, (int)MathF.Floor(atA / SortedHeightStep));
        }
        return null;
    }

    /// <summary>
    /// Where each of the level's triangles that lies in a plane across an axis lies in it, plane by plane, in arrays
    /// of just their size, since a large level has hundreds of thousands.
    /// </summary>
    private LyingPlanes FindLying()
    {
        var planes = new Dictionary<(int Facing, int Step), (int First, int Count)>();
        var triangles = MemoryMarshal.Cast<int, Corners>(Indices.AsSpan());
        foreach (var triangle in triangles)
        {
            if (LyingIn(triangle) is { } plane)
                CollectionsMarshal.GetValueRefOrAddDefault(planes, plane, out _).Count++;
        }
        var first = 0;
        foreach (var plane in planes.Keys)
        {
            ref var run = ref CollectionsMarshal.GetValueRefOrNullRef(planes, plane);
            (run, first) = ((first, 0), first + run.Count);
        }
        var areas = new PlaneArea[first];
        foreach (var triangle in triangles)
        {
            if (LyingIn(triangle) is not { } plane)
                continue;
            ref var run = ref CollectionsMarshal.GetValueRefOrNullRef(planes, plane);
            areas[run.First + run.Count++] = AreaIn(triangle, plane.Facing);
        }
        return new(planes, areas);
    }

    /// <summary>Where a triangle lies along the two axes of a plane that faces one of <see cref="Facings"/>.</summary>
    private PlaneArea AreaIn(Corners triangle, int facing)
    {
        var (across, along) = new FlatFace(Facings[facing], 0).Axes;
        var span = PlaneArea.Empty;
        foreach (var corner in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
        {
            var at = _vertices[corner].Position;
            span = span.Including(new Vector2(Vector3.Dot(at, across), Vector3.Dot(at, along)));
        }
        return span;
    }

    /// <summary>
    /// Moves the triangles between two corners that lie in the faces that <see cref="FindFaces"/> found after the
    /// rest, face by face, each part in its order, and adds a part for the rest and one for those faces.
    /// </summary>
    private void LayFacesLast(int from, int to, List<(int From, int To, bool IsFlat)> parts)
    {
        var triangles = MemoryMarshal.Cast<int, Corners>(Indices.AsSpan(from, to - from));
        var (planes, kept, sorted) = (_sorting.Planes, _sorting.Kept, _sorting.Sorted);
        var offset = (from - _sorting.First) / 3;
        sorted.Clear();
        for (var at = 0; at < triangles.Length; at++)
        {
            if (planes[offset + at] is not { } plane || !kept.Contains(plane))
                sorted.Add(triangles[at]);
        }
        var rest = from + 3 * sorted.Count;
        foreach (var plane in kept)
        {
            var first = sorted.Count;
            for (var at = 0; at < triangles.Length; at++)
            {
                if (planes[offset + at] == plane)
                    sorted.Add(triangles[at]);
            }
            if (first == sorted.Count)
                continue;
            var facing = Facings[plane.Facing];
            Faces.Add(new(facing, Vector3.Dot(_vertices[sorted[first].A].Position, Vector3.Abs(facing))));
            foreach (var triangle in CollectionsMarshal.AsSpan(sorted)[first..])
                (FaceOf[triangle.A], FaceOf[triangle.B], FaceOf[triangle.C]) = (
                    Faces.Count - 1,
                    Faces.Count - 1,
                    Faces.Count - 1
                );
        }
        sorted.CopyTo(triangles);
        parts.Add((from, rest, false));
        parts.Add((rest, to, true));
    }

    /// <summary>Gives the corners of the triangles between two corners a new face.</summary>
    private void TakeFace(FlatFace face, int from, int to)
    {
        Faces.Add(face);
        foreach (var corner in Indices.AsSpan(from, to - from))
            FaceOf[corner] = Faces.Count - 1;
    }

    /// <summary>Which plane a triangle lies flat in, if any: which of <see cref="Facings"/> it faces, and its step along that.</summary>
    private (int Facing, int Step)? PlaneOf(Corners triangle)
    {
        var (a, b, c) = (_vertices[triangle.A], _vertices[triangle.B], _vertices[triangle.C]);
        for (var facing = 0; facing < Facings.Length; facing++)
        {
            var toward = Facings[facing];
            if (
                MathF.Min(
                    Vector3.Dot(a.Facing, toward),
                    MathF.Min(Vector3.Dot(b.Facing, toward), Vector3.Dot(c.Facing, toward))
                ) < FlatFacing
            )
                continue;
            var axis = Vector3.Abs(toward);
            var (atA, atB, atC) = (
                Vector3.Dot(a.Position, axis),
                Vector3.Dot(b.Position, axis),
                Vector3.Dot(c.Position, axis)
            );
            if (MathF.Max(atA, MathF.Max(atB, atC)) - MathF.Min(atA, MathF.Min(atB, atC)) > SortedHeightStep)
                return null;
            return (facing, (int)MathF.Floor(atA / SortedHeightStep));
        }
        return null;
    }

    private float AreaOf(Corners triangle) =>
        Vector3
            .Cross(
                _vertices[triangle.B].Position - _vertices[triangle.A].Position,
                _vertices[triangle.C].Position - _vertices[triangle.A].Position
            )
            .Length() / 2;
}

/// <summary>
/// A plane that a chunk of the level lies flat in, facing along an axis, so far along it: a floor's flat top, a wall,
/// or the top of a thing.
/// </summary>
internal readonly record struct FlatFace(Vector3 Facing, float At)
{
    /// <summary>The two axes that run in the plane, in the order its frame in the map lays them out.</summary>
    public (Vector3 Across, Vector3 Along) Axes =>
        Facing.Y != 0 ? (Vector3.UnitX, Vector3.UnitZ)
        : Facing.X != 0 ? (Vector3.UnitZ, Vector3.UnitY)
        : (Vector3.UnitX, Vector3.UnitY);

    /// <summary>Where a box lies along the plane's two axes.</summary>
    public PlaneArea AreaOf(Bounds bounds)
    {
        var (across, along) = Axes;
        return new(
            new(Vector3.Dot(bounds.Min, across), Vector3.Dot(bounds.Min, along)),
            new(Vector3.Dot(bounds.Max, across), Vector3.Dot(bounds.Max, along))
        );
    }
}

/// <summary>What <see cref="LevelGeometry"/> sorts a cell's faces with: the plane of each triangle, and which plane each of their corners is claimed by.</summary>
internal sealed class FaceSorting
{
    public Dictionary<int, (int Facing, int Step)> PlaneOf { get; } = [];

    /// <summary>For each triangle of the cell from <see cref="First"/>, the plane that it lies flat in, if any.</summary>
    public List<(int Facing, int Step)?> Planes { get; } = [];
    public int First { get; set; }
    public Dictionary<(int Facing, int Step), float> Areas { get; } = [];
    public List<(int Facing, int Step)> Kept { get; } = [];

    /// <summary>How many triangles lie flat in each plane, and where in it.</summary>
    public Dictionary<(int Facing, int Step), int> Counts { get; } = [];
    public Dictionary<(int Facing, int Step), PlaneArea> Spans { get; } = [];
    public List<Corners> Sorted { get; } = [];
}

/// <summary>For each plane across an axis, the run of <paramref name="Areas"/> that its triangles take.</summary>
internal sealed record LyingPlanes(
    Dictionary<(int Facing, int Step), (int First, int Count)> Planes,
    PlaneArea[] Areas
);

/// <summary>A rectangle in a plane, along its two axes.</summary>
internal readonly record struct PlaneArea(Vector2 Min, Vector2 Max)
{
    public static readonly PlaneArea Empty = new(new(float.MaxValue), new(float.MinValue));

    public PlaneArea Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public PlaneArea Including(PlaneArea other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(PlaneArea other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
