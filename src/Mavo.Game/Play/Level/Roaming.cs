namespace Mavo.Game.Play;

/// <summary>Where rivals and monsters go when they have nowhere to go.</summary>
public static class Roaming
{
    /// <summary>A wanderer this near to its point draws the next.</summary>
    public const float ArrivalDistance = 0.5f;

    /// <summary>A random walkable point around <paramref name="centre"/>; the world's origin if there is none.</summary>
    public static Vector3 PointNear(Vector3 centre, float radius) =>
        Navigator.TryNearest(centre + Dice.InsideSphere * radius, radius, out var point, NavigationAreas.Walkable)
            ? point
            : Vector3.Zero;
}
