namespace Mavo.Content.Levels;

/// <summary>What surrounds a place. Its props are only looks.</summary>
/// <param name="Land">Without land the place floats: its floors may end in the open, and one can fall off.</param>
/// <param name="Near">Low things close to the walls, where they must not hide the player from the camera.</param>
/// <param name="Far">Tall things further out.</param>
public sealed record Scenery(FloorStyle? Land, Prop[] Near, Prop[] Far)
{
    /// <summary>The share of the surrounding cells that hold a prop.</summary>
    public float Density { get; init; } = 0.11f;

    /// <summary>Only every so many cells each way may hold one, which keeps wide props out of each other.</summary>
    public int Spacing { get; init; } = 1;

    /// <summary>Whether props turn only by quarter turns, so that houses line up along streets.</summary>
    public bool IsSquared { get; init; }

    /// <summary>How far below the ground floor the props lie, at least: clouds.</summary>
    public float Depth { get; init; }
}
