namespace Mavo.Engine.Navigation;

/// <summary>A rectangle of tiles: any straight line within it can be walked.</summary>
internal struct Region
{
    /// <summary>The corners, a hair inside the outermost tiles so that a clamped point is always on one of them.</summary>
    public Vector3 Min;
    public Vector3 Max;
    public int Obstacle;
    public NavigationAreas Area;
    public int FirstPortal;
    public int EndPortal;

    public readonly float DistanceSquared(Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, Min, Max));
}
