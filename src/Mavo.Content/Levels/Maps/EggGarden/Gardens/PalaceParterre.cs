namespace Mavo.Content.Levels;

/// <summary>
/// The rabbit's own palace. Knots of low hedge, which a toddler can jump and a rabbit cannot, lie round the eggs in the
/// great beds. Two more eggs are in the walled wings, among the hives and the hutches, past the mowers of the cross walk.
/// Three rabbits walk round the fountain, and the table is on the terrace at the far end of the avenue.
/// </summary>
internal static class PalaceParterre
{
    private const string Drawing = """
               #############################
               #t.F.d.===============.d.F.t#
               #..c...===============...g..#
               #A.e...U===U=====U===U...k.A#
               #......=======T=======......#
               #F.m...S=============S...m.F#
               #.f..A..u.F.U^^^U.F.u..A..f.#
               #............^^^............#
               #d.WWWWWWWWW.,,,.XXXXXXXXX.d#
        ########..W|||WW||W1,,,2X||XX|||X..########
        #h.t.h.#U.W|WiWWW|W.,,,.X|XXXiX|X.U#.H.t.H#
        #i.....#..W||WW|||W.,,,.X|||XX||X..#.....i#
        #f.x.F.#F.WWWWWWWWW.,,,.XXXXXXXXX.F#.F.x.f#
        #|||...#..........A,,m,,A..........#...|||#
        #d...,,,,,5,,,,,6,,,,,,,,,7,,,,,8,,,,,...d#
        #b.s.,,,,,,,,,,,,,,,,O,,,,,,,,,,,,,,,,.c.b#
        #.f..,,,,,,,,,x,,,,,,,,,,,,,x,,,,,,,,,..e.#
        #t.k..S#..........A,,*,,A..........#S.u..t#
        ########F.YYYYYYYYY.,,,.ZZZZZZZZZ.F########
               #..Y||YY|||Y.,,,.Z|||ZZ||Z..#
               #U.Y|YiYYY|Y3,,,4Z|ZZZZZ|Z.U#
               #..Y|||YY||Y.,,,.Z||ZZ|||Z..#
               #d.YYYYYYYYY.,,,.ZZZZZZZZZ.d#
               #............,,,............#
               #u..f..U..f.A,,,A.f..U..f..u#
               ##############D##############
                        #SN.,,,.eS#
                        #.r.,P,.r.#
                        #f..,,,r.f#
                        #U.r,,,.cU#
                        ###########
        """;

    public static Entity Build() =>
        new SpringGarden(
            "Palace Parterre",
            SpringGarden.Morning(SpringGarden.Meadow(0xa8ecc0, 0x98e3b4), Walls.Brick(0xe4d6ff, Paints.White)),
            Drawing
        )
        {
            Seconds = 200,
            Rabbit = Monsters.Rabbit with { WalkSpeed = 2.7f, RunSpeed = 5.5f, Roam = 18 },
            BladeSpeed = 4,
            Path = Floors.Checker(0xfffaf4, 0xffd9e6, size: 1),
        }.Build(plan =>
            plan.Wall('|', SpringGarden.FloweringHedge(height: 0.9f, Paints.Yellow) with { CanBeJumped = true })
                .Platform('=', 1, Floors.Checker(Pastels.Marble, 0xd9ccf7))
                .Prop('A', RabbitProps.Topiary())
                .Prop('S', RabbitProps.Statue())
                .Prop('U', ParkProps.Urn(), ParkProps.Urn(Paints.Yellow))
                .Prop('h', CottageProps.Beehive())
                .Prop('O', ParkProps.Fountain())
                .Put(ParkProps.Palace(), column: 21, row: 1, yaw: 180)
        );
}
