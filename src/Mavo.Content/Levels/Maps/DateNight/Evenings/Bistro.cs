using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The first evening: once round the table, past dropped dishes, and up to the wine loft.</summary>
internal static class Bistro
{
    private const string Drawing = """
        #################
        #wwwAUAwwp.b-=wb#
        #l..........-===#
        #t..2...G>>>=3==#
        #........>>>====#
        #t.z.......e-==t#
        #$......m...-===#
        #t......T...C4==#
        #...........-===#
        #y..1......w-b=p#
        #..........l----#
        #t.z....P..y.www#
        #....t.........$#
        #A.......t.z..t.#
        #p.t..l........A#
        #################
        """;

    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Planks(0xe9b57c, 0xd59a5e),
            "P12G34C",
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
            .Prop('w', WineRack())
            .Prop('U', Furniture.Fireplace())
            .Prop('A', HeartBalloons())
            .Prop('p', Furniture.PottedPlant(Red))
            .Prop('e', HeartPicture())
            .Prop('b', Barrel())
            .Prop('l', Candelabra())
            .Prop('t', TableForTwo(), TableForTwo(Pink))
            .Prop('y', Trolley());
}
