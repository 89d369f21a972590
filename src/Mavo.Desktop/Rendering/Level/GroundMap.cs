using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>The upward faces of a level as they are drawn (rugs included), for laying shadows on them.</summary>
internal sealed class GroundMap
{
    private const float CellSize = 4;
    private const float LeastUpward = 0.6f;
    private const float LeastArea = 0.004f;
    private const int Counted = -1;

    private readonly Triangle[] _triangles;

    /// <summary>Where in <see cref="_crossings"/> the triangles that cross each cell are listed: a floor crosses many.</summary>
    private readonly Dictionary<(int X, int Z), (int First, int Count)> _cells = [];

    /// <summary>Indices into <see cref="_triangles"/>, cell by cell.</summary>
    private readonly int[] _crossings;

    public GroundMap()
        : this([]) { }

    /// <summary>Keeps the triangles that something could stand on.</summary>
    /// <param name="triangles">Read twice: the cells are counted first and then filled, so that none grows.</param>
    public GroundMap(IEnumerable<Triangle> triangles)
    {
        var (kept, crossings) = (0, 0);
        foreach (var triangle in triangles.Where(IsGround))
        {
            Cross(triangle, Counted);
            kept++;
        }
        foreach (var key in _cells.Keys)
        {
            ref var cell = ref CollectionsMarshal.GetValueRefOrNullRef(_cells, key);
            (cell, crossings) = ((crossings, 0), crossings + cell.Count);
        }

        (_triangles, _crossings, kept) = (new Triangle[kept], new int[crossings], 0);
        foreach (var triangle in triangles.Where(IsGround))
        {
            _triangles[kept] = triangle;
            Cross(triangle, kept++);
        }
    }

    /// <summary>Finds the highest ground that is not above a point.</summary>
    public bool TryFindBelow(Vector3 point, out float height, out Vector3 normal)
    {
        height = float.NegativeInfinity;
        normal = Vector3.UnitY;
        if (!_cells.TryGetValue(CellOf(point), out var cell))
            return false;

        foreach (var index in _crossings.AsSpan(cell.First, cell.Count))
        {
            var triangle = _triangles[index];
            if (HeightAt(triangle, point) is { } found && found <= point.Y && found > height)
                (height, normal) = (found, Vector3.Normalize(triangle.AreaNormal));
        }
        return float.IsFinite(height);
    }

    /// <summary>Counts the triangle in each cell that it crosses, or with its index, lists it there.</summary>
    private void Cross(Triangle triangle, int index)
    {
        var (first, last) = (CellOf(triangle.Min), CellOf(triangle.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (index == Counted)
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(_cells, (x, z), out _).Count++;
                    continue;
                }
                ref var cell = ref CollectionsMarshal.GetValueRefOrNullRef(_cells, (x, z));
                _crossings[cell.First + cell.Count++] = index;
            }
        }
    }

    private static bool IsGround(Triangle triangle)
    {
        var normal = triangle.AreaNormal;
        return normal.Y > 2 * LeastArea && normal.Y > LeastUpward * normal.Length();
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static float? HeightAt(Triangle triangle, Vector3 point)
    {
        const float seam = -1e-4f;
        var (a, b, c) = triangle;
        var whole = triangle.AreaNormal.Y;
        var towardB = Vector3.Cross(point - a, c - a).Y / whole;
        var towardC = Vector3.Cross(b - a, point - a).Y / whole;
        if (towardB < seam || towardC < seam || 1 - towardB - towardC < seam)
            return null;
        return a.Y + (b.Y - a.Y) * towardB + (c.Y - a.Y) * towardC;
    }
}
