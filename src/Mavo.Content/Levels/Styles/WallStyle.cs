namespace Mavo.Content.Levels;

/// <summary>A kind of wall, hedge or fence. See <see cref="Walls"/> for examples.</summary>
/// <param name="Top">The colour that roofs it where it is drawn several cells thick.</param>
/// <param name="DrawPost">Draws an end, corner or junction of the given height, standing on the origin.</param>
public sealed record WallStyle(
    float Height,
    float Thickness,
    Color Top,
    Action<MeshBuilder, WallRun> DrawRun,
    Action<MeshBuilder, float> DrawPost
)
{
    /// <summary>Whether it takes the windows and pictures of its rooms, and thresholds in its doorways.</summary>
    public bool IsHung { get; init; }

    /// <summary>Hides nothing from the camera or from a sight cone.</summary>
    public bool IsSeeThrough { get; init; }

    /// <summary>Leaves out the invisible boundary above it, for a hurdle.</summary>
    public bool CanBeJumped { get; init; }
}
