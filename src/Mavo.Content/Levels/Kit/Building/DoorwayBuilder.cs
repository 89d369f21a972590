/*
 * Turns each block of doorway cells into an opening between two walls and registers it with the
 * place under the block's letter. Where the wall is hung, it also lays a threshold across the
 * opening.
 */
namespace Mavo.Content.Levels;

/// <summary>Measures a storey's doorways and lays their thresholds.</summary>
internal static class DoorwayBuilder
{
    private const float ThresholdHeight = 0.03f;

    public static void Build(Site site, Storey storey)
    {
        foreach (var block in storey.Blocks(CellKind.Doorway))
        {
            // Column plus row grows to the east and south, so this finds the far end of either a
            // row or a column.
            var (first, last) = (block[0], block.MaxBy(cell => cell.Column + cell.Row)!);
            var along =
                first.Next(Heading.West).IsWall && last.Next(Heading.East).IsWall ? Heading.East
                : first.Next(Heading.North).IsWall && last.Next(Heading.South).IsWall ? Heading.South
                : throw first.Fault("is a doorway without a wall on both sides");
            var jamb = last.Next(along);
            var wall = jamb.Symbol.Wall!;
            // Centre to centre of the two wall cells, less half a thickness at each end: a single
            // doorway cell gives two cell sizes minus the thickness.
            var width = Vector3.Dot(jamb.Centre - first.Next(along, -1).Centre, along.Direction()) - wall.Thickness;
            var opening = new Opening((first.Centre + last.Centre) / 2, (int)along.Turned(-90), width);
            site.Place.AddDoorway(first.Symbol.Letter, opening);
            if (wall.IsHung)
                site.Kit.Block(width, ThresholdHeight, wall.Thickness, site.Theme.Trim)
                    .Turn(y: opening.Yaw)
                    .At(opening.Position);
        }
    }
}
