namespace Mavo.Content.Levels;

/// <summary>What one letter of a plan's drawing stands for.</summary>
internal enum CellKind
{
    Void,
    Floor,
    Wall,
    Doorway,
    Stairs,
}
