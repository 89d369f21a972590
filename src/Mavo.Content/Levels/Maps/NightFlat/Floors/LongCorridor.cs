namespace Mavo.Content.Levels;

/// <summary>
/// A corridor with rooms to duck into on both sides. At its far end is the laundry, where the vacuum cleaner goes for
/// whoever treads on its floor, and forgets him at the door.
/// </summary>
internal static class LongCorridor
{
    private const string Drawing = """
        ###################
        #z.mmm..&..mm.q...#
        #........*........#
        #..i..[......[.i..#
        #.....Z...........#
        #q.....q.........z#
        ###U#####U#########
        #j...u#l...p#w.NEN#
        #.....#..2..#.....#
        #qW.i.+.....+..B..#
        #q....#x....#f..g.#
        #######..H..#...i.#
        #kskoF#$....#d.,.y#
        #.....#....C###+###
        #.3.4.+.....#l...b#
        #K.t..#....x#..Y..#
        #.....#.....+..c..#
        #i6.5.#R.1..#a...Q#
        ###+#####+#####+###
        #l...b......p..V.l#
        #.L......T.....c..#
        #M..hth......a._..#
        #p...,......I....p#
        #########D#########
             #e.....J#
             #...P...#
             #.,.....#
             #J.A...y#
             #########
        """;

    public static Entity Build() =>
        new FlatPlan("Long Corridor", Drawing, floor: 2, seconds: 130)
            .Put(Furniture.Rug(Paints.Purple, 7, 2.6f), 9, 10, yaw: 90)
            .Put(Furniture.Rug(Paints.Purple, 7, 2.6f), 9, 15, yaw: 90)
            .Put(Furniture.RoundRug(Paints.Azure), 9, 25)
            .Put(Furniture.Rug(Paints.Teal, 7, 4), 14.5f, 20.8f)
            .Put(Furniture.RoundRug(Paints.Red), 5, 21)
            .Patrol("21")
            .Patrol("3456", isLoop: true)
            .Post('g', Heading.West, sweep: 40)
            .Laundry()
            .Build();
}
