namespace Mavo.Engine.Navigation;

/// <summary>A point on the walkable ground, with the tile that it lies on.</summary>
internal readonly record struct Spot(int Tile, Vector3 Position);
