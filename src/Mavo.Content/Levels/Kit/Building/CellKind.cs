namespace Mavo.Content.Levels;

internal enum CellKind
{
    Void,
    Floor,
    Wall,
    Doorway,
    Stairs,
}
