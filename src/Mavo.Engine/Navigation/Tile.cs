using System.Runtime.CompilerServices;

namespace Mavo.Engine.Navigation;

/// <summary>One square of ground. A column of the grid has a tile for each floor.</summary>
internal struct Tile
{
    public const int None = -1;
    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;
    public const int Sides = 4;

    public int X;
    public int Z;
    public float Height;

    /// <summary>The tile that one steps onto through each side, or <see cref="None"/>.</summary>
    public Neighbours Links;
    public int Region;

    /// <summary>The obstacle that stands here, or <see cref="None"/>.</summary>
    public int Obstacle;

    /// <summary>Whether this is the top of something that rests on lower ground.</summary>
    public bool IsStacked;

    /// <summary>Too near an edge to stand on.</summary>
    public bool IsTrimmed;

    public static int Opposite(int side) => side ^ 2;

    [InlineArray(Sides)]
    public struct Neighbours
    {
        private int _first;
    }
}
