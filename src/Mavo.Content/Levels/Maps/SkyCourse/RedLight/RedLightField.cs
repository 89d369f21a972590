/*
 * Lays out the red-light course and wires up its game. Build turns the drawing into floors, props,
 * runners and triggers, and then has SetUp join the pieces: doll, finish, signals, clock and the
 * two managers. Play begins when the player crosses the start line, where FieldReferee starts the
 * mode. The remaining methods build the models that SetUp and Build need.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// The second course: a railed meadow three green lights long, with hedges, toys and sheep to steer round. <c>u</c> is a
/// runner, <c>s</c> the start line, <c>f</c> the finish, <c>e</c> where runners celebrate and <c>l</c> a signal lamp.
/// </summary>
internal static class RedLightField
{
    /// <summary>
    /// Feeds the course, the time manager and the clock's first text, which must agree.
    /// </summary>
    private const int Seconds = 90;
    private const string Drawing = """
                  ###########
           W      #L..e.e..L#      B
                  #e.e.G.e.e#
                  #f........#
                  #........f#
              B   #l:::o:::l#
                  #:::::::::#
                  #:S:::::b:#   R
                  #:::::::::#
                  #:::o:hhhh#
                  #Y::::::::#
                  #l:::::::l#
           R      #:::o:::S:#
                  #hhh::::::#
                  #::::::o::#     W
                  #::::b::::#
                  #:S:::::::#
                  #l:::::o:l#
             B    #::::::::Y#
                  #:hhhh::::#
                  #::::::o::#
                  #:::::::::#   B
                  #Y:::o::S:#
            W     #l:::::::l#
                  #:::::::::#
                  #:::o:hhh:#
                  #b::::::::#
                  #:::::::::#     R
                  #:::o:::S:#
                  #l:::::::l#
              B   #::::::::Y#
                  #hh::o::hh#
                  #:::::::::#   W
                  #:S:::::::#
                  #:::::::b:#
                  #l:::o:::l#
           R      #:::::::::#
                  #:::::::::#   B
                  #s:::::::s#
                  #uuuu.uuuu#
                  #V...o...V#
                  #####D#####
                   #Y.....A#
                   #...P...#
                   #U.....H#
                   #########
        """;

    public static Entity Build()
    {
        // The camera is raised to keep the doll in sight all the way.
        var course = new Course("Red-Light Field", Skies.Noon, Drawing, Seconds) { Pitch = 28, Tilt = 12 };
        // The letters l and e are also kept as marks, since Lamps and SetUp look up their places
        // later.
        course
            .Plan.Floor(':', Floors.Lawn(0x9be07a, 0x8ad26b))
            .Prop('h', Garden.Bush(berries: Pink))
            .Prop('b', Playthings.BlockPile(), Playthings.StackingRings())
            .Prop('l', SignalPost())
            .Mark('l', "l")
            .Mark('e', "e");
        // SetUp has to come after the goal, the runners and the triggers, because it searches the
        // level for all of them.
        return course
            .Level.Goal('G')
            .Spawn('u', FieldRunner.Build, Heading.North)
            .Trigger('s', new FieldReferee())
            .Trigger('f', new GreenLight_Finish())
            .Then(SetUp)
            .Build();
    }

    private static void SetUp(Place place)
    {
        var level = place.Root;
        // The doll stands 10 beyond the goal, and the clock is placed relative to the same point.
        var stage = place.Mark("G").Position + Vector3.UnitZ * 10;
        var doll = level.AddChild(WindUpDoll.Build(out var hatLamp).At(stage));
        var finish = level.GetInChildren<GreenLight_Finish>()!;
        (finish.Doll, finish.Entity.Tag) = (doll.GetInChildren<Doll>()!.Entity, Tags.Finish);
        ChallengeFinish.Dress(finish.Entity);

        // The panel takes both lamp views, so the doll's hat and the posts change colour together.
        var signals = FieldSignals.Build(level, [hatLamp, Lamps(place)]);
        var start = level.Named(nameof(FieldReferee));
        // The painted line takes its width from the trigger, so what the player sees matches what
        // starts the game.
        level.AddChild(StartLine(start.Require<BoxCollider>().Size.X).At(start.Position.Flat()));
        // The list of runners gathered here also gives FieldReferee its head count, to which it
        // adds one for the player.
        level.With(
            new Mode_GreenLightRedLight
            {
                UiList = [signals],
                FinishPoints = place.Marks("e"),
                AiList = level.GetAllInChildren<GreenLight_Ai>(),
            },
            new GreenLight_TimeManager
            {
                TxtTime = ClockBoard(level, stage + new Vector3(-10, 4.6f, -3)),
                totalGameTime = Seconds,
            },
            new ChallengeGoal { Caption = "REACH THE DOLL", Hint = "Run on green, freeze on red" }
        );
    }

    private static Entity StartLine(float width)
    {
        var line = new MeshBuilder().Tile(width, 0.5f, White).At(0, 0.03f, -0.7f);
        // Arrowheads stand 2 apart, starting 1 in from the left end: a width of 18 gives 9, from
        // -8 to 8. The division is between integers, so 19 gives 9 as well. Turned by +90 they
        // face down, unlike the star on SkyProps.Drum, and need both sides to be seen from above.
        line.Flat(Polygon.Triangle(1, 0.7f), White)
            .Turn(x: 90)
            .At(1 - width / 2, 0.03f, 0.2f)
            .TwoSided()
            .Repeat((int)width / 2, x: 2);
        return new Entity("StartLine").With(new MeshView(line.Build()) { IsStatic = true });
    }

    private static Label ClockBoard(Entity level, Vector3 position)
    {
        var kit = new MeshBuilder();
        kit.Box(8.4f, 3.9f, 0.5f, Yellow, 0.25f);
        // The slate is smaller but 0.1 thicker than the yellow board, so it stands out 0.05 in
        // front and leaves a frame.
        kit.Box(7.6f, 3.1f, 0.6f, Slate, 0.1f);
        kit.Add(SkyProps.BalloonBunch().Mesh).Scale(1.4f).At(3.4f, 1.4f, 0).Mirror();
        var board = level.AddChild("Clock", position).With(MeshView.Backdrop(kit.Build()));
        // The slate's front is at -0.3, so the sign hangs 0.06 before it.
        var face = board.Sign("Face", new(0, 0, -0.36f), new(240, 100), metresWide: 7.4f);
        // An unlimited range keeps the time readable from the far end of the field.
        face.Range = float.PositiveInfinity;
        // Shows 90 seconds as "01:30" until the time manager, which receives this label, writes to
        // it.
        return face.Entity.Text($"{Seconds / 60:00}:{Seconds % 60:00}", 76, width: 230);
    }

    private static Prop SignalPost()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.1f, 2.2f, White, sides: 6).At(0, 0, 0.5f);
        kit.Pillar(0.35f, 0.3f, Slate, top: 0.2f, sides: 8).At(0, 0, 0.5f);
        // The cup ends at 2.25, while the lamp that Lamps adds reaches down to 2.12, so the ball
        // appears to rest in it.
        kit.Pillar(0.15f, 0.25f, Slate, top: 0.4f, sides: 8).At(0, 2, 0.5f);
        return Prop.Model(kit, Stance.Free).Solid(0.3f, 2.2f, 0.3f, z: 0.5f);
    }

    /// <summary>
    /// All the post lamps go into one mesh with one material, so FieldSignals recolours them with a
    /// single assignment. The balls are pale, which lets the material's colour show.
    /// </summary>
    private static MeshView Lamps(Place place)
    {
        var kit = new MeshBuilder();
        foreach (var mark in place.Marks("l"))
            kit.Ball(0.58f, 0xc8c8c8, 10).Gradient(Color.White).At(mark.Position + new Vector3(0, 2.7f, -0.5f)).Glow();
        return place.Root.AddChild("Lamps").Add(new MeshView(kit.Build()) { Shadow = ShadowKind.None });
    }
}
