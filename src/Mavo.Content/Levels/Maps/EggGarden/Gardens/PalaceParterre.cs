namespace Mavo.Content.Levels;

/// <summary>
/// The rabbit's own palace. Knots of low hedge, which a toddler can jump and a rabbit cannot, lie round the eggs in four
/// great beds. Three rabbits walk round the fountain, and the table is on the terrace at the far end of the avenue.
/// </summary>
internal static class PalaceParterre
{
    private const string Drawing = """
        #############################
        #t.F.d.===============.d.F.t#
        #..i...===============......#
        #A.e...U===U=====U===U...k.A#
        #......=======T=======......#
        #F.m...S=============S...m.F#
        #.f..A..u.F.U^^^U.F.u..A..f.#
        #............^^^............#
        #d.WWWWWWWWW.,,,.XXXXXXXXX.d#
        #..W|||WW||W1,,,2X||XX|||X..#
        #U.W|WiWWW|W.,,,.X|XXXiX|X.U#
        #..W||WW|||W.,,,.X|||XX||X..#
        #F.WWWWWWWWW.,,,.XXXXXXXXX.F#
        #..........A,,m,,A..........#
        #,,5,,,,,6,,,,,,,,,7,,,,,8,,#
        #S,,,,,,,,,,,,O,,,,,,,,,,,,S#
        #,,,,,,x,,,,,,,,,,,,,x,,,,,,#
        #..........A,,*,,A..........#
        #F.YYYYYYYYY.,,,.ZZZZZZZZZ.F#
        #..Y||YY|||Y.,,,.Z|||ZZ||Z..#
        #U.Y|YiYYY|Y3,,,4Z|ZZZiZ|Z.U#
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
            Seconds = 180,
            Rabbit = Monsters.Rabbit with { WalkSpeed = 2.7f, RunSpeed = 5.5f, Roam = 18 },
            BladeSpeed = 4,
            Path = Floors.Checker(0xfffaf4, 0xffd9e6, size: 1),
        }.Build(plan =>
            plan.Wall('|', SpringGarden.FloweringHedge(height: 0.9f, Paints.Yellow) with { CanBeJumped = true })
                .Platform('=', 1, Floors.Checker(Pastels.Marble, 0xd9ccf7))
                .Prop('A', RabbitProps.Topiary())
                .Prop('S', RabbitProps.Statue())
                .Prop('U', ParkProps.Urn(), ParkProps.Urn(Paints.Yellow))
                .Prop('O', ParkProps.Fountain())
                .Put(ParkProps.Palace(), column: 14, row: 1, yaw: 180)
        );
}
