/*
 * Turns a storey's wall cells into drawn walls, colliders and ornaments. Each cell is seen as up
 * to four arms, halves of wall from its middle to a side, and BuildRunsFrom walks a straight line
 * of cells, joining equal arms until one differs or a post intervenes. BuildPost covers corners,
 * ends and changes of style, and FillBlocks closes the tops of thick walls. Hang skips whatever
 * overlaps Site.Taken, so props and stairs must be in place before Build runs.
 */
namespace Mavo.Content.Levels;

/// <summary>Joins a storey's wall cells into straight runs with posts between them, and hangs windows and pictures.</summary>
internal static class WallBuilder
{
    private const float ArmLength = Plan.CellSize / 2;
    private const float OrnamentSpacing = 5;

    public static void Build(Site site, Storey storey)
    {
        foreach (var cell in storey.Cells.Where(cell => cell.IsWall))
        {
            // East and south are enough, since each straight wall is built from its western or
            // northern end.
            BuildRunsFrom(site, cell, Heading.East);
            BuildRunsFrom(site, cell, Heading.South);
            if (HasPost(cell))
                BuildPost(site, cell);
        }
        FillBlocks(site, storey);
    }

    /// <summary>Where two kinds of wall meet, the lower runs right up to the higher.</summary>
    private static WallStyle? StyleToward(Cell cell, Heading heading) =>
        cell.Next(heading).Symbol.Wall is not { } other ? null
        : other.Height < cell.Symbol.Wall!.Height ? other
        : cell.Symbol.Wall;

    /// <summary>
    /// A post goes wherever the wall does not simply pass through. West and east arms of the cell's
    /// own style need none; a corner, a junction, a free end or a lower neighbour does.
    /// </summary>
    private static bool HasPost(Cell cell)
    {
        var seen = Array.FindAll(Headings.All, heading => ArmOf(cell, heading, heading) is not null);
        // Without a visible arm the cell is either a lone pillar, which is all post, or buried
        // among other walls, which needs nothing.
        if (seen.Length == 0)
            return !cell.Neighbours.Any(next => next.IsWall);
        return seen is not [var first, var second]
            || second != first.Turned(180)
            || StyleToward(cell, first) != cell.Symbol.Wall
            || StyleToward(cell, second) != cell.Symbol.Wall;
    }

    /// <summary>The half of a wall from the middle of a cell to one of its sides, seen when walking along the run.</summary>
    private static Arm? ArmOf(Cell cell, Heading toward, Heading run)
    {
        if (!cell.IsWall || StyleToward(cell, toward) is not { } style)
            return null;
        // Sides are named by the direction of the run, not of the arm, so the two arms of one cell
        // agree on which is the front and can compare as equal.
        var (front, back) = (SideOf(cell, toward, run.Turned(-90)), SideOf(cell, toward, run.Turned(90)));
        // With no floor or void on either side, this half lies inside a thick wall and is not
        // drawn.
        if (front is null && back is null)
            return null;
        var level = LevelOf(cell.Storey, [Owner(cell, toward, run.Turned(-90)), Owner(cell, toward, run.Turned(90))]);
        return new Arm(style, front, back, level, cell.Storey.Site.CeilingOver(cell));
    }

    /// <summary>
    /// Toward and side must be at right angles, so that their steps add up to a quarter: east and
    /// north give (1, -1).
    /// </summary>
    private static Cell? Owner(Cell cell, Heading toward, Heading side) =>
        cell.FloorOwner(toward.Step().Column + side.Step().Column, toward.Step().Row + side.Step().Row);

    private static Side? SideOf(Cell cell, Heading toward, Heading side)
    {
        if (Owner(cell, toward, side) is not { } owner)
            return null;
        if (!owner.IsVoid)
            return new Side(owner.Room, owner.Level);
        var (east, south) = (toward.Step().Column + side.Step().Column, toward.Step().Row + side.Step().Row);
        var site = cell.Storey.Site;
        // Over open sky there is nothing to reach down to. The huge level makes every drop come
        // out as zero, and BuildPost's minimum ignores it.
        var footing = site.IsOnLand ? MathF.Max(FloorBuilder.Footing(site, cell, east, south), 0) : float.MaxValue;
        return new Side(null, footing);
    }

