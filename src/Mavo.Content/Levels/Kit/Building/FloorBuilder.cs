/*
 * Surveys a storey once into a grid of slabs, one for each quarter of a cell, and draws everything
 * from that grid. Quarters with equal values are merged into areas for the floor surfaces, the
 * ground and platform colliders and the barriers, while edges are drawn quarter by quarter. Rooms
 * must be assigned before `Build`, since a ground without a floor of its own takes its room's.
 */
namespace Mavo.Content.Levels;

/// <summary>Lays a storey's floors, platforms and ponds, with their edges and colliders.</summary>
internal static class FloorBuilder
{
    private const float LipHeight = 0.16f;

    public static void Build(Site site, Storey storey)
    {
        var slabs = Patches.Survey(storey, (cell, east, south) => SlabAt(site, cell, east, south));
        foreach (
            var (area, (floor, top)) in Patches.Merge<Slab, (FloorStyle, float)>(
                site,
                slabs,
                slab => (slab.Floor, slab.Top)
            )
        )
            floor.Draw(site.Kit, area.Between(top, top));

        // Merged by height alone, so one collider can run under several floor styles.
        foreach (
            var (area, (bottom, top)) in Patches.Merge<Slab, (float, float)>(
                site,
                slabs,
                slab => (slab.Bottom, slab.Base)
            )
        )
        {
            site.AddGround("Floor", area.Between(bottom, top));
            if (storey.Index > 0 || !site.IsOnLand)
                site.Kit.Tile(area.Size.X, area.Size.Z, site.Theme.Edge)
                    .Turn(x: 180)
                    .At(area.Center with { Y = bottom });
        }

        // A platform is a box of its own on the floor, so that navigation knows one without stairs for a perch.
        foreach (
            var (area, top) in Patches.Merge<Slab, float>(site, slabs, slab => slab.Top > slab.Base ? slab.Top : null)
        )
            site.AddGround("Platform", area.Between(storey.Height, top));

        // Barred ground is closed from the underside of the floor up to the ceiling.
        foreach (var (area, ceiling) in Patches.Merge<Slab, float>(site, slabs, slab => slab.BarredUpTo))
            site.AddBoundary(area.Between(storey.Height - site.Theme.FloorThickness, ceiling));

        for (var x = 0; x < slabs.GetLength(0); x++)
        for (var y = 0; y < slabs.GetLength(1); y++)
            DrawEdges(site, slabs, x, y);
    }

    /// <summary>The height down to which something on this quarter must reach in order not to hang in the air.</summary>
    public static float Footing(Site site, Cell cell, int east, int south)
    {
        // On the lowest storey there is nothing to test, so this is true. Below a higher one, a
        // quarter in the midst of four walls has no owner and counts as built.
        var isOverLand = site
            .Storeys.Take(cell.Storey.Index)
            .All(below => below[cell.Column, cell.Row].FloorOwner(east, south) is { IsVoid: true });
        return (isOverLand ? 0 : cell.Storey.Height) - site.Theme.FloorThickness;
    }

    private static Slab? SlabAt(Site site, Cell cell, int east, int south)
    {
        // No slab for void, for a cell without ground, or in the midst of four walls. Elsewhere
        // under a wall, the neighbour that reaches in supplies the floor and its level.
        if (cell.FloorOwner(east, south) is not { IsVoid: false, Ground: { } ground } owner)
            return null;
        var floor = ground.Floor ?? owner.Room!.Floor;
        var barredUpTo = ground.IsBarred ? site.CeilingOver(owner) : (float?)null;
        if (!site.IsOnLand)
            return new Slab(floor, owner.Level - site.Theme.FloorThickness, owner.Level, owner.Level, barredUpTo);
        var bottom = Footing(site, cell, east, south) + MathF.Min(ground.Rise, 0);
        // With the storey at 3, a rise of 0.5 gives base 3 and top 3.5, hence a platform; a rise
        // of -0.4 puts both at 2.6, hence none.
        return new Slab(floor, bottom, MathF.Min(owner.Level, cell.Storey.Height), owner.Level, barredUpTo);
    }

    private static void DrawEdges(Site site, Slab?[,] slabs, int x, int y)
    {
        if (slabs[x, y] is not { } slab)
            return;
        foreach (var heading in Headings.All)
        {
            var (nextX, nextY) = (x + heading.Step().Column, y + heading.Step().Row);
            // A step to -1 becomes a huge number as uint, so one comparison covers both ends.
            var next =
                (uint)nextX < slabs.GetLength(0) && (uint)nextY < slabs.GetLength(1) ? slabs[nextX, nextY] : null;
            // The side goes down to the neighbour's top, or to the slab's own bottom if there is
            // no neighbour. Beside a higher neighbour both bands come out empty, so a step is
            // drawn only from its upper side.
            var bottom = MathF.Max(next?.Top ?? slab.Bottom, slab.Bottom);
            // Half a patch along (1, 0, -1) leads from the corner to the quarter's centre, and
            // another half along the heading to its edge.
            var middle = Patches.Corner(site, x, y) + (new Vector3(1, 0, -1) + heading.Direction()) * Patches.Size / 2;
            // A drop from 0.5 to 0 has trim down to 0.34 and edge colour below; a drop of 0.1 is
            // all trim.
            var lip = MathF.Max(bottom, slab.Top - LipHeight);
            DrawBand(site.Kit, middle, heading, lip, slab.Top, site.Theme.Trim);
            DrawBand(site.Kit, middle, heading, bottom, lip, site.Theme.Edge);
        }
    }

    private static void DrawBand(MeshBuilder kit, Vector3 middle, Heading facing, float bottom, float top, Color color)
    {
        if (top > bottom)
            kit.Quad(Patches.Size, top - bottom, color).Turn(y: (int)facing).At(middle with { Y = (bottom + top) / 2 });
    }

    /// <param name="Base">The top of the storey's own floor, on which a platform stands.</param>
    private sealed record Slab(FloorStyle Floor, float Bottom, float Base, float Top, float? BarredUpTo);
}
