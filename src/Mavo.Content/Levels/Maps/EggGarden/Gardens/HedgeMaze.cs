namespace Mavo.Content.Levels;

/// <summary>
/// Flowering hedges, low enough to be seen over, with the table at their heart. The beds fill the four corners from
/// hedge to hedge, so each is left by one of its two gaps.
/// </summary>
internal static class HedgeMaze
{
    private const string Drawing = """
        ############################
        #WWWWWW#F..s..m..d..#XXXXXX#
        #WiWWWW...1......2...XXXXiX#
        #WWWWWW.............fXXXXXX#
        #WWWWWW#..########..#XXXXXX#
        #WWWWWW#..#e.i..F#..#XXXXXX#
        ###..###..#......#..###..###
        #d........#..x...#f.......F#
        #..f...x..####..##....g....#
        #..####...#A.,,,A#...####..#
        #3.#Fi#....,,,,,,....#s.#.5#
        #..#..#....,,,T,,....#i....#
        #..#......#,,,,,,#...#.....#
        #4.#c.....#A.,,.k#.S.####.6#
        #..#####..###..###.........#
        #s......f...,,,,...x..m.f.d#
        ###..###....,,,,....###..###
        #YYYYYY#..########..#ZZZZZZ#
        #YYYYYY#..#d.SN.F#..#ZZZZZZ#
        #YYYYYY..............ZZZZZZ#
        #YiYYYY.....,,,......ZZZZiZ#
        #YYYYYY#u.f.,,,.f..u#ZZZZZZ#
        #############D##############
                -dA.,,,.AF-
                -.r.,P,.r.-
                -f..,,,r.f-
                -k.r,,,.cs-
                -----------
        """;

    public static Entity Build() =>
        new SpringGarden(
            "Hedge Maze",
            SpringGarden.Morning(
                SpringGarden.Meadow(0xe9e0fa, 0xe1d6f6),
                Walls.Hedge(Pastels.Shoot, height: 1.6f, blossom: Pastels.Blossom)
            ),
            Drawing
        )
        {
            Seconds = 190,
            Rabbit = Monsters.Rabbit with { RunSpeed = 5.5f, Roam = 22 },
            BladeSpeed = 3.4f,
            Door = GameEnum.DoorType.Slide,
        }.Build(plan => plan.Prop('A', RabbitProps.Topiary()).Prop('S', ParkProps.Signpost()));
}
