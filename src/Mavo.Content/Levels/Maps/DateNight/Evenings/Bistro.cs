using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// The first evening: along the bar, through the kitchen among dropped dishes, past the band and up to the wine loft.
/// </summary>
internal static class Bistro
{
    private const string Drawing = """
        #####################
        #....A.lU.l.ep.-=bwA#
        #.....z.....>>>=====#
        #..........G>>>==8==#
        #p.7...........-===w#
        #.......z......-====#
        #...t......m...-===b#
        #.l........T...C=9=w#
        ###+###..t.....-===b#
        #Si.uF#........-====#
        #..6.5#.t....t.-===w#
        #ccc..#...l....-====#
        #.3..4#________-----#
        #..kkk#s.s.s.s..www.#
        #S2...+1.........P..#
        #u.K.z#.t.z.t..z.t..#
        #FSiuS#A.l..y..l.pA.#
        #####################
        """;

    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Planks(0xe9b57c, 0xd59a5e),
            "P1234567G89C",
            Seconds: 90,
            SuitorSpeed: 4,
            NoisyProps.DroppedDishes()
        ).Build();

    public static Theme Theme() =>
        Themes.House with
        {
            Room = new(
                Floors.Checker(0xf4fbf4, 0xb4e2dc, size: 4 / 3f).WithPetals(),
                new(0xc9486b, 0xb93c60, 0x6b3548) { Motif = new MeshBuilder().Flat(Polygon.Heart(0.26f), Pink).Build() }
            )
            {
                Window = WallDecor.Window(Yellow, 0x4a3f9c),
                Pictures = [HeartPicture()],
            },
            Sky = Sky.Dusk,
            Edge = 0xb9714a,
        };

    private static Plan Plan() =>
        new Plan("Bistro", Theme(), Drawing)
            .Wall('-', Walls.Railing(DarkWood, Cream))
            .Wall('_', BarCounter())
            .Room('K', Rooms.Kitchen)
            .Prop('w', WineRack())
            .Prop('U', Furniture.Fireplace())
            .Prop('A', HeartBalloons())
            .Prop('p', Furniture.PottedPlant(Red))
            .Prop('e', HeartPicture())
            .Prop('b', Barrel())
            .Prop('l', Candelabra())
            .Prop('t', TableForTwo(), TableForTwo(Pink))
            .Prop('y', Trolley())
            .Prop('s', Furniture.Stool(Red))
            .Prop('S', Kitchen.Stove())
            .Prop('i', Kitchen.Sink())
            .Prop('u', Kitchen.BusyCounter())
            .Prop('F', Kitchen.Fridge())
            .Prop('c', Kitchen.BusyCounter(), Heading.South)
            .Prop('k', Kitchen.Counter(), Heading.North)
            .Put(Bandstand(), 2.5f, 1.4f);
}
