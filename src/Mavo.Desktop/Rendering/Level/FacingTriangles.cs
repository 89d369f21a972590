using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Picks out of the level's triangles those that can show through one lens: all that do not lie wholly outside its
/// view, do not face away from it, cover the centre of a pixel and do not lie under a floor (<see cref="FloorShelter"/>).
/// The driver would leave the others out too, but only once it had worked through their corners, on the thread that
/// sends the frame; and two of every three triangles in the chunks in view lie outside it or are the backs and
/// undersides of things. In the largest open level, one in eleven of the rest lies between the pixels' centres, and in
/// Sky Course an eighth to a fifth lies under the course.
/// </summary>
internal sealed class FacingTriangles
{
    /// <summary>
    /// On screen, in the lens's own units (the view is 2 across), twice the area under which a triangle's facing is left
    /// to the driver: a quarter of a pixel at 1280x720, and well above the rounding errors of the sums.
    /// </summary>
    private const float LeastTurn = 4e-6f;

    /// <summary>
    /// In pixels: how far a triangle's corners may lie from where the driver puts them, which is at the nearest step of
    /// its own, far finer than this, and which decides which pixel a centre on an edge belongs to.
    /// </summary>
    private const float Snap = 1f / 32;

    /// <summary>Far above the relative error of a sum of six products in single precision.</summary>
    private const float RoundingError = 1e-5f;

    private readonly Vector3[] _positions;
    private readonly int[] _indices;
    private readonly Corner[] _corners;
    private readonly ulong[] _sheltered;
    private Matrix4x4 _viewProjection;
    private Vector2 _centres;

    /// <param name="chunks">Their vertices lie together, as <see cref="Chunk.FittedTo"/> finds them.</param>
    public FacingTriangles(ReadOnlySpan<PackedVertex> vertices, int[] indices, List<Chunk> chunks)
    {
        _positions = new Vector3[vertices.Length];
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            _positions[vertex] = vertices[vertex].Position;
        _indices = indices;
        _corners = new Corner[chunks.Select(chunk => chunk.VertexCount).DefaultIfEmpty().Max()];
        _sheltered = new ulong[_corners.Length];
    }

    /// <param name="pixels">
    /// The picture's size, in whose pixels only what covers a centre is drawn; zero for a picture whose pixels are
    /// drawn from several points each.
    /// </param>
    public void Aim(in Matrix4x4 viewProjection, Vector2 pixels) =>
        (_viewProjection, _centres) = (viewProjection, pixels / 2);

    /// <summary>Writes those of a chunk's triangles that can show, in their order, and says how many indices that is.</summary>
    /// <remarks>Some thirty thousand triangles a frame pass through here, so it reads without checking its bounds.</remarks>
    /// <param name="shelter">Aimed as this lens is, if its floors are to hide what lies under them.</param>
    public int Keep(in Chunk chunk, Span<int> into, FloorShelter? shelter = null)
    {
        if (chunk.Count > into.Length)
            throw new InvalidOperationException(
                $"{chunk.Count} indices may be kept, and there is room for {into.Length}."
            );
        var positions = _positions.AsSpan(chunk.FirstVertex, chunk.VertexCount);
        var corners = _corners.AsSpan(0, positions.Length);
        var viewProjection = _viewProjection;
        var centres = _centres;
        for (var vertex = 0; vertex < positions.Length; vertex++)
            corners[vertex] = Corner.Of(positions[vertex], viewProjection, centres);
        var isSheltered = shelter?.Over(chunk.Bounds) == true;
        if (isSheltered)
            _sheltered.AsSpan(0, positions.Length).Fill(FloorShelter.Unknown);

        var count = 0;
        ref var corner = ref MemoryMarshal.GetReference(corners);
        ref var kept = ref MemoryMarshal.GetReference(into);
        var own = _indices.AsSpan(chunk.First, chunk.Count);
        var offset = chunk.FirstVertex;
        for (var at = 0; at < own.Length; at += 3)
        {
            var (a, b, c) = (own[at], own[at + 1], own[at + 2]);
            if (
                !CanShow(
                    Unsafe.Add(ref corner, a - offset),
                    Unsafe.Add(ref corner, b - offset),
                    Unsafe.Add(ref corner, c - offset)
                )
            )
                continue;
            if (isSheltered && IsSheltered(shelter!, a - offset, b - offset, c - offset, positions))
                continue;
            Unsafe.Add(ref kept, count) = a;
            Unsafe.Add(ref kept, count + 1) = b;
            Unsafe.Add(ref kept, count + 2) = c;
            count += 3;
        }
        return count;
    }

