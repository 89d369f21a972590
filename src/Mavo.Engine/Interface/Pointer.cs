namespace Mavo.Engine.Interface;

/// <summary>The mouse or a finger at one moment. Lengths are in canvas units from the middle of the screen, Y up.</summary>
/// <param name="Delta">The movement since the last notice.</param>
/// <param name="Origin">Where it was pressed.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 Origin);
