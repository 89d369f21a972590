namespace Mavo.Content.Levels;

/// <summary>A plan while it is being built: its storeys, and what the builders have put up so far.</summary>
internal sealed class Site
{
    /// <summary>How high an invisible boundary reaches: beyond any jump from any furniture.</summary>
    private const float BoundaryHeight = 9;

    private readonly Entity _ground;
    private readonly Entity _obstacles;

    public Site(Plan plan)
    {
        Plan = plan;
        var drawings = plan.Drawings.ConvertAll(drawing => drawing.Text.ReplaceLineEndings("\n").Split('\n'));
        Rows = drawings.Max(rows => rows.Length);
        Columns = drawings.Max(rows => rows.Max(row => row.Length));
        Storeys = [.. drawings.Select((rows, i) => new Storey(this, i, rows, plan.Drawings[i].Height))];
        var corner = new Vector3(Columns, 0, Rows) * Plan.CellSize / 2;
        Place = new Place(plan.Name, new Bounds(-corner, corner with { Y = Storeys[^1].Height + Plan.StoreyHeight }));
        _ground = Place.Root.AddChild("Ground");
        _obstacles = Place.Root.AddChild("Obstacles").With(new NotWalkable());
        Validate();
    }

    public Plan Plan { get; }
    public Theme Theme => Plan.Theme;
    public int Columns { get; }
    public int Rows { get; }
    public Storey[] Storeys { get; }
    public Place Place { get; }

    /// <summary>Floors, walls and stairs, in world space.</summary>
    public MeshBuilder Kit { get; } = new();

    /// <summary>The far surroundings, which cast no shadows: those would spread the baked light thin.</summary>
    public MeshBuilder Backdrop { get; } = new();

    /// <summary>The room taken by props and stairs, which windows and pictures keep out of.</summary>
    public List<Bounds> Taken { get; } = [];

    /// <summary>Whether the place stands on land, rather than floating in the sky.</summary>
    public bool IsOnLand => Theme.Scenery.Land is not null;

    public Vector3 ToWorld(float column, float row) =>
        new Vector3(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row) * Plan.CellSize;

    /// <summary>The cells straight above one, from the nearest up.</summary>
    public IEnumerable<Cell> Above(Cell cell) =>
        Storeys.Skip(cell.Storey.Index + 1).Select(storey => storey[cell.Column, cell.Row]);

    /// <summary>The height up to which a boundary over a cell may reach without coming through a floor above.</summary>
    public float CeilingOver(Cell cell) =>
        Above(cell).FirstOrDefault(above => !above.IsVoid)?.Storey.Height - Theme.FloorThickness
        ?? Storeys[^1].Height + BoundaryHeight;

    public Entity AddGround(string name, Bounds box) => AddBox(_ground, name, box);

    public Entity AddObstacle(string name, Bounds box) => AddBox(_obstacles, name, box);

    /// <summary>Stops walkers, but neither the camera nor anyone's sight.</summary>
    public void AddBoundary(Bounds box)
    {
        if (box.Size.Y > 0)
            AddObstacle("Boundary", box).Require<Collider>().BlocksCamera = false;
    }

    public Entity AddProp(Prop prop, Vector3 position, float yaw)
    {
        var entity = (prop.IsWalkedOn ? _ground : _obstacles).AddChild(prop.Create().At(position, yaw));
        Taken.Add(prop.Mesh.Bounds.Transformed(entity.ToWorld));
        return entity;
    }

    /// <summary>Fills the land outside with boundary, so that no gap in an upper storey lets anyone drop into it.</summary>
    public void SealOutside()
    {
        if (!IsOnLand)
            return;
        var outside = Patches.Survey(Storeys[0], (cell, east, south) => IsOpenCountry(cell, east, south) ? cell : null);
        foreach (var (area, _) in Patches.Merge<Cell, bool>(this, outside, _ => true))
            AddBoundary(area.Between(0, Storeys[^1].Height + BoundaryHeight));
    }

    public Place Finish()
    {
        Place.Root.AddChild("Building").Add(new MeshView(Kit.Build()) { IsStatic = true });
        Place.Root.AddChild("Backdrop").Add(MeshView.Backdrop(Backdrop.Build()));
        Place.Root.AddChild(Light.Create(Theme.Sky));
        return Place;
    }

    private static Entity AddBox(Entity parent, string name, Bounds box) =>
        parent.AddChild(name, box.Center).With(new BoxCollider { Size = box.Size });

    private void Validate()
    {
        if (!Storeys[0].Cells.Exists(cell => cell.IsInRoom))
            throw new PlanException(Plan.Name, "it has no floor");
        if (Plan.Placements.Find(put => (uint)put.Storey >= Storeys.Length) is { } lost)
            throw new PlanException(
                Plan.Name,
                $"{lost.Prop.Name} is put on storey {lost.Storey}, which does not exist"
            );
        foreach (var cell in Storeys.SelectMany(storey => storey.Cells))
        {
            if (
                IsOnLand
                && !cell.IsVoid
                && !cell.IsWall
                && cell.Neighbours.Any(next => next.IsVoid && IsOpenCountry(next, 1, 1))
            )
                throw cell.Fault("is open to the outside; close the wall");
        }
    }

    /// <summary>Whether a quarter of a cell lies outside, with nothing built above it.</summary>
    private bool IsOpenCountry(Cell cell, int east, int south) =>
        Storeys[0][cell.Column, cell.Row].FloorOwner(east, south) is { IsOutside: true }
        && Array.TrueForAll(
            Storeys,
            storey => storey[cell.Column, cell.Row].FloorOwner(east, south) is { IsVoid: true }
        );
}
