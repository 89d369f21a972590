namespace Mavo.Content.Levels;

/// <summary>
/// The rabbit's own palace. Every egg is deep in one of four great beds, three rabbits walk round the fountain, and the
/// table is on the terrace at the far end of a mown avenue.
/// </summary>
internal static class PalaceParterre
{
    private const string Drawing = """
        #############################
        #t.F.d.===============.d.F.t#
        #......===============......#
        #A.e...U===U=====U===U...k.A#
        #......=======T=======......#
        #F.m...S=============S...m.F#
        #.f..A..u.F.U^^^U.F.u..A..f.#
        #............^^^............#
        #d.WWWWWWWWW.,,,.XXXXXXXXX.d#
        #..WWWWWWWWW1,,,2XXXXXXXXX..#
        #U.WWWiWWWWW.,,,.XXXXXiXXX.U#
        #..WWWWWWxWW.,,,.XXxXXXXXX..#
        #F.WWWWWWWWW.,,,.XXXXXXXXX.F#
        #..........A,,,,,A..........#
        #,,5,,,,,6,,,,,,,,,7,,,,,8,,#
        #S,,,,,,,,,,,,O,,,,,,,,,,,,S#
        #,,,,,,,,,,,,,,,,,,,,,,,,,,,#
        #..........A,,*,,A..........#
        #F.YYYYYYYYY.,m,.ZZZZZZZZZ.F#
        #..YYYYYYYYY.,,,.ZZZZZZZZZ..#
        #U.YYiYYYiYY3,,,4ZZZZZiZZZ.U#
        #..YYYYYYYYY.,,,.ZZZZZZZZZ..#
        #d.YYYYYYYYY.,,,.ZZZZZZZZZ.d#
        #u..f..U..f..,,,..f..U..f..u#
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
            Seconds = 180,
            Rabbit = Monsters.Rabbit with { WalkSpeed = 2.7f, RunSpeed = 5.7f, Roam = 18 },
            BladeSpeed = 4,
            Path = Floors.Checker(0xfffaf4, 0xffd9e6, size: 1),
        }.Build(plan =>
            plan.Platform('=', 1, Floors.Checker(Pastels.Marble, 0xd9ccf7))
                .Prop('A', RabbitProps.Topiary())
                .Prop('S', RabbitProps.Statue())
                .Prop('U', ParkProps.Urn(), ParkProps.Urn(Paints.Yellow))
                .Prop('O', ParkProps.Fountain())
                .Put(ParkProps.Palace(), column: 14, row: 1, yaw: 180)
        );
}