    /// <summary>A wall stands on the highest floor beside it.</summary>
    private static float LevelOf(Storey storey, IEnumerable<Cell?> beside) =>
        beside.Max(cell => cell?.Level) is { } level && level > storey.Height ? level : storey.Height;

    /// <summary>Builds the runs of the straight wall that begins at a cell, if one does.</summary>
    private static void BuildRunsFrom(Site site, Cell first, Heading heading)
    {
        // Only the first cell of a line starts the walk; the others are covered by it.
        if (first.Next(heading, -1).IsWall)
            return;
        var (start, length) = (first.Centre, 0f);
        Arm? run = null;
        for (var cell = first; cell.IsWall; cell = cell.Next(heading))
        {
            // Each cell adds the half behind its middle and then the half ahead, so three cells in
            // a plain row give four halves, from the first centre to the last.
            if (cell != first)
                Extend(ArmOf(cell, heading.Turned(180), heading), isBroken: false);
            Extend(ArmOf(cell, heading, heading), isBroken: HasPost(cell));
        }

        void Extend(Arm? arm, bool isBroken)
        {
            // The last cell has no wall ahead, so its arm is null, differs from the run and
            // flushes it; no step is needed after the loop. Stretches without an arm are not built
            // but still move the start along.
            if (isBroken || arm != run)
            {
                if (run is not null)
                    BuildRun(site, run, start + heading.Direction() * length / 2, heading, length);
                (start, length, run) = (start + heading.Direction() * length, 0, arm);
            }
            length += ArmLength;
        }
    }

    private static void BuildRun(Site site, Arm arm, Vector3 middle, Heading heading, float length)
    {
        var style = arm.Style;
        middle.Y = arm.Level;
        var (front, back) = (Face(site, arm.Front, arm.Level), Face(site, arm.Back, arm.Level));
        // The wall stands on the higher floor, and a base fills the gap down to the lower: with
        // floors at 1 and 0 the drop is 1.
        var drop = MathF.Max(front?.Drop ?? 0, back?.Drop ?? 0);
        var facing = heading.Turned(-90);
        site.Kit.Group(kit =>
            {
                if (drop > 0)
                    kit.Block(length, drop, style.Thickness * 0.9f, site.Theme.Edge).At(0, -drop, 0);
                style.DrawRun(kit, new WallRun(length, front, back));
            })
            .Turn(y: (int)facing)
            .At(middle);

        // Thickness is added to the length as well, so the collider passes each end by half of it
        // and closes corners without one for the post. The height is replaced by Between in
        // AddColliders.
        var size = Vector3.Abs(heading.Direction()) * length + new Vector3(style.Thickness);
        AddColliders(site, style, Bounds.Around(middle, size), arm.Level - drop, arm.Level, arm.Ceiling);
        if (style.IsHung)
        {
            Hang(site, style, middle, facing, length, arm.Front, arm.Back);
            Hang(site, style, middle, facing.Turned(180), length, arm.Back, arm.Front);
        }
    }

    private static WallFace? Face(Site site, Side? side, float level) =>
        side is null ? null : new WallFace(side.Room?.Wallpaper ?? site.Theme.Facade, MathF.Max(level - side.Level, 0));

    private static void AddColliders(Site site, WallStyle style, Bounds area, float bottom, float level, float ceiling)
    {
        var wall = site.AddObstacle("Wall", area.Between(bottom, level + style.Height));
        wall.Require<Collider>().BlocksCamera = !style.IsSeeThrough;
        // The unseen boundary continues from the wall's top to the ceiling. If the wall already
        // reaches that far, AddBoundary adds nothing.
        if (!style.CanBeJumped)
            site.AddBoundary(area.Between(level + style.Height, ceiling));
    }

