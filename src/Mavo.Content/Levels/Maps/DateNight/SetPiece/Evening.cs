namespace Mavo.Content.Levels;

/// <summary>
/// What the five evenings share. Their plans have <c>T</c> the table, <c>m</c> the suitor just north of it, <c>=</c> the
/// deck, <c>C</c> the cell of it from which the gangway runs east or west to the table, <c>G</c> the foot of the stairs,
/// <c>z</c> something noisy and <c>@</c> the middle of a round on which two more go.
/// </summary>
/// <param name="Way">The marks that the arrows on the floor join, from the start to the crate.</param>
/// <param name="Noise">What lies in each red ring that keeps still.</param>
public sealed record Evening(Plan Plan, FloorStyle Deck, string Way, int Seconds, float SuitorSpeed, Prop Noise)
{
    /// <summary>Out of reach of a jump, also from the table.</summary>
    public const float DeckHeight = 3.3f;

    private const float TableRing = 4.2f;
    private const float NoiseRing = 1.5f;
    private const float RoundRadius = 3.2f;
    private const float ArrowSpacing = 2;

    /// <summary>Over a toddler's head, so that the warning never sits on his name as he walks up to it.</summary>
    private const float WarningHeight = 2.4f;

    /// <summary>What goes round each <c>@</c>.</summary>
    public Template? Rover { get; init; }
    public float RoverDegreesPerSecond { get; init; } = 35;

    /// <summary>Whatever else dresses the evening once its room is built: people who are no part of the play.</summary>
    public Action<Place>? Dressing { get; init; }

    public Entity Build()
    {
        var plan = Plan.Platform('=', DeckHeight, Deck)
            .Platform('C', DeckHeight, Deck)
            .Mark('C', "C")
            .Mark('z', "z")
            .Mark('@', "@");
        return new MissionPlan(plan, Seconds)
            .Goal('G')
            .Facing(Heading.North)
            .Monster('m', (Monsters.Suitor with { RunSpeed = SuitorSpeed }).Sitter())
            .Then(AddSetPiece)
            .Then(AddRings)
            .Then(AddArrows)
            .Then(AddSignposts)
            .Then(place => Dressing?.Invoke(place))
            .Build();
    }

    private static void AddSetPiece(Place place)
    {
        var (root, spot, edge) = (place.Root, place.Mark("T").Position, place.Mark("C").Position);
        var along = (spot - edge).Flat().Normalized();
        SuitorsMood.AddTo(root.GetInChildren<Monster_Six>()!);

        var crash = DinnerTable.Lay(root.AddChild("Dinner", spot), place.Mark("m").Position, along);
        var mission = root.Require<Mission>();
        mission.CameraWin.SetParent(null);
        mission.CameraWin = crash.Entity;
        Gangway.Build(root, edge, crash);
        root.AddChild(OpeningView.Build(Vector3.Lerp(spot, edge with { Y = 0 }, 0.42f)));
    }

    private void AddRings(Place place)
    {
        place.Root.AddChild(RedRing.Build(TableRing, isStill: true).At(place.Mark("T").Position));
        foreach (var mark in place.FindMarks("z"))
        {
            var yaw = Speckle.At(mark.Position.X, mark.Position.Z) * 120 + 120;
            place.Root.AddChild(RedRing.Build(NoiseRing, isStill: true).At(mark.Position));
            place.Root.AddChild(Noise.Create().At(mark.Position, yaw));
        }
        foreach (var mark in place.FindMarks("@"))
        {
            var round = place
                .Root.AddChild("Round", mark.Position)
                .With(new Hovering { DegreesPerSecond = RoverDegreesPerSecond });
            foreach (var side in (int[])[-1, 1])
                round
                    .AddChild(
                        RedRing.Build(NoiseRing, isStill: false).At(new(side * RoundRadius, 0, 0), 90 + 90 * side)
                    )
                    .AddChild(Rover!());
        }
    }

    private void AddArrows(Place place)
    {
        var kit = new MeshBuilder();
        var (way, noises) = (place.Route(Way), place.FindMarks("z"));
        // The legs that climb are the stairs, which speak for themselves.
        foreach (var (from, to) in way.Zip(way.Skip(1)).Where(leg => leg.First.Y == leg.Second.Y))
        {
            var count = MathF.Round(Vector3.Distance(from, to) / ArrowSpacing);
            for (var i = 0.6f; i < count; i++)
            {
                var spot = Vector3.Lerp(from, to, i / count);
                if (noises.TrueForAll(noise => Vector3.Distance(noise.Position, spot) > NoiseRing + ArrowSpacing / 4))
                    kit.Group(Gangway.FloorArrow).Turn(y: Maths.Yaw(to - from)).At(spot);
            }
        }
        place.Root.AddChild("Arrows").Add(MeshView.Backdrop(kit.Build()));
    }

    private static void AddSignposts(Place place)
    {
        var climb = Hints.Add(place.Root, "Climb up here!", place.Mark("G").Position + new Vector3(0, 1.5f, 0));
        var warning = Hints.Add(
            place.Root,
            "Shhh! Red rings wake him",
            place.Mark("T").Position + new Vector3(0, WarningHeight, -TableRing)
        );
        place.Root.Add(new Signposts(warning, climb));
    }
}
