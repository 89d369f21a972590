/*
 * Builds the pond garden by giving `SpringGarden` a drawing, a theme and the rabbit's settings,
 * then passing `Furnish` to its `Build`. `Furnish` turns the water characters into ponds, lays the
 * bridges from `Bridges` and sets out the plants and animals. The bridges are placed by number and
 * the planks beneath them by the `=` cells, so the two must be kept in step.
 */
namespace Mavo.Content.Levels;

/// <summary>Six banks and islands, joined in two rings by footbridges. Two rabbits use the bridges too.</summary>
internal static class LilyPonds
{
    private const string Drawing = """
        ############################
        #tF....s.~o~......~o~.d..Ft#
        #.WWWWW..~~ld....F~~~......#
        #.WiWWW..===..m...===.XXXX.#
        #.WWWWW..===......===.XXiX.#
        #.WWWWW.f~o~f.*..g~q~.XXXX.#
        #d......e~~~1....2l~~.XXiX.#
        #s.f..x.F~q~s....f~o~f....d#
        #lo~==~o~~~o~~==~o~~~~~==ol#
        #~~~==~~j~o~~~==~~~j~o~==~~#
        #~q~==o~~~~~l~==o~~~~~l==o~#
        #F......d~o~F.,,.d~o~s....F#
        #..3...4.~~~..,,..~~~.f.m..#
        #.YYYYY..===,,,,,,===......#
        #.YYYYY..===,,,,,,===.ZZZZ.#
        #.YiYYY.f~~o.,,T,f~~l.ZZZZ.#
        #.YYYYY..l~~.,,,,.~q~xZZiZ.#
        #u.....ik~o~f.,,.k~o~.ZZZZ.#
        ##############DD############
                  -dN.,,.eF-
                  -.r.P,.r.-
                  -f..,,r.f-
                  -k.r,,.cs-
                  ----------
        """;

    /// <summary>
    /// Each entry is the middle of a block of `=`. The first block fills columns 9 to 11 and rows 3
    /// to 4, which gives (10, 3.5). Yaw 90 is for crossings from side to side, 0 for those up and
    /// down the drawing.
    /// </summary>
    private static readonly (float Column, float Row, float Yaw)[] Bridges =
    [
        (10, 3.5f, 90),
        (19, 3.5f, 90),
        (4.5f, 9, 0),
        (14.5f, 9, 0),
        (23.5f, 9, 0),
        (10, 13.5f, 90),
        (19, 13.5f, 90),
    ];

    public static Entity Build() =>
        new SpringGarden(
            "Lily Ponds",
            SpringGarden.Morning(SpringGarden.Meadow(0xb2f0c8, 0xa3e8be), Walls.Railing(Pastels.Lilac)),
            Drawing
        )
        {
            Seconds = 160,
            Rabbit = Monsters.Rabbit with { RunSpeed = 5.3f, Roam = 22 },
        }.Build(Furnish);

    private static Plan Furnish(Plan plan)
    {
        // Lilies, ducks, frogs and bulrushes have characters of their own, so each needs water as
        // well as its prop below.
        foreach (var water in "~oqjl")
            plan.Pond(water);
        var bridge = ParkProps.Footbridge();
        foreach (var (column, row, yaw) in Bridges)
            plan.Put(bridge, column, row, yaw);
        return plan.Floor('=', Floors.Plain(Paints.PaleWood))
            .Prop('o', SpringFlowers.WaterLily(), SpringFlowers.WaterLily(Paints.White), SpringFlowers.LilyPad())
            .Prop('q', ParkProps.Duck())
            .Prop('j', ParkProps.Frog())
            .Prop('l', SpringFlowers.Bulrushes())
            .Put(ParkProps.Summerhouse(), column: 14.5f, row: 1);
    }
}
