namespace Mavo.Content.Levels;

/// <summary>A pool of light about a point, which is given in the space of the prop that sheds it.</summary>
internal readonly record struct LightPool(Vector3 Position, float Reach, Color Tint);
