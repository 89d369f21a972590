namespace Mavo.Content.Levels;

/// <summary>Places a storey's props and marks.</summary>
internal static class Furnisher
{
    /// <summary>Left between a prop and the wall behind it, for the skirting and the rail.</summary>
    private const float WallGap = 0.07f;

    public static void Furnish(Site site, Storey storey)
    {
        List<Entity> props = [];
        foreach (var cell in storey.Cells)
        {
            foreach (var (choices, facing) in cell.Symbol.Props)
                props.Add(Place(site, cell, Speckle.Pick(choices, cell.Column, cell.Row), facing));
        }
        foreach (var put in site.Plan.Placements.Where(put => put.Storey == storey.Index))
        {
            var level = storey[(int)MathF.Round(put.Column), (int)MathF.Round(put.Row)].Level;
            props.Add(site.AddProp(put.Prop, site.ToWorld(put.Column, put.Row) with { Y = level + put.Lift }, put.Yaw));
        }
        foreach (var cell in storey.Cells)
        {
            foreach (var (name, facing) in cell.Symbol.Marks)
            {
                if (props.Find(prop => Buries(prop, cell.Centre)) is { } prop)
                    throw cell.Fault($"marks a point inside a {prop.Name}");
                site.Place.AddMark(name, cell.Centre, facing);
            }
        }
    }

    private static bool Buries(Entity prop, Vector3 point)
    {
        var knee = prop.ToLocalPoint(point + Vector3.UnitY / 2);
        return prop.GetAllInChildren<BoxCollider>().Exists(box => Bounds.Around(box.Center, box.Size).Contains(knee));
    }

    private static Entity Place(Site site, Cell cell, Prop prop, Heading? asked)
    {
        if (asked is null && prop.Stance == Stance.Scattered)
            return site.AddProp(prop, cell.Centre, Speckle.At(cell.Row, cell.Column) * 360);

        var facing = asked ?? FacingFor(cell, prop);
        var bounds = prop.Mesh.Bounds;
        var position = cell.Centre;
        if (prop.Stance is Stance.Backed or Stance.Hung && RoomToward(cell, facing.Turned(180)) is { } behind)
            position -= facing.Direction() * (prop.Stance == Stance.Hung ? behind : behind - WallGap + bounds.Min.Z);
        else if (prop.Stance == Stance.Hung)
            throw cell.Fault($"has no wall to hang a {prop.Name} on");

        // Whatever is too wide for a corner slides along, out of the wall beside it.
        var right = facing.Turned(90);
        position -= right.Direction() * MathF.Max(bounds.Max.X + WallGap - RoomToward(cell, right) ?? 0, 0);
        position += right.Direction() * MathF.Max(WallGap - bounds.Min.X - RoomToward(cell, right.Turned(180)) ?? 0, 0);
        return site.AddProp(prop, position, (int)facing);
    }

    /// <summary>The distance from the middle of a cell to the face of a wall in the next one.</summary>
    private static float? RoomToward(Cell cell, Heading heading) =>
        Plan.CellSize - cell.Next(heading).Symbol.Wall?.Thickness / 2;

    private static Heading FacingFor(Cell cell, Prop prop)
    {
        if (prop.Stance == Stance.Free)
            return Heading.South;
        var tables = Array.FindAll(
            Headings.All,
            heading => cell.Next(heading) is { Symbol.Props.Count: > 0 } next && next.Symbol != cell.Symbol
        );
        if (prop.Stance == Stance.Drawn && tables.Length > 0)
            return tables.MaxBy(heading => cell.Next(heading).Symbol.Props[0].Choices[0].Stance == Stance.Free);

        // In a corner, the wall along which the row of props goes on is the one to stand against.
        return Headings
            .All.MinBy(back => (StepsToWall(cell, back), cell.Next(back.Turned(180)).Symbol.Props.Count))
            .Turned(180);
    }

    private static int StepsToWall(Cell cell, Heading heading)
    {
        var steps = 1;
        while (cell.Next(heading, steps).IsInRoom)
            steps++;
        return cell.Next(heading, steps).IsWall ? steps : int.MaxValue;
    }
}
