/*
 * Builds floor 1, the slowest guards and the shortest clock of the five, from its drawing. It
 * calls neither Laundry nor Strongroom, and so the drawing has no 'U', 'z' or '*'.
 */
namespace Mavo.Content.Levels;

/// <summary>The lesson: one sleepwalker paces the hall between piles of boxes, and another minds the television.</summary>
internal static class FamilyFlat
{
    private const string Drawing = """
        #####################
        #w.NEN.#kkskoF.#j.u.#
        #......#.......#,...#
        #.i.B..+..K..i.+.Wi.#
        #...,..#.ht.h..#....#
        #d....y#......p#q..m#
        ###+#######+#####+###
        #l....C.$....d.....l#
        #..1.....H.......2..#
        #p.....x....x......R#
        ####+#########+######
        #l.....b#p.b.....V.l#
        #.......+..L........#
        #Q..T..,#..a........#
        #.......#.i...c..g.p#
        #y.Y...I#l...._.....#
        ####D####.......f.i.#
        #e.....J#Q.hth......#
        #...P...#.......,..(#
        #.,.....#...........#
        #J.A...y#b.b..Ml...l#
        #####################
        """;

    /// <summary>
    /// The route "12" is no loop, unlike the rounds of later floors. The guard at 'g' has no sweep
    /// and looks steadily north, up column 17 to the television at 'V' three rows away. The orange
    /// rug lies under the round table at column 12, row 17.
    /// </summary>
    public static Entity Build() =>
        new FlatPlan("Family Flat", Drawing, floor: 1, seconds: 120)
            .Put(Furniture.Rug(Paints.Teal, 7, 5), 14, 14)
            .Put(Furniture.RoundRug(Paints.Pink), 4, 18)
            .Put(Furniture.RoundRug(Paints.Orange, 3.2f), 12, 17)
            .Patrol("12")
            .Post('g', Heading.North)
            .Build();
}
