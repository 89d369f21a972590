/*
 * Surrounds a site with land and scattered props, adding meshes only and no colliders. Build first
 * lays the land, if the theme has any, and then walks a grid that reaches past the plan on each
 * side, taking the choice, size and turn of each prop from Speckle values at its cell. IsClear
 * asks the storeys what is outside, so they must be complete before Build runs. The meshes gather
 * in the site's Kit and Backdrop until Site.Finish turns those into views.
 */
namespace Mavo.Content.Levels;

/// <summary>Fills the view beyond the outer walls.</summary>
internal static class SceneryBuilder
{
    /// <summary>The land's pattern reaches this far from the plan; beyond it the land is plain, out into the fog.</summary>
    private const float PatternedReach = 24;
    private const float PlainReach = 170;

    /// <summary>In cells. The camera may be this far outside a wall, so only low things stand within it.</summary>
    private const int CameraCells = 4;
    private const int ScatteredCells = 8;

    public static void Build(Site site)
    {
        var scenery = site.Theme.Scenery;
        if (scenery.Land is { } land)
            LayLand(site, land);

        for (var row = -ScatteredCells; row < site.Rows + ScatteredCells; row++)
        for (var column = -ScatteredCells; column < site.Columns + ScatteredCells; column++)
        {
            // The remainder of a negative multiple is zero too, so the grid runs evenly across the
            // plan's edge: a spacing of 3 keeps columns -6, -3, 0 and 3.
            if (column % scenery.Spacing != 0 || row % scenery.Spacing != 0)
                continue;
            // The clearance test binds only on land, where a prop needs its own cell and the eight
            // around it to be outside on every storey.
            if (Speckle.At(column, row, salt: 1) >= scenery.Density || site.IsOnLand && !IsClear(site, column, row, 1))
                continue;
            var choices = IsClear(site, column, row, CameraCells) ? scenery.Far : scenery.Near;
            if (choices.Length == 0)
                continue;
            var jitter = new Vector3(Speckle.At(column, row, 2) - 0.5f, 0, Speckle.At(column, row, 3) - 0.5f);
            var depth = scenery.Depth * (1 + Speckle.At(column, row, 4) / 2);
            var position = site.ToWorld(column, row) + jitter * Plan.CellSize / 2 - Vector3.UnitY * depth;
            var turn = Speckle.At(column, row, 5);
            // Squared props turn by whole quarters: a turn of 0.6 gives floor(2.4) = 2, so 180
            // degrees.
            var yaw = scenery.IsSquared ? MathF.Floor(turn * 4) * 90 : turn * 360;
            var scale = 0.85f + Speckle.At(column, row, 6) * 0.45f;
            var kit = site.IsOnLand && choices == scenery.Near ? site.Kit : site.Backdrop;
            kit.Add(Speckle.Pick(choices, column, row).Mesh).Scale(scale).Turn(y: yaw).At(position);
        }
    }

    private static void LayLand(Site site, FloorStyle land)
    {
        // Quarters without an owner, and those whose owner is not outside, get no key and are left
        // out by Merge, so the land stops where the building starts.
        var outside = Patches.Survey(site.Storeys[0], (cell, east, south) => cell.FloorOwner(east, south));
        foreach (var (area, _) in Patches.Merge<Cell, bool>(site, outside, cell => cell.IsOutside ? true : null))
            land.Draw(site.Backdrop, area);

        var plan = site.Place.Bounds.Between(0, 0);
        foreach (var area in Frame(plan, 0, PatternedReach))
            land.Draw(site.Backdrop, area);
        foreach (var area in Frame(plan, PatternedReach, PlainReach))
            (
                land with
                {
                    TileWidth = PatternedReach,
                    TileDepth = PatternedReach,
                    Sprinkle = null,
                    Joint = 0,
                    Relief = 0,
                }
            ).Draw(site.Backdrop, area);
    }

    /// <summary>The four rectangles that lie between two distances from an area.</summary>
    private static Bounds[] Frame(Bounds area, float from, float to)
    {
        // The first two strips take the full outer width and the last two only the inner depth, so
        // no corner is covered twice. For an area 20 wide and 10 deep with distances 0 and 24, the
        // strips are 68 by 24 and the sides 24 by 10.
        var level = new Vector3(1, 0, 1);
        var (inner, outer) = (
            new Bounds(area.Min - level * from, area.Max + level * from),
            new Bounds(area.Min - level * to, area.Max + level * to)
        );
        return
        [
            outer with
            {
                Max = outer.Max with { Z = inner.Min.Z },
            },
            outer with
            {
                Min = outer.Min with { Z = inner.Max.Z },
            },
            new(inner.Min with { X = outer.Min.X }, inner.Max with { X = inner.Min.X }),
            new(inner.Min with { X = inner.Max.X }, inner.Max with { X = outer.Max.X }),
        ];
    }

    /// <summary>
    /// Cells beyond the drawing count as outside, while a void enclosed by the building does not
    /// and so blocks.
    /// </summary>
    private static bool IsClear(Site site, int column, int row, int reach)
    {
        foreach (var storey in site.Storeys)
        {
            for (var y = row - reach; y <= row + reach; y++)
            for (var x = column - reach; x <= column + reach; x++)
            {
                if (!storey[x, y].IsOutside)
                    return false;
            }
        }
        return true;
    }
}
