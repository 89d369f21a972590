/*
 * Builds the garden level, with hedges for walls and a gazebo on the 'T' cell. Level() hands the
 * plan, the visiting order and the pace to an Evening, whose rover is a white duck scaled up by
 * 1.3. Theme() recolours the park and its dusk sky, and Plan() ties the symbols to flower beds,
 * topiaries, lamps and the fountain.
 */
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The fourth evening: from the gazebo through the hedges, where frogs sit and geese parade, to the lookout.</summary>
internal static class RoseGarden
{
    /// <summary>
    /// The inner '#' cells are hedges like the border, and they force the detour between stops 4,
    /// 5, 6 and 7. The two '@' cells appear only in maps whose Level() sets a Rover; this one has
    /// two where the others have one.
    /// </summary>
    private const string Drawing = """
        #########################
        #A=p-f.l.F..h..f..F..f.l#
        #===-...................#
        #==8=<<<G...z..7...z..6.#
        #====<<<...z..z..z......#
        #z==-f..h..l..f..#..@...#
        #===-#############......#
        #==z-.......f.F.f#h....l#
        #===-e...........#....5.#
        #===-...m........#z.#####
        #==9C...T....U..z......z#
        #===-e..............z...#
        #p=A-h.....h..b..#....4.#
        #----.l.......####l.....#
        #fe..f..P..1...z....@...#
        #.....b.................#
        #l.......f.2..........3.#
        #A.f..F.....h..z.f..F..l#
        #########################
        """;

    /// <summary>
    /// Rover is a function and not a finished entity, so each call makes a duck of its own. It
    /// passes isStatic: false because the duck has to move.
    /// </summary>
    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Planks(0xe9b57c, 0xd59a5e),
            "P1234567G89C",
            Seconds: 120,
            SuitorSpeed: 5.2f,
            NoisyProps.Frog()
        )
        {
            Rover = () => NoisyProps.Duck(White).Scaled(1.3f).Create(isStatic: false),
            RoverDegreesPerSecond = 42,
        }.Build();

    /// <summary>
    /// Two nested copies are made here, one of the theme and one of the dusk sky, so levels that
    /// use Sky.Dusk as it stands are not affected.
    /// </summary>
    private static Theme Theme() =>
        Themes.Park with
        {
            Room = Rooms.Garden with { Floor = Floors.Checker(0x92dc8c, 0x7ecc80).WithPetals() },
            Wall = Walls.Hedge(0x3da866, height: 1.7f, blossom: Pink),
            Sky = Sky.Dusk with { Zenith = 0x2c2470, Horizon = 0xd98ac0, Shade = 0x9c94d8, HasStars = true },
            Edge = 0xd9cdea,
            Runner = Pink,
        };

    private static Plan Plan() =>
        new Plan("Rose Garden", Theme(), Drawing)
            .Wall('-', Walls.Railing(Pink))
            .Prop('T', Gazebo())
            .Prop('A', HeartBalloons())
            .Prop('p', Furniture.PottedPlant(Pink))
            .Prop('f', Garden.FlowerBed(Red), Garden.FlowerBed(Pink))
            .Prop('F', Garden.FairyLights())
            .Prop('h', HeartTopiary())
            .Prop('U', Fountain())
            .Prop('b', Garden.Bench(White))
            .Prop('l', Garden.LitLamp())
            .Prop('e', WallDecor.ShutteredWindow(Pink, Lamplight));
}
