/*
 * Draws a level as text and turns it into a scene. Plan gives the letters their rooms and props,
 * Level hands that plan to a MissionPlan with the ball, the door, the cloth and two monsters, and
 * AddBaby then adds to the built place. Picture shares the theme and the ball, so a change to
 * either shows on the postcard too.
 */
using static Mavo.Content.Levels.PlayroomProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A playroom with a ball pit and a railway to run round, and a corridor behind it that leads to the art room, two
/// bedrooms and the bathroom. A hunter starts in the nursery, and a patroller in the bathroom.
/// </summary>
public static class BallHouse
{
    /// <summary>
    /// The Put calls in Plan count columns and rows of this text from 0. A row or column inserted
    /// before them shifts the lettered props but leaves the ball pit, slide, railway, castle and
    /// lounge rug at their old numbers.
    /// </summary>
    private const string Drawing = """
        ###########################
        #wENENE.d#sCs.f..#e.e.e.yd#
        #........#..i.Mq.#.....i..#
        #Z.i.u...+...U...+...o..m.#
        #.....h..#F......#.i.....R#
        #bb.....x#q...i.p#x.y.....#
        ####+########+########+####
        #pH...j...$........j.....p#
        #...i...............i.....#
        ###+#######+#########+#####
        #aA..aa#bb....S.y.x$.....t#
        #.c....#..................#
        #K..i..+...B..i..i.....i..#
        #..V.c.#........B.........#
        #b....l#k......n..........#
        ########..................#
        #p$.r.j#y....T............#
        #r.r..r#........g......i..#
        #.rr.P.D.........n.......h#
        #r.r..r#....O.z.Oi......B.#
        #pLjrrr#xk..l.S.b..t..x...#
        ###########################
        """;

    private const float MattressHeight = 0.78f;

    /// <summary>
    /// Level and Picture are passed as methods, not as built scenes. Level reads Map.Id, so it must
    /// not run before this initialiser has finished.
    /// </summary>
    public static Map Map { get; } = new(1, "Ball House", Price: 0, [Level], Picture, Ball);

    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 1,
            Monsters.Furball.Posed(),
            Ball(),
            Furniture.Bookshelf(),
            Playthings.Teddy(),
            Playthings.BlockPile(),
            Playthings.Tepee()
        );

    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 135)
            .Collect(Ball())
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Azure)
            .Monster('m', Monsters.Furball.KeenerOn(Map.Id).Hunter())
            .Monster('M', Monsters.WindUp.Patroller())
            .Then(AddBaby)
            .Build();

    /// <summary>
    /// Needs the finished place, because it looks up a cot by the entity name "Cot". If no cot is
    /// drawn, or the prop's name changes, the lookup yields null and the next line throws.
    /// </summary>
    private static void AddBaby(Place place)
    {
        var cot = place.Root.Named(nameof(Bedroom.Cot))!;
        var mattress = cot.Position + Vector3.UnitY * MattressHeight;
        place.Root.AddChild(Onlookers.Baby(5, BabyAnimationType.DownClap).At(mattress, Maths.Yaw(cot.Forward)));
    }

    /// <summary>
    /// This room style is for the playroom, which has no room letter in the drawing; the other
    /// rooms each hold one.
    /// </summary>
    private static Theme Theme() =>
        Themes.House with
        {
            Room = Rooms.Playroom with { Floor = Floors.Checker(0xfff0cf, 0xffdfab) },
        };

    /// <summary>
    /// Props given in one call are alternatives, but a second call for a letter adds to it, so each
    /// 'o' gets a rug and stacking rings. The lounge rug is centred on columns 1 to 6 and rows 16
    /// to 20, hence 3.5 and 18. Yaw 270 turns the slide's chute west, to the ball pit 2.7 cells or
    /// 5.4 m away. The castle shares the railway's centre and fits inside: its tower roofs reach
    /// about 1.77 + 0.66 = 2.43 m, and the sleepers begin near 3.6 - 0.63 = 2.97 m.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Ball House", Theme(), Drawing)
            .Room('L', Rooms.Lounge)
            .Room('H', Rooms.Hall)
            .Prop('p', Furniture.PottedPlant())
            .Prop('j', Bedroom.Dresser(Orange))
            .Prop('b', Furniture.Bookshelf())
            .Put(Furniture.RoundRug(Purple), 3.5f, 18)
            // The playroom.
            .Put(Playthings.BallPit(), 22.5f, 13.5f)
            .Put(Slide(), 25.2f, 13.5f, yaw: 270)
            .Put(Railway(3.6f), 19.5f, 17, yaw: 330)
            .Put(Castle(), 19.5f, 17)
            .Prop('S', Furniture.Sofa(), Furniture.Sofa(Red))
            .Prop('B', Playthings.BlockPile(), Playthings.BlockPile(3))
            .Prop('k', Playthings.Block(Green), Playthings.Block(Purple))
            .Prop('g', Playthings.StackingRings())
            .Prop('O', Furniture.Pouffe(Pink), Furniture.Pouffe(Teal))
            .Prop('z', Furniture.Rug(Teal))
            .Prop('x', Playthings.ToyChest())
            .Prop('y', Playthings.Teddy(), Playthings.Teddy(Pink))
            .Prop('t', Playthings.Tepee(), Playthings.Tepee(Teal))
            .Prop('h', Playthings.RockingHorse())
            // The art room.
            .Room('A', Rooms.Lounge with { Floor = Floors.Gingham(0xfffbe8, 0xffe79a) })
            .Prop('a', Easel())
            .Prop('c', Playthings.Crayons())
            .Prop('K', Furniture.Desk())
            .Prop('V', Furniture.RoundTable(Green))
            .Prop('l', Furniture.FloorLamp())
            // The bedroom and the nursery.
            .Room('Z', Rooms.Bedroom)
            .Prop('w', Bedroom.Wardrobe())
            .Prop('E', Bedroom.Bed(), Bedroom.Bed(Green))
            .Prop('u', Furniture.Rug(Yellow))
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
            .Prop('U', Washroom.Bathtub())
            .Prop('q', Playthings.Duck());
}
