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
    private readonly Corner[] _corners;
    private Matrix4x4 _viewProjection;

    /// <param name="chunks">Their vertices lie together, as <see cref="Chunk.FittedTo"/> finds them.</param>
    public FacingTriangles(ReadOnlySpan<PackedVertex> vertices, int[] indices, List<Chunk> chunks)
    {
        _positions = new Vector3[vertices.Length];
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            _positions[vertex] = vertices[vertex].Position;
        _indices = indices;
        _corners = new Corner[chunks.Select(chunk => chunk.VertexCount).DefaultIfEmpty().Max()];
    }

    public void Aim(in Matrix4x4 viewProjection) => _viewProjection = viewProjection;

    /// <summary>Writes those of a chunk's triangles that can show, in their order, and says how many indices that is.</summary>
    /// <remarks>Some thirty thousand triangles a frame pass through here, so it reads without checking its bounds.</remarks>
    public int Keep(in Chunk chunk, Span<int> into)
    {
        if (chunk.Count > into.Length)
            throw new InvalidOperationException(
                $"{chunk.Count} indices may be kept, and there is room for {into.Length}."
            );
        var positions = _positions.AsSpan(chunk.FirstVertex, chunk.VertexCount);
        var corners = _corners.AsSpan(0, positions.Length);
        var viewProjection = _viewProjection;
        for (var vertex = 0; vertex < positions.Length; vertex++)
            corners[vertex] = Corner.Of(positions[vertex], viewProjection);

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
            Unsafe.Add(ref kept, count) = a;
            Unsafe.Add(ref kept, count + 1) = b;
            Unsafe.Add(ref kept, count + 2) = c;
            count += 3;
        }
        return count;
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
