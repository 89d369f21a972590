/*
 * Builds one garden level from a character map. Build hands Drawing, the colours and the settings
 * to a SpringGarden, whose own Build takes a lambda that says which prop a letter stands for. The
 * greenhouse has no letter and is placed by column and row instead.
 */
namespace Mavo.Content.Levels;

/// <summary>A walled kitchen garden: long beds to be crossed the short way, with blades running in the lanes between.</summary>
internal static class VegetablePatch
{
    /// <summary>
    /// Case counts: 'a' and 'A' are cabbages of different colours. Leading spaces are part of the
    /// map: the lower room is set in by seven columns, which brings its middle under the D at
    /// column 12, counted from 0.
    /// </summary>
    private const string Drawing = """
        #########################
        #tpp.d.......H..d.hh.ppt#
        #..........c............#
        #a..WWWWWWW...XXXXXXX..R#
        #a..WWiWWWW.m.XXXXiXX..R#
        #a..WWWWWWW...XXXXXXX..R#
        #F..WWWWWWW.S.XXXXXXX..F#
        #,,,,,,,,,,,,,,,,,,,,,,,#
        #,,1,,,,,,2,*,3,,,,,,4,,#
        #,,,,,,,,,,,,,,,,,,,,,,,#
        #p.YYYYYYYY,,,.aaa.RRR.p#
        #p.YYYYYYYY,,,.......i.p#
        #d.YYiYYYiY,x,.ZZZZZZ..d#
        #..YYYYYYYY,,,.ZZZiZZ.x.#
        #w.........,,,.ZZZZZZ..g#
        #.aAa.RR.,,,,,,,.......A#
        #.i..x...,,,T,,,.AaA.e.a#
        #FaAa.k.f,,,,,,,f..c...F#
        ############D############
               #dN.,,,.RF#
               #.r.,P,.r.#
               #a..,,,r.f#
               #w.r,,,.cA#
               ###########
        """;

    public static Entity Build() =>
        new SpringGarden(
            "Vegetable Patch",
            SpringGarden.Morning(SpringGarden.Meadow(0xd9f2a6, 0xcdeb9c), Walls.Brick(0xffb3a0, Paints.Cream)),
            Drawing
        )
        {
            // These are set before Build is called on the finished object. The with expression
            // copies the rabbit, so Monsters.Rabbit keeps its own values for other users.
            Seconds = 130,
            Rabbit = Monsters.Rabbit with { RunSpeed = 4.8f, Roam = 12 },
            Door = GameEnum.DoorType.Slide,
            Path = Floors.Paving(0xfff3d0, 0xf5dfae),
        }.Build(plan =>
            plan.Prop('a', CottageProps.Cabbage())
                .Prop('A', CottageProps.Cabbage(Pastels.Lilac))
                .Prop('R', CottageProps.Radish())
                .Prop('p', CottageProps.PeaSticks())
                .Prop('S', CottageProps.Scarecrow())
                .Prop('h', CottageProps.Beehive())
                .Prop('w', CottageProps.WateringCan())
                .Put(CottageProps.Greenhouse(), column: 8.5f, row: 1.05f, yaw: 180)
        );
}
