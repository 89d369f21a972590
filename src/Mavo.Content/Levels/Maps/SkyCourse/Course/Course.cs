using static Mavo.Content.Levels.SkyProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A mission plan in the sky. Its floors are <c>. = % &amp;</c>, from low to high, and <c>,</c> where storms blow. The way
/// is marked by <c>o</c> arrows, <c>k</c> flags to revive at, <c>J</c> trampolines and the bottles. Over the void stand
/// <c>O</c> drums, <c>F</c> a ferry's run and <c>~</c> a rainbow. <c>x</c> is a saw, and saws slide from 1 to 2, 3 to 4...
/// </summary>
internal sealed class Course
{
    /// <summary>Letters that stand over the void, and which the plan therefore never sees.</summary>
    private const string Afloat = "OF~gcBWRC";

    private readonly string _drawing;
    private readonly string[] _rows;

    public Course(string name, Sky sky, string drawing, int seconds)
    {
        (_drawing, _rows) = (drawing, drawing.ReplaceLineEndings("\n").Split('\n'));
        Plan = Furnished(new(name, Theme(sky), string.Concat(drawing.Select(c => Afloat.Contains(c) ? ' ' : c))));
        Level = new MissionPlan(Plan, seconds).Door(GameEnum.DoorType.Hidden).Tablecloth(Azure).Then(Finish);
    }

    public Color Clouds { get; init; } = Color.White;
    public float SawSpeed { get; init; } = 2.4f;

    /// <summary>
    /// The camera's, in degrees. Without a tilt it shows more of what is behind. Looking down this steeply, the gap
    /// before the next island shows between its edge and his own, even where that island stands higher.
    /// </summary>
    public float Tilt { get; init; } = 5;
    public float Pitch { get; init; } = 50;
    public Plan Plan { get; }
    public MissionPlan Level { get; }

    public MissionPlan WithBottles() => Level.Collect(FizzBottle());

    /// <summary>The middles of a letter's cells at height 0, from south to north.</summary>
    public List<Vector3> Cells(char letter)
    {
        var middle = new Vector3(_rows.Max(row => row.Length) - 1, 0, 1 - _rows.Length) / 2;
        return
        [
            .. from row in _rows.Index().Reverse()
            from cell in row.Item.Index()
            where cell.Item == letter
            select (new Vector3(cell.Index, 0, -row.Index) - middle) * Plan.CellSize,
        ];
    }

    private static Theme Theme(Sky sky) =>
        Themes.Clouds with
        {
            Room = Rooms.Garden with { Floor = Confettied(Floors.Checker(0xc9f5b0, 0xb2ea98)) },
            Scenery = Themes.Clouds.Scenery with { Density = 0 },
            Sky = sky,
            // A white lip over a deep face: the drop reads as a shadowed cliff against the sky.
            Trim = CourseDressing.RimBand,
            Edge = 0x5a3f9e,
            // A thin slab hides less of the gap behind its near face.
            FloorThickness = 0.6f,
        };

    private static FloorStyle Confettied(FloorStyle floor) =>
        floor with
        {
            Sprinkle = new MeshBuilder().Flat(Polygon.Star(0.24f), White).Turn(x: -90).At(0, 0.015f, 0).Build(),
        };

    private static Mesh Puddle() =>
        new MeshBuilder()
            .Disc(0.45f, 0x5aa9e6, sides: 10)
            .At(0, 0.015f, 0)
            .Disc(0.3f, 0xdff6ff, hole: 0.24f, sides: 10)
            .At(0, 0.025f, 0)
            .Build();

    private static Plan Furnished(Plan plan) =>
        plan.Floor(',', Floors.Checker(0x8fd8f0, 0x74c6e8) with { Sprinkle = Puddle() })
            .Platform('=', 0.7f, Confettied(Floors.Checker(0xffe9a8, 0xffdc85)))
            .Platform('%', 1.4f, Confettied(Floors.Checker(0xffd6e6, 0xffbdd7)))
            .Platform('&', 4, Confettied(Floors.Checker(0xb8f2ec, 0x9ce6e2)))
            .Prop('L', BalloonBunch())
            .Prop('Y', FlossTree(Pink), FlossTree(Azure), FlossTree(0xc9a6ff))
            .Prop('H', FizzStall())
            .Prop('U', Deckchair())
            .Prop('S', Sheep())
            .Prop('E', Telescope())
            .Prop('Z', Windsock())
            .Prop('Q', LightningRod())
            .Prop('N', Umbrella(Red), Umbrella(Yellow), Umbrella(Green))
            .Prop('M', DuckTub())
            .Prop('V', PinwheelPost())
            .Prop('A', Hoarding())
            .Mark('V', "V")
            .Mark('A', "A")
            .Mark('x', "x")
            .Mark('o', "o")
            .Mark('k', "k")
            .Mark('J', "J");

    private void Finish(Place place)
    {
        var root = place.Root;
        foreach (var mark in place.FindMarks("x"))
            root.AddChild(SawBlade.Build(mark.Position, mark.Position));
        foreach (var ends in "12345678".Chunk(2).Where(ends => _drawing.Contains(ends[0])))
            root.AddChild(
                SawBlade.Build(place.Mark($"{ends[0]}").Position, place.Mark($"{ends[1]}").Position, SawSpeed)
            );
        foreach (var mark in place.FindMarks("k"))
            root.AddChild(ReviveFlag.Build().At(mark.Position));
        foreach (var mark in place.FindMarks("J"))
            root.AddChild(Trampoline.Build().At(mark.Position));
        root.AddChild(CourseTrail.Lay(place, Floating()));
        root.AddChild(LongDrop.Build(place.Bounds));
        root.With(new OpenView(Pitch, Tilt), new StormDen());
        CourseDressing.Add(place, this);
    }

    private IEnumerable<Entity> Floating()
    {
        foreach (var (index, cell) in Cells('O').Index())
            yield return Drum(Toy(index)).Create().At(cell);
        foreach (var run in Runs('F'))
            yield return Ferry.Build(run.Size).At(run.Center);
        foreach (var run in Runs('~'))
            yield return RainbowBridge.Build(run.Size.Z + Plan.CellSize).At(run.Center);
    }

    /// <summary>The lines that a letter forms.</summary>
    private List<Bounds> Runs(char letter)
    {
        List<Bounds> runs = [];
        foreach (var cell in Cells(letter))
        {
            var index = runs.FindIndex(run => Vector3.Distance(run.ClosestPoint(cell), cell) <= Plan.CellSize);
            if (index < 0)
                runs.Add(new(cell, cell));
            else
                runs[index] = runs[index].Including(cell);
        }
        return runs;
    }

    /// <summary>With no walls to look over, the camera looks up to the next islands and the horizon.</summary>
    private sealed class OpenView(float pitch, float tilt) : Component
    {
        protected override void Start()
        {
            var camera = P_Controller.Instance.CharacterCamera;
            (camera.Pitch, camera.Tilt) = (pitch, tilt);
        }
    }
}
