namespace Mavo.Content.Levels;

/// <summary>Merges the quarters of cells into as few rectangles as it easily can.</summary>
internal static class Patches
{
    public const float Size = Plan.CellSize / 2;

    /// <summary>Something for each quarter of each cell of a storey, by column and row of quarters.</summary>
    public static T?[,] Survey<T>(Storey storey, Func<Cell, int, int, T?> ofQuarter)
        where T : class
    {
        var grid = new T?[storey.Site.Columns * 2, storey.Site.Rows * 2];
        for (var x = 0; x < grid.GetLength(0); x++)
        for (var y = 0; y < grid.GetLength(1); y++)
            grid[x, y] = ofQuarter(storey[x / 2, y / 2], x % 2 * 2 - 1, y % 2 * 2 - 1);
        return grid;
    }

    /// <summary>The level rectangles over which a key stays the same; quarters without a key are left out.</summary>
    public static IEnumerable<(Bounds Area, TKey Key)> Merge<T, TKey>(Site site, T?[,] grid, Func<T, TKey?> keyOf)
        where T : class
        where TKey : struct
    {
        var (width, depth) = (grid.GetLength(0), grid.GetLength(1));
        var left = new TKey?[width, depth];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < depth; y++)
            left[x, y] = grid[x, y] is { } value ? keyOf(value) : null;

        for (var y = 0; y < depth; y++)
        for (var x = 0; x < width; x++)
        {
            if (left[x, y] is { } key)
            {
                var (endX, endY) = Take(left, x, y);
                yield return (new Bounds(Corner(site, x, endY), Corner(site, endX, y)), key);
            }
        }
    }

    /// <summary>The north-west corner of a quarter.</summary>
    public static Vector3 Corner(Site site, int x, int y) => site.ToWorld(x / 2f - 0.5f, y / 2f - 0.5f);

    public static Bounds Between(this Bounds area, float bottom, float top) =>
        new(area.Min with { Y = bottom }, area.Max with { Y = top });

    private static (int EndX, int EndY) Take<TKey>(TKey?[,] left, int x, int y)
        where TKey : struct
    {
        var key = left[x, y];
        var (endX, endY) = (x, y);
        while (endX < left.GetLength(0) && Nullable.Equals(left[endX, y], key))
            endX++;
        for (
            ;
            endY < left.GetLength(1) && Enumerable.Range(x, endX - x).All(i => Nullable.Equals(left[i, endY], key));
            endY++
        )
        {
            for (var i = x; i < endX; i++)
                left[i, endY] = null;
        }
        return (endX, endY);
    }
}
