namespace Mavo.Engine.Characters;

/// <summary>A place to stand: what it is, how high, and how it slopes.</summary>
internal readonly record struct Footing(Fixture Fixture, float Height, Vector3 Normal);
