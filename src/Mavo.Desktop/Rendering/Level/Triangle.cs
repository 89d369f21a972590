namespace Mavo.Desktop.Rendering;

/// <summary>A triangle of a level's fixed geometry, in world space.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));
    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>Points out of the front face; as long as twice the area.</summary>
    public Vector3 AreaNormal => Vector3.Cross(B - A, C - A);
}
