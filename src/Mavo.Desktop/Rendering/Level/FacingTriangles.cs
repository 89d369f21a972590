using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Picks out of the level's triangles those that can show through one lens: all that do not lie wholly outside its
/// view and do not face away from it. The driver would leave the others out too, but only once it had worked through
/// their corners, on the thread that sends the frame; and two of every three triangles in the chunks in view lie
/// outside it or are the backs and undersides of things.
/// </summary>
internal sealed class FacingTriangles
{
    /// <summary>
    /// On screen, in the lens's own units (the view is 2 across), twice the area under which a triangle's facing is left
    /// to the driver: a quarter of a pixel at 1280x720, and well above the rounding errors of the sums.
    /// </summary>
    private const float LeastTurn = 4e-6f;

    private readonly Vector3[] _positions;
    private readonly int[] _indices;
    private readonly int[] _kept;
    private readonly Corner[] _corners;
    private Matrix4x4 _viewProjection;

    /// <param name="chunks">Their vertices lie together, as <see cref="Chunk.FittedTo"/> finds them.</param>
    /// <param name="mostKept">The most indices that are kept between two clears.</param>
    public FacingTriangles(ReadOnlySpan<PackedVertex> vertices, int[] indices, List<Chunk> chunks, int mostKept)
    {
        _positions = new Vector3[vertices.Length];
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            _positions[vertex] = vertices[vertex].Position;
        (_indices, _kept) = (indices, new int[Math.Min(mostKept, indices.Length)]);
        _corners = new Corner[chunks.Select(chunk => chunk.VertexCount).DefaultIfEmpty().Max()];
    }

    /// <summary>What has been kept since the last <see cref="Clear"/>.</summary>
    public ReadOnlySpan<int> Kept => _kept.AsSpan(0, Count);

    public int Count { get; private set; }

    public void Aim(in Matrix4x4 viewProjection) => (_viewProjection, Count) = (viewProjection, 0);

    public void Clear() => Count = 0;

    /// <summary>Keeps those of a chunk's triangles that can show, in their order, and says where in <see cref="Kept"/>.</summary>
    /// <remarks>Some thirty thousand triangles a frame pass through here, so it reads without checking its bounds.</remarks>
    public (int First, int Count) Keep(in Chunk chunk)
    {
        if (Count + chunk.Count > _kept.Length)
            throw new InvalidOperationException(
                $"{Count + chunk.Count} indices would be kept, and there is room for {_kept.Length}."
            );
        var positions = _positions.AsSpan(chunk.FirstVertex, chunk.VertexCount);
        var corners = _corners.AsSpan(0, positions.Length);
        var viewProjection = _viewProjection;
        for (var vertex = 0; vertex < positions.Length; vertex++)
            corners[vertex] = Corner.Of(positions[vertex], viewProjection);

        var (first, count) = (Count, Count);
        ref var corner = ref MemoryMarshal.GetReference(corners);
        ref var kept = ref MemoryMarshal.GetArrayDataReference(_kept);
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
            Unsafe.Add(ref kept, count) = a;
            Unsafe.Add(ref kept, count + 1) = b;
            Unsafe.Add(ref kept, count + 2) = c;
            count += 3;
        }
        Count = count;
        return (first, count - first);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CanShow(in Corner a, in Corner b, in Corner c)
    {
        if ((a.Outside & b.Outside & c.Outside) != 0)
            return false;
        // One that reaches out of the view is clipped, and its facing is left to the driver.
        if ((a.Outside | b.Outside | c.Outside) != 0)
            return true;
        // Twice its area on the screen, times the depth of each corner; front faces wind clockwise there.
        var (p, q, r) = (a.Clip, b.Clip, c.Clip);
        var turn = p.X * (q.Y * r.W - r.Y * q.W) - q.X * (p.Y * r.W - r.Y * p.W) + r.X * (p.Y * q.W - q.Y * p.W);
        return turn <= LeastTurn * p.W * q.W * r.W;
    }

    /// <param name="Clip">Where it lies as the driver sees it.</param>
    /// <param name="Outside">A bit for each side of the view that it lies beyond, and one if it lies behind the eye.</param>
    private readonly record struct Corner(Vector4 Clip, uint Outside)
    {
        public static Corner Of(Vector3 position, in Matrix4x4 viewProjection)
        {
            var clip = Vector4.Transform(position, viewProjection).AsVector128();
            var depth = Vector128.Create(clip.GetElement(3));
            var beyond = Vector128.GreaterThan(clip, depth).ExtractMostSignificantBits();
            var before = Vector128.LessThan(clip, -depth).ExtractMostSignificantBits();
            return new(clip.AsVector4(), beyond | before << 4);
        }
    }
}
