namespace Mavo.Engine.Navigation;

/// <summary>A way over the ground, as its corners. Keep one and fill it again, so that nothing is allocated.</summary>
public sealed class NavigationPath
{
    private const int UsualCorners = 32;

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>The number of corners, the start and the end among them; 0 for an invalid path.</summary>
    public int CornerCount => Spots.Count;

    public float Length => LengthFrom(0);

    internal List<Spot> Spots { get; } = new(UsualCorners);

    public Vector3 Corner(int index) => Spots[index].Position;

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Spots.Count; i++)
            length += Vector3.Distance(Corner(i - 1), Corner(i));
        return length;
    }

    internal void Clear()
    {
        Spots.Clear();
        Status = PathStatus.Invalid;
    }
}
