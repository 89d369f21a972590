namespace Mavo.Content.Levels;

/// <summary>A straight piece of wall, along X and centred on the origin. A face that nobody can see is missing.</summary>
/// <param name="Front">The face toward +Z.</param>
public sealed record WallRun(float Length, WallFace? Front, WallFace? Back);
