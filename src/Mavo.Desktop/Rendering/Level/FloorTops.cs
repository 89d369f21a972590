namespace Mavo.Desktop.Rendering;

/// <summary>
/// A rectangle that a level top covers whole, from <paramref name="Least"/> to <paramref name="Most"/> in x and z,
/// between two heights.
/// </summary>
internal readonly record struct FloorTop(float Low, float High, Vector2 Least, Vector2 Most);

/// <summary>The squares of a grid that level triangles at one height cover whole.</summary>
internal sealed class FloorTopGrid
{
    /// <summary>In metres.</summary>
    private const float Square = 0.5f;

    /// <summary>How much of a square its parts of triangles may leave bare, by rounding alone.</summary>
    private const float Slack = 1e-3f;

    /// <summary>Smaller rectangles hide too little to be worth weighing in each frame.</summary>
    private const float LeastArea = 4;

    private const int MostRectangles = 16;

    /// <summary>Tops at one height spread wider than this, in squares, are left out, so that a bake takes little room.</summary>
    private const int MostSquares = 250_000;

    private readonly Room _room;
    private readonly float[] _covered;
    private readonly int _width;
    private readonly int _depth;
    private readonly (int X, int Z) _origin;
    private readonly float _low;
    private readonly float _high;

    private FloorTopGrid(List<Triangle> triangles, Bounds bounds, Room room)
    {
        _room = room;
        (_low, _high) = (bounds.Min.Y, bounds.Max.Y);
        _origin = ((int)MathF.Floor(bounds.Min.X / Square), (int)MathF.Floor(bounds.Min.Z / Square));
        _width = (int)MathF.Ceiling(bounds.Max.X / Square) - _origin.X;
        _depth = (int)MathF.Ceiling(bounds.Max.Z / Square) - _origin.Z;
        _covered = room.Covered(_width * _depth);
        Span<Vector2> clipped = stackalloc Vector2[16];
        Span<Vector2> spare = stackalloc Vector2[16];
        foreach (var triangle in triangles)
        {
            var (least, most) = (triangle.Min, triangle.Max);
            for (var z = (int)MathF.Floor(least.Z / Square); z < (int)MathF.Ceiling(most.Z / Square); z++)
            {
                for (var x = (int)MathF.Floor(least.X / Square); x < (int)MathF.Ceiling(most.X / Square); x++)
                {
                    var corner = new Vector2(x, z) * Square;
                    var count = Clip(triangle, corner, clipped, spare);
                    _covered[(z - _origin.Z) * _width + x - _origin.X] += Area(clipped[..count]);
                }
            }
        }
    }

    /// <summary>Lays the triangles on a grid in this room, unless they spread too wide.</summary>
    public static FloorTopGrid? Of(List<Triangle> triangles, Room room)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles)
            bounds = bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);
        var squares = (bounds.Size.X / Square + 1) * (bounds.Size.Z / Square + 1);
        return squares <= MostSquares ? new(triangles, bounds, room) : null;
    }

    /// <summary>The largest rectangles of covered squares, one after another, none sharing a square.</summary>
    public List<FloorTop> Rectangles()
    {
        var isFree = _room.Free(_width * _depth);
        for (var at = 0; at < _width * _depth; at++)
            isFree[at] = _covered[at] >= Square * Square * (1 - Slack);
        List<FloorTop> rectangles = [];
        while (rectangles.Count < MostRectangles && Largest(isFree) is { } found)
        {
            var (x, z, width, depth) = found;
            if (width * depth * Square * Square < LeastArea)
                break;
            for (var row = z; row < z + depth; row++)
                isFree.AsSpan(row * _width + x, width).Clear();
            var least = new Vector2(_origin.X + x, _origin.Z + z) * Square;
            rectangles.Add(new(_low, _high, least, least + new Vector2(width, depth) * Square));
        }
        return rectangles;
    }

    /// <summary>The largest rectangle of free squares, found row by row from how many free squares stand above each.</summary>
    private (int X, int Z, int Width, int Depth)? Largest(bool[] isFree)
    {
        var heights = new int[_width + 1];
        var stack = new Stack<int>();
        (int X, int Z, int Width, int Depth)? best = null;
        var most = 0;
        for (var z = 0; z < _depth; z++)
        {
            for (var x = 0; x < _width; x++)
                heights[x] = isFree[z * _width + x] ? heights[x] + 1 : 0;
            stack.Clear();
            for (var x = 0; x <= _width; x++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[x])
                {
                    var height = heights[stack.Pop()];
                    var from = stack.Count == 0 ? 0 : stack.Peek() + 1;
                    if (height * (x - from) > most)
                        (most, best) = (height * (x - from), (from, z - height + 1, x - from, height));
                }
                stack.Push(x);
            }
        }
        return best;
    }

    /// <summary>
    /// What one grid works in, kept for the next: a level has hundreds of heights, and their grids of up to a megabyte
    /// each would otherwise lie about as garbage until the bake is done, 14 MB in the largest level. So a grid's
    /// rectangles are found before the next grid is laid in the same room.
    /// </summary>
    public sealed class Room
    {
        private float[] _covered = [];
        private bool[] _free = [];

        /// <summary>This many squares, each covered by nothing yet.</summary>
        public float[] Covered(int squares) => Cleared(ref _covered, squares);

        public bool[] Free(int squares) => Cleared(ref _free, squares);

        private static T[] Cleared<T>(ref T[] kept, int length)
        {
            if (kept.Length < length)
                kept = new T[length];
            else
                Array.Clear(kept, 0, length);
            return kept;
        }
    }

    /// <summary>The part of a triangle, seen from above, that lies in the square with this lowest corner.</summary>
    private static int Clip(in Triangle triangle, Vector2 corner, Span<Vector2> into, Span<Vector2> spare)
    {
        (into[0], into[1], into[2]) = (
            new(triangle.A.X, triangle.A.Z),
            new(triangle.B.X, triangle.B.Z),
            new(triangle.C.X, triangle.C.Z)
        );
        var count = 3;
        var far = corner + new Vector2(Square);
        ReadOnlySpan<(Vector2 Normal, float Offset)> sides =
        [
            (Vector2.UnitX, corner.X),
            (-Vector2.UnitX, -far.X),
            (Vector2.UnitY, corner.Y),
            (-Vector2.UnitY, -far.Y),
        ];
        foreach (var (normal, offset) in sides)
        {
            var kept = 0;
            for (var at = 0; at < count; at++)
            {
                var (from, to) = (into[at], into[(at + 1) % count]);
                var (inFrom, inTo) = (Vector2.Dot(from, normal) - offset, Vector2.Dot(to, normal) - offset);
                if (inFrom >= 0)
                    spare[kept++] = from;
                if (inFrom >= 0 != inTo >= 0)
                    spare[kept++] = Vector2.Lerp(from, to, inFrom / (inFrom - inTo));
            }
            spare[..kept].CopyTo(into);
            count = kept;
        }
        return count;
    }

    private static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0f;
        for (var at = 0; at < polygon.Length; at++)
        {
            var (from, to) = (polygon[at], polygon[(at + 1) % polygon.Length]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
