namespace Mavo.Engine.Input;

/// <summary>One thing that the player did.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; init; }
    public string? Text { get; init; }

    /// <summary>0 for the mouse; each finger has its own number.</summary>
    public long Pointer { get; init; }

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Wheel notches, positive away from the player and to the right.</summary>
    public Vector2 Scroll { get; init; }
}
