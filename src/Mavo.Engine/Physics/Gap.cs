namespace Mavo.Engine.Physics;

/// <summary>How one shape stands to another.</summary>
/// <param name="Distance">Negative by the depth of an overlap.</param>
/// <param name="Normal">The direction from the second shape to the first.</param>
/// <param name="Point">Where the second shape is nearest to the first.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);
