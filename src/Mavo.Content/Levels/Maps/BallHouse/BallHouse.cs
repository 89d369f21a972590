using static Mavo.Content.Levels.PlayroomProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A playroom with a ball pit and a railway to run round, and a corridor behind it that leads to the art room, two
/// bedrooms and the bathroom. A hunter starts in the nursery, and a patroller in the corridor.
/// </summary>
public static class BallHouse
{
    private const string Drawing = """
        ###########################
        #wENENE.d#sCs.f..#e.e.e.yd#
        #........#..i..q.#.....i..#
        #Z.i.....+...U...+...o..m.#
        #.....h..#F......#.i.....R#
        #bb.....x#q...i.p#x.y.....#
        ####+########+########+####
        #pH...j.......w.....j....p#
        #...i.......M.......i.....#
        ###+#######+####$####+#####
        #aA..aa#bb....S.y.x......t#
        #.c....#..................#
        #K..i..+...B.....i.....i..#
        #..V.c.#...........B......#
        #b....l#.n................#
        ########.....T............#
        #p$.rrj#..................#
        #r.r..r#.n......g....i....#
        #.rP...D..................#
        #r.r..r#...O...i..........#
        #pLjrrr#.k...S..t..x.k...h#
        ###########################
        """;

    public static Map Map { get; } = new(1, "Ball House", Price: 0, [Level], Picture, Ball);

    private static Entity Picture() =>
        Postcard.Of(
            Themes.House,
            skin: 1,
            Monsters.Furball.Posed(),
            Ball(),
            Furniture.Bookshelf(),
            Playthings.Teddy(),
            Playthings.BlockPile(),
            Tepee()
        );

    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 160)
            .Collect(Ball())
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Azure)
            .Monster('m', Monsters.Furball.Hunter())
            .Monster('M', Monsters.WindUp.Patroller())
            .Build();

    private static Plan Plan() =>
        new Plan("Ball House", Themes.House, Drawing)
            .Room('L', Rooms.Lounge)
            .Room('H', Rooms.Hall)
            .Prop('p', Furniture.PottedPlant())
            .Prop('j', Bedroom.Dresser(Orange))
            .Prop('b', Furniture.Bookshelf())
            .Put(Furniture.RoundRug(Purple), 3.5f, 18)
            // The playroom.
            .Put(BallPit(), 22.5f, 13.5f)
            .Put(Slide(), 25.2f, 13.5f, yaw: 270)
            .Put(Railway(3.8f), 19, 17.6f, yaw: 330)
            .Put(Castle(), 19, 17.6f)
            .Prop('S', Furniture.Sofa(), Furniture.Sofa(Red))
            .Prop('B', Playthings.BlockPile(), Playthings.BlockPile(3))
            .Prop('k', Playthings.Block(Green), Playthings.Block(Purple))
            .Prop('g', Playthings.StackingRings())
            .Prop('O', Furniture.Pouffe(Pink))
            .Prop('x', Playthings.ToyChest())
            .Prop('y', Playthings.Teddy(), Playthings.Teddy(Pink))
            .Prop('t', Tepee(), Tepee(Teal))
            .Prop('h', RockingHorse())
            // The art room.
            .Room('A', Rooms.Lounge with { Floor = Floors.Gingham(0xfffbe8, 0xffe79a) })
            .Prop('a', Easel())
            .Prop('c', Crayons())
            .Prop('K', Furniture.Desk())
            .Prop('V', Furniture.RoundTable(Green))
            .Prop('l', Furniture.FloorLamp())
            // The bedroom and the nursery.
            .Room('Z', Rooms.Bedroom)
            .Prop('w', Bedroom.Wardrobe())
            .Prop('E', Bedroom.Bed(), Bedroom.Bed(Green))
            .Prop('N', Bedroom.Nightstand())
            .Prop('d', Bedroom.Dresser())
            .Room('R', Rooms.Nursery)
            .Prop('e', Bedroom.Cot(), Bedroom.Cot(Yellow))
            .Prop('o', Furniture.RoundRug(Pink))
            .Prop('o', Playthings.StackingRings())
            // The bathroom.
            .Room('F', Rooms.Kitchen with { Wallpaper = new(0xd5f3ff, 0xbfeaff, 0x55c2f5) })
            .Prop('s', Kitchen.Sink(Azure))
            .Prop('C', Kitchen.Counter(Azure))
            .Prop('f', Kitchen.Bin(Pink))
            .Prop('U', Bathtub())
            .Prop('q', Duck());
}
