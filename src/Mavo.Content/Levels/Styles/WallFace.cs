namespace Mavo.Content.Levels;

/// <summary>One side of a run of wall.</summary>
/// <param name="Drop">How far the floor on this side lies below the foot of the wall.</param>
public sealed record WallFace(Wallpaper Wallpaper, float Drop);
