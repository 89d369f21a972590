/*
 * Builds floor 4 from a drawing of one large hall, a back room and the entrance, with 170 seconds
 * to play. Digits in the drawing are the stops of the patrols, and the letters given to Post are
 * single guards, so both must be kept in step with the calls in Build.
 */
namespace Mavo.Content.Levels;

/// <summary>
/// One great room on the night after a party, where low walls and what the guests left are the only cover. Cones cross
/// on the dance floor, and two vacuum cleaners share the back room.
/// </summary>
internal static class PartyLoft
{
    /// <summary>
    /// The back room has two '*', and each becomes a cleaner running at 4.0. Its doorways at column
    /// 13, row 3 and column 6, row 7 both get a threshold.
    /// </summary>
    private const string Drawing = """
        #############################
        #z.m.&..&.mm.#l.}..(...}.kFk#
        #............#.............i#
        #i...[.*.....U..1.......2...#
        #.......Z....#....:::::.....#
        #...*...[..i.#/...::g::...%%#
        #q..........z#....:::::.....#
        ######U#######....:::::....p#
        #l..$.....x...l.4.......3...#
        #.5...................../.{l#
        #.....%%%%%..{..%%%..%%%....#
        #Q....l.c....a..........G...#
        #......._.....L...t.h.l....l#
        #./.........6.l..h.....%%+%%#
        #../{................/.%...l#
        #%%+%%%..x.7,.......8..%.,..#
        #N....%............x...%...i#
        #E..J.%...%%%...%%%....%_...#
        #.i..-%...l.......l....%...V#
        #w....%...{...T.,...c/......#
        #d.,.y%p.a.........I..R....p#
        ##############D##############
                  #e.....J#
                  #...P...#
                  #.,.....#
                  #J.A...y#
                  #########
        """;

    /// <summary>
    /// The loop 1234 goes round the dance floor while 'g' stands on it and sweeps 110 degrees to
    /// either side. The mirror balls hang at two opposite corners of that floor, and the lamp baker
    /// counts each as a light.
    /// </summary>
    public static Entity Build() =>
        new FlatPlan("Party Loft", Drawing, floor: 4, seconds: 170)
            .Put(Furniture.Rug(Paints.Pink, 7, 4.4f), 8, 11.8f)
            .Put(Furniture.RoundRug(Paints.Azure, 3.6f), 18, 12.4f)
            .Put(Furniture.RoundRug(Paints.Orange), 14, 23)
            .Put(LoftProps.MirrorBall(), 22, 4)
            .Put(LoftProps.MirrorBall(), 18, 7)
            .Put(Furniture.Rug(Paints.Teal, 7, 3.6f), 20, 19)
            .Put(Furniture.Rug(Paints.Purple, 9, 3.4f), 14, 15)
            .Patrol("1234", isLoop: true)
            .Patrol("56")
            .Patrol("87")
            .Post('g', Heading.South, sweep: 110)
            .Post('G', Heading.West, sweep: 60)
            .Post('-', Heading.West, sweep: 70)
            .Laundry()
            .Build();
}
