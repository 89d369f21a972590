/*
 * Builds the canal level: a map split by a strip of water two cells wide, crossed by two plank
 * bridges. Level() feeds Plan(), the visiting order and the pace to an Evening, and adds a white
 * duck as a rover. Plan() maps the symbols first and then puts boats, poles and a row of houses at
 * free positions that have no symbol in the drawing.
 */
using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The second evening: over the canal by either bridge, through the ducks, and back by the far one.</summary>
internal static class Canalside
{
    /// <summary>
    /// Water fills columns 11 and 12 except where '_' lays a bridge, in rows 3 and 4 and rows 12
    /// and 13. Stops 1 and 2 lie on either side of the lower bridge, and 5 and G on either side of
    /// the upper one, so moving a bridge means moving its stops.
    /// </summary>
    private const string Drawing = """
        #####################
        #A=p-f..F..~~.b.F..A#
        #===-......~~.......#
        #==6=<<<G..__5..z...#
        #====<<<...__......f#
        #l==-e...z.~~.z...t.#
        #===-...m..~~.......#
        #==7C...T..~~4....3.#
        #t==-......~~.......#
        #p=b-e....l~~...@..l#
        #----b.....~~.......#
        #fff.l.....~~l......#
        #.....t.P.1__.....2.#
        #..F.......__..z....#
        #A..t....f.~~f..t..A#
        #####################
        """;

    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Checker(0xffe6c7, 0xf0b48f),
            "P12345G67C",
            Seconds: 100,
            SuitorSpeed: 4.5f,
            NoisyProps.Duck()
        )
        {
            Rover = () => NoisyProps.Duck(White).Create(isStatic: false),
            RoverDegreesPerSecond = 28,
        }.Build();

    private static Theme Theme() =>
        Themes.Park with
        {
            Room = Rooms.Garden with { Floor = Floors.Paving(0xf0f0f0, 0xbfc6dc).WithPetals() },
            Wall = Walls.Brick(0xe08a6b, Cream, height: 1),
            Scenery = new(
                Floors.Water,
                [TownProps.MooringPole(), TownProps.MooringPole(), TownProps.Gondola()],
                [TownProps.CanalHouse(), TownProps.CanalHouse(Pink), TownProps.CanalHouse(Yellow)]
            )
            {
                Density = 0.06f,
            },
            Sky = Sky.Dusk,
            Edge = 0xf2a779,
            Runner = Teal,
        };

    private static Plan Plan()
    {
        // Put counts in cells of the drawing: x 11.5 is midway between the two water columns. The
        // gondola is modelled lying crosswise, so a yaw of 86 turns it almost in line with the
        // canal.
        var plan = new Plan("Canalside", Theme(), Drawing)
            .Wall('-', Walls.Railing(Teal))
            .Pond('~')
            .Floor('_', Floors.Stripes(PaleWood, Wood, 0.5f))
            .Prop('A', HeartBalloons())
            .Prop('p', Furniture.PottedPlant(Orange))
            .Prop('f', Garden.FlowerBed(Red))
            .Prop('F', Garden.FairyLights())
            .Prop('b', Barrel())
            .Prop('l', Garden.LitLamp())
            .Prop('e', WallDecor.ShutteredWindow(Teal, Lamplight))
            .Prop('t', TableForTwo(Azure), TableForTwo())
            .Put(TownProps.Gondola(), 11.5f, 9, yaw: 86)
            .Put(TownProps.MooringPole(), 11.9f, 6)
            .Put(TownProps.MooringPole(), 11.1f, 11)
            .Put(TownProps.MooringPole(), 11.9f, 2);
        // Seven house fronts stand beyond the top row, from x 6.2 to 6.2 + 2.1 * 6 = 18.8. The
        // loop drops what Put returns, so it relies on Put changing this same plan.
        for (var house = 0; house < 7; house++)
            plan.Put(TownProps.CanalHouse(Toy(house).Lighter(0.35f)), 6.2f + 2.1f * house, -1.3f);
        return plan;
    }
}
