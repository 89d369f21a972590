namespace Mavo.Content.Levels;

/// <summary>
/// Turns a plan into a level object. It teaches the plan <c>P</c> the start, <c>D</c> the waiting room's door,
/// <c>T</c> the table, <c>i</c> an item point, <c>n</c> one near the start, <c>r</c> a rival, <c>$</c> a poster on the
/// wall beside it and <c>*</c> the middle of the chasers' beat. Only the start, and a table or a goal, are required.
/// </summary>
public sealed class MissionPlan
{
    private const float TriggerHeight = 3;

    private readonly Plan _plan;
    private readonly Mission _mission;
    private readonly List<Action<Place>> _steps = [];
    private GameEnum.DoorType _door;
    private Color _cloth = Paints.Orange;
    private Heading? _facing;
    private char? _goal;

    public MissionPlan(Plan plan, int seconds)
    {
        _plan = plan.Doorway('D').Prop('$', Posters.Hook);
        _mission = new Mission
        {
            GameType = GameEnum.GameType.Claim,
            TimeMission = seconds,
            IsSpawnMonsterByIndex = true,
        };
        foreach (var letter in "PTinr*")
            Mark(letter);
    }

    /// <summary>What is carried to the table; several models take turns.</summary>
    public MissionPlan Collect(params Prop[] models) => Collect(Collectible.Build, models);

    /// <summary>Items made another way, such as by <see cref="Collectible.Egg"/>.</summary>
    public MissionPlan Collect(Func<Prop, ItemBase> build, params Prop[] models)
    {
        foreach (var index in Enumerable.Range(0, CarriedPile.Capacity))
            _mission.ItemList.Add(() => build(models[index % models.Length]));
        return this;
    }

    /// <summary>In place of a table: the point that the marker and the win camera are on.</summary>
    public MissionPlan Goal(char letter) => Set(() => Mark((_goal = letter).Value));

    public MissionPlan Door(GameEnum.DoorType type) => Set(() => _door = type);

    public MissionPlan Tablecloth(Color color) => Set(() => _cloth = color);

    /// <summary>Which way the player starts; unless told, toward the door or else the goal.</summary>
    public MissionPlan Facing(Heading heading) => Set(() => _facing = heading);

    /// <summary>A monster in each such cell. One that walks home has its home there.</summary>
    public MissionPlan Monster(char letter, Template monster, Heading facing = Heading.South) =>
        Spawn(letter, monster, facing, EnlistMonster);

    /// <summary>Each monster starts on the cell of any monster, drawn anew at every play.</summary>
    public MissionPlan ShuffleMonsters() => Set(() => _mission.IsSpawnMonsterByIndex = false);

    /// <summary>A guard who starts on the first of some marks and walks along them: <c>Patrol("1234", ...)</c>.</summary>
    public MissionPlan Patrol(string route, Template guard, bool isLoop = true) =>
        Mark(route)
            .Then(place =>
            {
                var points = place.Route(route);
                var entity = place.Root.AddChild(guard().At(points[0], Maths.Yaw(points[1] - points[0])));
                var mover = entity.Require<WaypointMover>();
                (mover.Waypoints, mover.IsLoop) = (points, isLoop);
            });

    /// <summary>A saw standing in each such cell.</summary>
    public MissionPlan Saws(char letter, BladeKind kind = BladeKind.Circular) =>
        Spawn(letter, () => SawBlade.Build(default, default, kind: kind));

    /// <summary>A saw that slides between two marks.</summary>
    public MissionPlan Saw(char from, char to, float speed = 3, BladeKind kind = BladeKind.Circular) =>
        Mark($"{from}{to}")
            .Then(place =>
                place.Root.AddChild(
                    SawBlade.Build(place.Mark($"{from}").Position, place.Mark($"{to}").Position, speed, kind)
                )
            );

    /// <summary>One trigger round all such cells; two opposite corners are enough.</summary>
    public MissionPlan Trigger(char letter, Component trigger) =>
        Mark(letter)
            .Then(place =>
            {
                var area = place
                    .Marks($"{letter}")
                    .Aggregate(Bounds.Empty, (box, mark) => box.Including(mark.Position));
                var size = area.Size + new Vector3(Plan.CellSize, TriggerHeight, Plan.CellSize);
                place
                    .Root.AddChild(trigger.GetType().Name, area.Center + Vector3.UnitY * TriggerHeight / 2)
                    .With(new BoxCollider { Size = size, IsTrigger = true }, trigger);
            });