    /// <summary>Windows where a room meets the outside, pictures where it meets another room.</summary>
    private static void Hang(
        Site site,
        WallStyle style,
        Vector3 middle,
        Heading facing,
        float length,
        Side? side,
        Side? behind
    )
    {
        // A face buried in a thick wall, or a wall with no room on either side, gets no ornaments.
        if (side is null || (side.Room ?? behind?.Room) is not { } room)
            return;
        var isOuter = side.Room is null || behind is { Room: null };
        var window = side.Room is null ? site.Theme.FacadeWindow : room.Window;
        // The room's window decides for both faces, so the facade shows windows only where the
        // room behind has them. An outer wall of a room without windows gets pictures inside and
        // nothing outside.
        Prop[] choices = isOuter && room.Window is not null ? [window!] : side.Room?.Pictures ?? [];
        var count = choices.Length == 0 ? 0 : (int)(length / OrnamentSpacing);
        for (var i = 0; i < count; i++)
        {
            // Spacing is symmetric about the middle, so windows on the two faces line up. A length
            // of 12 holds two, at -3 and 3; anything under 5 holds none.
            var along = facing.Turned(90).Direction() * length * ((i + 0.5f) / count - 0.5f);
            var position = middle + along + facing.Direction() * style.Thickness / 2;
            var prop = Speckle.Pick(choices, position.X, position.Z);
            var toWorld = Matrix4x4.CreateRotationY((int)facing * Maths.ToRadians) with { Translation = position };
            var frame = prop.Mesh.Bounds;
            // The ornament's box is stretched to half a cell in front of the wall, so furniture
            // standing before it counts as being in the way.
            var clearance = frame.Including(frame.Center with { Z = Plan.CellSize / 2 }).Transformed(toWorld);
            if (!site.Taken.Exists(clearance.Overlaps))
                site.Kit.Add(prop.Mesh).Transform(toWorld);
        }
    }

    private static void BuildPost(Site site, Cell cell)
    {
        var style = cell.Symbol.Wall!;
        var level = LevelOf(cell.Storey, Headings.Quarters.Select(step => cell.FloorOwner(step.Column, step.Row)));
        // Each heading with the one to its right names one quarter, so the four together cover the
        // cell.
        var sides = Headings.All.Select(heading => SideOf(cell, heading, heading.Turned(90)));
        // The post reaches down to the lowest ground around it and is lengthened by as much, so
        // its top stays at the wall's height above the level.
        var bottom = MathF.Min(sides.Min(side => side?.Level) ?? level, level);
        site.Kit.Group(kit => style.DrawPost(kit, style.Height + level - bottom)).At(cell.Centre with { Y = bottom });
        // A run of the same style already covers the post with its overhanging collider. A lone
        // pillar, or a high post among lower walls, needs its own.
        if (!Headings.All.Any(heading => StyleToward(cell, heading) == style))
            AddColliders(
                site,
                style,
                Bounds.Around(cell.Centre, new(style.Thickness)),
                bottom,
                level,
                site.CeilingOver(cell)
            );
    }

    /// <summary>Roofs over walls that are drawn more than one cell thick.</summary>
    private static void FillBlocks(Site site, Storey storey)
    {
        // A quarter that no floor or void owns lies within the wall's thickness. Merging by style
        // and ceiling keeps each rectangle to one height.
        var cores = Patches.Survey(storey, (cell, east, south) => cell.FloorOwner(east, south) is null ? cell : null);
        var blocks = Patches.Merge<Cell, (WallStyle, float)>(
            site,
            cores,
            cell => (cell.Symbol.Wall!, site.CeilingOver(cell))
        );
        foreach (var (area, (style, ceiling)) in blocks)
        {
            site.Kit.Tile(area.Size.X, area.Size.Z, style.Top)
                .At(area.Center with { Y = storey.Height + style.Height });
            AddColliders(site, style, area, storey.Height, storey.Height, ceiling);
        }
    }

    /// <summary>What lies before one face of a wall: a room, or the outside.</summary>
    private sealed record Side(RoomStyle? Room, float Level);

    /// <summary>
    /// Compared by value, sides included, which is how BuildRunsFrom tells whether a run goes on.
    /// </summary>
    private sealed record Arm(WallStyle Style, Side? Front, Side? Back, float Level, float Ceiling);
}
