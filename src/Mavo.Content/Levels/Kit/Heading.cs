namespace Mavo.Content.Levels;

/// <summary>A direction on a plan, valued as its yaw. North is the top of the text and +Z in the world.</summary>
public enum Heading
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
