namespace Mavo.Content.Levels;

/// <summary>
/// Flowering hedges, low enough to be seen over, with the table at their heart. The beds fill the four corners from
/// hedge to hedge, so each is left by one of its two gaps, and a rabbit may be coming through it.
/// </summary>
internal static class HedgeMaze
{
    private const string Drawing = """
        ############################
        #WWWWW...1......2.m...XXXXX#
        #WiWWW................XXXiX#
        #WWWWW#..####..####..#XXXXX#
        #WWWWW#..#i......F#..#XXXXX#
        #WWWWW#..#e..x....#..#XXXXX#
        #..####..#..#######..####..#
        #..#d....#.......d#....s#..#
        #3.#c....#.f......#.f...#.5#
        #..#..#######..####..#..#..#
        #.....#Fi#A.,,,,.A#..#.....#
        #4....#..#..,,,,.....#....6#
        #..####..#..,T,,.....####..#
        #.......f#..,,,,..#.....g.F#
        #s...x...#k..f...A#.m......#
        ####..#..##########..#..####
        #YYYYY#...d.S.N..F...#ZZZZZ#
        #YYYYY#......*.......#ZZZZZ#
        #YYYYY#..####..####..#ZZZZZ#
        #YYYYY..x...#,,#...x..ZZZZZ#
        #YiYYY....fe#,,#kf....ZZZiZ#
        #############DD#############
                 -dA.,,.AF-
                 -.r.P,.r.-
                 -f..,,r.f-
                 -k.r,,.cs-
                 ----------
        """;

    public static Entity Build() =>
        new SpringGarden(
            "Hedge Maze",
            SpringGarden.Morning(
                SpringGarden.Meadow(0xe9e0fa, 0xe1d6f6),
                SpringGarden.FloweringHedge(height: 1.1f, Paints.Pink)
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
