/*
 * Builds floor 3 from a drawing and the calls that people it, with 150 seconds on the clock.
 * Positions given to Put are columns and rows of the drawing counted from 0, so a row added or
 * removed there means moving the rugs too.
 */
namespace Mavo.Content.Levels;

/// <summary>
/// A gallery that runs round the vacuum cleaner's room, with two sleepwalkers on opposite sides of it. The short cut
/// through the middle is quicker, and no box helps there.
/// </summary>
internal static class CollectorsRing
{
    /// <summary>
    /// The indent of the closing quotes is cut from each row, and the spaces left over count: they
    /// start the last rows at column 9, which brings the 'P' under the 'D' in column 13.
    /// </summary>
    private const string Drawing = """
        ###########################
        #b.b.b.l#l..M...(.#NEN...w#
        #.i.....#.........#.....i.#
        #...g...+..L.G....+..B....#
        #Y.)..).#a.......p#d..f..,#
        ####+########+########+####
        #l....$...C.....;...$....l#
        #..1...................2..#
        #.....#######U#######.....#
        #;.x.x#z.m..&...mq..#x...;#
        #.....#.............#.....#
        #..H..U...[..*..i...U.....#
        #Q....#.....Z...[...#....R#
        #.....#q...........z#..x..#
        #;...p###############p...;#
        #..4...................3..#
        #l......x.;.....;.x......l#
        ####+########+########+####
        #F.....k#l.......b#j.....u#
        #.K...h.+....T....+..W....#
        #.i.t...#.........#...`.i.#
        #kskok..#I..Y....y#m,q.m.q#
        #############D#############
                 #e.....J#
                 #...P...#
                 #.,.....#
                 #J.A...y#
                 #########
        """;

    /// <summary>
    /// Both patrols walk the same loop, but one starts at 1 and the other at 3, the corner
    /// diagonally across, which keeps them half a round apart.
    /// </summary>
    public static Entity Build() =>
        new FlatPlan("Collector's Ring", Drawing, floor: 3, seconds: 150)
            .Put(Furniture.Rug(Paints.Teal, 30, 2.4f), 13, 7)
            .Put(Furniture.Rug(Paints.Teal, 30, 2.4f), 13, 15)
            .Put(Furniture.RoundRug(Paints.Green), 13, 24)
            .Patrol("1234", isLoop: true)
            .Patrol("3412", isLoop: true)
            .Post('g', Heading.South, sweep: 55)
            .Post('G', Heading.South, sweep: 70)
            .Laundry()
            .Build();
}
