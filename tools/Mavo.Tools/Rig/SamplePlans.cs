/*
 * Draws three layouts as text maps, where the calls chained after a map say what its characters
 * place. A character belongs to its own plan and its case counts: 'f' is a fridge in the house but
 * flowers in the park, and 'S' is a sofa where 's' is a sink. Characters without a call, such as
 * '#' and '.', rest on what Plan itself makes of them. The three plans all tie '@' to View, and
 * each call builds a new Plan.
 */
namespace Mavo.Tools.Rig;

/// <summary>Places that use every part of the level kit, for its pictures and tests, and to learn it from.</summary>
public static class SamplePlans
{
    /// <summary>The mark of a point worth looking from.</summary>
    public const string View = "View";

    /// <summary>
    /// The four blank lines at the top are rows of the map. Counting from 0 they put the back wall
    /// on row 4, level with the last row of the storey, which is open at columns 1 and 2, just
    /// where the '^' cells climb on rows 5 to 8. Removing the blank lines or shifting either map
    /// would break that match. The single 't' has two calls, so that it stands for both a coffee
    /// table and a rug.
    /// </summary>
    public static Plan House() =>
        new Plan(
            "House",
            Themes.House,
            """




            ########################
            #^^#p.bb.T.l#KfCscoC..n#
            #^^#........#..........#
            #^^#.a..t..a#...h..h...#
            #^^#........+...R.hDh..#
            #..+...@...L#.....@....#
            #H.#........#p.........#
            #..####+##########++####
            #..#p.S..bb..x..S..y...#
            #..#..............===..#
            #..+..B.....r....>===k.#
            #@.#.......@......===..#
            #.p#.g..........O.....p#
            ########################
            """
        )
            .Storey(
                """
                ##############
                #w.E.N.E.d.Z.#
                #............#
                #......@...e.#
                #..###########
                """
            )
            .Room('K', Rooms.Kitchen)
            .Room('L', Rooms.Lounge)
            .Room('H', Rooms.Hall)
            .Room('Z', Rooms.Bedroom)
            .Platform('=', 0.9f, Floors.Planks(0xf5cf9a, 0xe6b47a))
            .Prop('p', Furniture.PottedPlant())
            .Prop('b', Furniture.Bookshelf())
            .Prop('T', Furniture.Television())
            .Prop('l', Furniture.FloorLamp())
            .Prop('a', Furniture.Armchair())
            .Prop('S', Furniture.Sofa(), Furniture.Sofa(Paints.Red))
            .Prop('t', Furniture.CoffeeTable())
            .Prop('t', Furniture.Rug())
            .Prop('r', Furniture.RoundRug())
            .Prop('h', Furniture.Chair())
            .Prop('D', Furniture.RoundTable())
            .Prop('R', Furniture.RoundTable())
            .Prop('f', Kitchen.Fridge())
            .Prop('C', Kitchen.BusyCounter())
            .Prop('c', Kitchen.Counter())
            .Prop('s', Kitchen.Sink())
            .Prop('o', Kitchen.Stove())
            .Prop('n', Kitchen.Bin())
            .Prop('B', Playthings.BlockPile())
            .Prop('x', Playthings.ToyChest())
            .Prop('y', Playthings.Teddy())
            .Prop('k', Playthings.Crate())
            .Prop('g', Playthings.StackingRings())
            .Prop('O', Playthings.BeachBall())
            .Prop('w', Bedroom.Wardrobe())
            .Prop('E', Bedroom.Bed(), Bedroom.Bed(Paints.Pink))
            .Prop('N', Bedroom.Nightstand())
            .Prop('d', Bedroom.Dresser())
            .Prop('e', Bedroom.Cot())
            .Mark('@', View);

    /// <summary>
    /// Brick closes off the raised paving on its left and below, except at columns 17 and 18, where
    /// the '/' cells run through the wall and one row beyond it. Keep those columns in line when
    /// editing, or the stairs no longer meet the gap.
    /// </summary>
    public static Plan Park() => new Plan(
            "Park",
            Themes.Park,
            """
            ######################
            #T...f.b.f....|======#
            #..,,,,,,,,.T.|==@===#
            #..,.~~~~.,...|======#
            #.f,.~~~~o,...|||//|||
            #..,......,l.....//..#
            #..,,,@,,,,,,,,,,,,u.#
            #......,...####......#
            #.###..,.u.####..@.F.#
            #.T.#..@.............#
            ----------------------
            """
        ).Wall('-', Walls.PicketFence()).Wall('|', Walls.Brick(0xe58068, Paints.Cream)).Floor(',', Floors.Paving(0xf7e8d4, 0xe6cfb4)).Platform('=', 1.2f, Floors.Paving(0xe8e2f5, 0xcfc6e6)).Pond('~').Stairs('/', Heading.North).Prop('T', Garden.Tree()).Prop('F', Garden.Fir()).Prop('u', Garden.Bush(berries: Paints.Red)).Prop('f', Garden.Flowers(), Garden.FlowerBed(Paints.Yellow)).Prop('b', Garden.Bench()).Prop('o', Garden.Flowers()).Prop('l', Garden.LampPost()).Mark('@', View);

    /// <summary>
    /// Spaces count here: C# strips only the indentation of the closing quotes, so the rest holds
    /// the columns in line, such as the platform at columns 6 to 10. The gap at column 11 and the
    /// empty row keep three pieces of ground apart, each with one '@'.
    /// </summary>
    public static Plan Clouds() => new Plan(
            "Clouds",
            Themes.Clouds,
            """
                  ===== #####
              ..>>==@== ....#
              ..  ===== ..@.#
              ..        ....#

             ....
             .@..
             ....
            """
        ).Platform('=', 1.5f, Floors.Stripes(0xffd3df, 0xfff8ee)).Mark('@', View);
}