    /// <summary>Anything else in each such cell: a guard who stands, a crate, a dancer.</summary>
    public MissionPlan Spawn(char letter, Template template, Heading facing = Heading.South) =>
        Spawn(letter, template, facing, (_, _) => { });

    /// <summary>A step of the level's own, once the place stands.</summary>
    public MissionPlan Then(Action<Place> step) => Set(() => _steps.Add(step));

    public Entity Build()
    {
        var place = _plan.Build();
        place.Root.Add(_mission);
        var goal = AddGoal(place);
        AddStart(place, goal);
        AddItemPoints(place);
        Posters.Hang(place);
        _mission.CenterPoint = place.FindMarks("*").FirstOrDefault() ?? goal;
        _mission.CameraWin = goal.AddChild(WinCamera.Build());
        _steps.ForEach(step => step(place));
        StopGuardsAtTheWin(place.Root);
        return place.Root;
    }

    /// <summary>The level controller knows only its own monsters, and a guard must not spoil the party.</summary>
    private static void StopGuardsAtTheWin(Entity level)
    {
        foreach (var guard in level.GetAllInChildren<EnemyPath>(includeInactive: true))
            level.GetInChildren<MissionTarget>()?.SuccessCallback += guard.EndGame;
    }

    private Entity AddGoal(Place place)
    {
        var goal = _goal is null ? DeliveryTable.Build(_cloth) : DeliveryTable.Goal();
        return place.Root.AddChild(goal.At(place.Mark($"{_goal ?? 'T'}").Position));
    }

    private void AddStart(Place place, Entity goal)
    {
        var start = _mission.StartPointPosition = place.Mark("P");
        var ahead = goal.Position;
        if (place.HasDoorway('D'))
            ahead = place.Root.AddChild(Doors.Build(place.Doorway('D'), _door)).Position;
        var yaw = (float?)_facing ?? MathF.Round(Maths.Yaw(ahead - start.Position) / 90) * 90;
        start.At(start.Position, _mission.RotationCharacterAngle = yaw);

        var rivals = place.FindMarks("r");
        if (rivals.Count > Mission.MostRivals)
            throw new PlanException(place.Root.Name, $"there are names for only {Mission.MostRivals} rivals");
        foreach (var mark in rivals)
            place.Root.AddChild(Rival.Build().At(mark.Position, Speckle.At(mark.Position.X, mark.Position.Z) * 360));
        var middle = rivals.Aggregate(start.Position, (sum, mark) => sum + mark.Position) / (rivals.Count + 1);
        _mission.StartPointWaitRoom = place.Root.AddChild("WaitRoom", middle);
    }

    private void AddItemPoints(Place place)
    {
        var near = place.FindMarks("n");
        near.ForEach(point => point.Tag = Tags.PointTutorial);
        _mission.PointSpawnList = [.. near, .. place.FindMarks("i")];
    }

    private void EnlistMonster(Entity monster, Entity mark)
    {
        _mission.PointSpawnEnemyList.Add(mark);
        monster.Get<Monster_Six>()?.PositionBack = mark;
    }

    private MissionPlan Spawn(char letter, Template template, Heading facing, Action<Entity, Entity> then) =>
        Mark(letter)
            .Then(place =>
            {
                foreach (var mark in place.Marks($"{letter}"))
                    then(place.Root.AddChild(template().At(mark.Position, (int)facing)), mark);
            });

    private MissionPlan Mark(string letters) => letters.Aggregate(this, (_, letter) => Mark(letter));

    /// <summary>Names a letter's cells after the letter, as the digits are from the start.</summary>
    private MissionPlan Mark(char letter)
    {
        if (_plan.Legend.GetValueOrDefault(letter)?.Marks.Exists(mark => mark.Name == $"{letter}") != true)
            _plan.Mark(letter, $"{letter}");
        return this;
    }

    private MissionPlan Set(Action change)
    {
        change();
        return this;
    }
}