    /// <summary>Whether one floor hides all three corners of a triangle, each looked up once for the chunk.</summary>
    private bool IsSheltered(FloorShelter shelter, int a, int b, int c, ReadOnlySpan<Vector3> positions)
    {
        var under = Sheltered(shelter, a, positions);
        if (under != 0)
            under &= Sheltered(shelter, b, positions);
        if (under != 0)
            under &= Sheltered(shelter, c, positions);
        return under != 0;
    }

    private ulong Sheltered(FloorShelter shelter, int vertex, ReadOnlySpan<Vector3> positions)
    {
        ref var under = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_sheltered), vertex);
        if (under == FloorShelter.Unknown)
            under = shelter.Hiding(positions[vertex]);
        return under;
    }

    /// <summary>Whether a triangle can show, its corners taken clockwise as front faces wind on the screen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool CanShow(in Corner a, in Corner b, in Corner c)
    {
        if ((a.Outside & b.Outside & c.Outside) != 0)
            return false;
        // Twice its area on the screen, times the depth of each corner; front faces wind clockwise there.
        var (p, q, r) = (a.Clip, b.Clip, c.Clip);
        var turn = p.X * (q.Y * r.W - r.Y * q.W) - q.X * (p.Y * r.W - r.Y * p.W) + r.X * (p.Y * q.W - q.Y * p.W);
        var least = LeastTurn * p.W * q.W * r.W;
        if ((a.Outside | b.Outside | c.Outside) == 0)
            return turn <= least && CoversCentre(a.Pixel, b.Pixel, c.Pixel);
        // One that reaches out of the view is clipped by the driver, and which pixels it covers is left to it. So is its
        // facing if a corner lies behind the eye; otherwise the same sum gives it, up to rounding errors that grow with
        // how far out the corners lie.
        if (!(p.W > 0 && q.W > 0 && r.W > 0))
            return true;
        var size =
            MathF.Abs(p.X) * (MathF.Abs(q.Y * r.W) + MathF.Abs(r.Y * q.W))
            + MathF.Abs(q.X) * (MathF.Abs(p.Y * r.W) + MathF.Abs(r.Y * p.W))
            + MathF.Abs(r.X) * (MathF.Abs(p.Y * q.W) + MathF.Abs(q.Y * p.W));
        return turn <= least + RoundingError * size;
    }

    /// <summary>Whether the box round a triangle holds a pixel's centre; without any pixels, it may.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CoversCentre(Vector2 a, Vector2 b, Vector2 c)
    {
        var least = Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Snap);
        var most = Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Snap);
        // So written that a corner at the eye itself, which has no place in the picture, keeps its triangle.
        return !(MathF.Floor(most.X) < MathF.Ceiling(least.X)) && !(MathF.Floor(most.Y) < MathF.Ceiling(least.Y));
    }

    /// <param name="Clip">Where it lies as the driver sees it.</param>
    /// <param name="Outside">A bit for each side of the view that it lies beyond, and one if it lies behind the eye.</param>
    /// <param name="Pixel">
    /// In the picture's pixels, less half a pixel, so that the centres lie on whole numbers; zero without pixels.
    /// </param>
    public readonly record struct Corner(Vector4 Clip, uint Outside, Vector2 Pixel)
    {
        /// <param name="centres">Half the picture's size in pixels.</param>
        public static Corner Of(Vector3 position, in Matrix4x4 viewProjection, Vector2 centres)
        {
            var clip = Vector4.Transform(position, viewProjection).AsVector128();
            var depth = Vector128.Create(clip.GetElement(3));
            var beyond = Vector128.GreaterThan(clip, depth).ExtractMostSignificantBits();
            var before = Vector128.LessThan(clip, -depth).ExtractMostSignificantBits();
            var across = new Vector2(clip.GetElement(0), clip.GetElement(1)) / clip.GetElement(3);
            var pixel = centres == Vector2.Zero ? Vector2.Zero : (across + Vector2.One) * centres - new Vector2(0.5f);
            return new(clip.AsVector4(), beyond | before << 4, pixel);
        }
    }
}
