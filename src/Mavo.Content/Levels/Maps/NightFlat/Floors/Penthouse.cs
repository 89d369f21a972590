/*
 * Builds floor 5, with the keenest guards and the longest clock, 200 seconds. It is the one floor
 * that calls Strongroom where others call Laundry, so its cleaner does not give up at the door.
 * Five patrols and three posts are tied to the drawing by their digits and letters.
 */
namespace Mavo.Content.Levels;

/// <summary>
/// A roof terrace round a pool, and beyond it the strongroom. Its alarm sets a vacuum cleaner on the player for good,
/// so the wise leave that remote till last and run for the table.
/// </summary>
internal static class Penthouse
{
    /// <summary>
    /// The lone double quote on the terrace is a parasol table; a raw string takes it as it is, so
    /// long as three never stand in a row.
    /// </summary>
    private const string Drawing = """
        #########===============#########
        #w.NEN.l#|..?...|...?..|#z;.&.;.#
        #.......#.1...........2.#.......#
        #.i...g.+....~~~~~~~....U...*...#
        #..B....#"...~~~~~~~...p#..X..i.#
        #d.f..,y#....~~~~~~~....#;.....z#
        ####+####..O............####U####
        #j.....u#.4.....i.....3.#l.....b#
        #...W...#|..p..'.'..p..|#..Y..9.#
        #q.....m####+#######+####)......#
        ####+####l.....V.V.....l#...)...#
        #p.;....$...............+.....0.#
        #.5..............c...G..#b.i...l#
        #....x....%%%...._......####+####
        #;.......................$.....C#
        ####+####...6..S..%%%.........7.#
        #F......#Q..............x.......#
        #k..K...+..hth..8.......####+####
        #s.t..-.#M.....%%%..Q..p#R.....@#
        #o......#l.............l#..H....#
        #ki.h..p#a../...T......I+..,...p#
        #kk.....#y.............b#x.....x#
        ################D################
                    #e.....J#
                    #...P...#
                    #.,.....#
                    #J.A...y#
                    #########
        """;

    /// <summary>
    /// The duck sits in the pool, lowered by 0.2 and stripped of its solids so that it blocks
    /// nobody. Patrols 1234 and 3412 share the loop round the water and start at opposite corners.
    /// </summary>
    public static Entity Build() =>
        new FlatPlan("Penthouse", Drawing, floor: 5, seconds: 200)
            .Put(Furniture.Rug(Paints.Purple, 8, 4.6f), 16.5f, 12.3f)
            .Put(Furniture.RoundRug(Paints.Yellow), 16, 24)
            .Put(Playthings.Duck() with { Solids = [] }, 15, 4, yaw: 140, lift: -0.2f)
            .Patrol("1234", isLoop: true)
            .Patrol("3412", isLoop: true)
            .Patrol("56")
            .Patrol("78")
            .Patrol("90")
            .Post('g', Heading.West, sweep: 70)
            .Post('G', Heading.West, sweep: 80)
            .Post('-', Heading.West, sweep: 60)
            .Strongroom()
            .Build();
}
