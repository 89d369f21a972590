namespace Mavo.Content.Levels;

/// <summary>A doorway: its middle on the floor, a heading through it (north or east) and its width from post to post.</summary>
public readonly record struct Opening(Vector3 Position, float Yaw, float Width);
