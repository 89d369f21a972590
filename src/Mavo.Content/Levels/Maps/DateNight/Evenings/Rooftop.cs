/*
 * Builds the rooftop level, where chimneys, vents and skylights break up the way between the
 * stops. Level() gives an Evening the plan, the visiting order and a grey duck as rover, which it
 * creates as non-static because it moves. Theme() sets towers around the roof, and Plan() adds a
 * nearer row of them by hand.
 */
using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The third evening: a slalom of sleeping cats and strutting pigeons among the chimneys, high over the town.</summary>
internal static class Rooftop
{
    /// <summary>
    /// Rows are 23 cells wide, and the tower loop in Plan() is spaced to match, so a wider map
    /// needs more towers there. The marks must agree with the order string in Level().
    /// </summary>
    private const string Drawing = """
        #######################
        #W.c.F...V..c.F..-=W=A#
        #................-====#
        #.4....z...z..G>>>=6==#
        #....z...z...5.>>>====#
        #.....k....k.....-z===#
        #...@...cVVcVVcVc-====#
        #........A..U...e-===z#
        #.3......t.......-===k#
        #c..z.Vk.....m...-====#
        #.....c.l....T...C=7==#
        #z....V..........-====#
        #...z.ck..l.....e-c=VA#
        #.....V..t.....l.-----#
        #.2.......1..P..t..F..#
        #....z.....k........k.#
        #c.V...k......t.V..c.A#
        #######################
        """;

    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Planks(0xf5cf9a, 0xe6b47a),
            "P12345G67C",
            Seconds: 110,
            SuitorSpeed: 4.9f,
            NoisyProps.SleepingCat()
        )
        {
            Rover = () => NoisyProps.Duck(Steel).Create(isStatic: false),
        }.Build();

    /// <summary>
    /// The with expression copies the Clouds theme and leaves the shared one as it was; whatever is
    /// not listed keeps its value from there. The scenery has null where the canal level passes a
    /// water floor.
    /// </summary>
    private static Theme Theme() =>
        Themes.Clouds with
        {
            Room = Rooms.Garden with { Floor = Floors.Paving(0xd5e2e6, 0xafc0d2).WithPetals() },
            Wall = Walls.Brick(0xd9705b, Cream, height: 1),
            Scenery = new(
                null,
                [TownProps.Tower()],
                [TownProps.Tower(), TownProps.Tower(0x8a62b8), TownProps.Tower(0x4f74b8)]
            )
            {
                Density = 0.06f,
                Depth = 20,
            },
            Sky = Sky.Night with { Shade = 0x9a94dc, Sunshine = 0x3a3a20 },
            Edge = 0xc4665a,
            Runner = Purple,
            FloorThickness = 12,
        };

    private static Plan Plan()
    {
        var plan = new Plan("Rooftop", Theme(), Drawing)
            .Wall('-', Walls.Railing(Yellow, Steel))
            .Prop('A', HeartBalloons())
            .Prop('l', Garden.LitLamp())
            .Prop('e', WallDecor.ShutteredWindow(Purple, Lamplight))
            .Prop('W', TownProps.WaterTank())
            .Prop('c', TownProps.Chimney())
            .Prop('V', TownProps.AirVent())
            .Prop('k', TownProps.Skylight())
            .Prop('U', HeartSign())
            .Prop('F', Garden.FairyLights())
            .Prop('t', TableForTwo(Purple), TableForTwo());
        // Eight towers run from x -1 to 3.4 * 7 - 1 = 22.8, past both ends of the map. Odd ones
        // stand two further back, at -6 instead of -4. The lift cycles through -8, -9, -10 and
        // -11, since tower * 5 % 4 gives 0, 1, 2, 3 and then repeats, so neighbours differ in
        // height.
        for (var tower = 0; tower < 8; tower++)
            plan.Put(
                TownProps.Tower(Toy(tower + 2).Darker(0.3f)),
                3.4f * tower - 1,
                -4 - tower % 2 * 2,
                lift: -8 - tower * 5 % 4
            );
        return plan;
    }
}
