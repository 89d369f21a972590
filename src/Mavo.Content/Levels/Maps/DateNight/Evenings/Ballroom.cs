/*
 * Builds the ballroom level from a text drawing. Level passes the plan, a floor style, a route and
 * the suitor's settings to an Evening, and sets how its dancing guests are made before it calls
 * Build. Plan adds this evening's letters to those that every plan knows, and Theme dresses the
 * walls, windows and sky.
 */
using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The last evening: across a floor full of dancers, up the grand stairs and along the band's cluttered gallery.</summary>
internal static class Ballroom
{
    /// <summary>
    /// The '-' railing breaks off at columns 3 and 4, just where the '^' stairs come up; keep that
    /// gap in line with the stairs. Each letter of the route in Level stands here exactly once, as
    /// Place.Route demands of its marks: a missing or doubled one makes it throw.
    /// </summary>
    private const string Drawing = """
        #########################
        #A=l==Y===z===l==z===U=A#
        #======z======z=====z===#
        #==4=================5==#
        #========z==z===z=======#
        #--==---------------==z=#
        #l.^^.Aewelewe.eweA-====#
        #..^^..............-z===#
        #..^^.z..%%%%%.....-====#
        #..G.....%%%%%.m..e-====#
        #c.....%%%@%%%.T...C=6==#
        #..3...%%%%%%%.....-====#
        #$..z..%%%%%%%....e-l=gA#
        #c.%%%%%%%%%%%....g-----#
        #..%%@%%%%%%%%.....wyw.$#
        #z.%%%%%%%%@%%.P........#
        #c.2%%%%%%%%%%1..l...t..#
        #..%%%%%%%%%%%..........#
        #g..t..c..z..c..t..c..tA#
        #########################
        """;

    /// <summary>
    /// The state is named after the same Dance0 that InitAnimation is given in Level, so change the
    /// two together. The guests share this one graph.
    /// </summary>
    private static readonly AnimationGraph Dancing = new AnimationGraph().State(
        nameof(AnimationType.Dance0),
        DanceClips.All[0]
    );

    public static Entity Level()
    {
        AdultLook[] guests = [Adults.Auntie, Adults.Professor, Adults.Dad];
        // Captured by the Rover function, so it carries on from guest to guest: Auntie, Professor,
        // Dad, then Auntie again. Being local, it starts from 0 for each new level.
        var count = 0;
        return new Evening(
            Plan(),
            Floors.Checker(0x7f8fe0, 0x7382d6),
            "P123G456C",
            Seconds: 130,
            SuitorSpeed: 5.5f,
            NoisyProps.Cymbals()
        )
        {
            Rover = () =>
                guests[count++ % guests.Length]
                    .Dress(new Entity("Guest"), Dancing)
                    .Animator.Entity.With(new InitAnimation { Type = AnimationType.Dance0 }),
            RoverDegreesPerSecond = 48,
        }.Build();
    }

    /// <summary>
    /// What is not listed keeps its value from Themes.House. Yellow ties the trims, the star motif
    /// and the walls to the railing in Plan, so recolour them together.
    /// </summary>
    private static Theme Theme() =>
        Themes.House with
        {
            Room = new(
                Floors.Checker(0xfff8ee, 0xded6f2).WithPetals(),
                new(0x4b55b8, 0x424aa6, 0xfff1d0)
                {
                    Trim = Yellow,
                    Motif = new MeshBuilder().Flat(Polygon.Star(0.16f, points: 4), Yellow).Build(),
                }
            )
            {
                Window = WallDecor.Window(Red, 0x2b2670),
                Pictures = [HeartPicture()],
            },
            Wall = Walls.Papered(Yellow, Cream),
            Sky = Sky.Night with { Shade = 0xbba8d0, Sunshine = 0x484420, Bounce = 0xa88ca8 },
            Edge = 0xf6e3c0,
            Trim = Yellow,
        };

    /// <summary>
    /// The digits on the route need no entry, since the Plan constructor makes them marks. '-' is a
    /// wall, so giving it a floor or prop as well would throw, while each 't' takes one of its two
    /// tables.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Ballroom", Theme(), Drawing)
            .Wall('-', Walls.Railing(Yellow))
            .Floor('%', Floors.Checker(0xf7d29a, 0xe8b676))
            .Prop('A', HeartBalloons())
            .Prop('l', Candelabra())
            .Prop('e', HeartPicture())
            .Prop('Y', Piano())
            .Prop('U', HeartSign())
            .Prop('w', Furniture.Armchair(Red))
            .Prop('y', Trolley())
            .Prop('c', Column())
            .Prop('g', GlassTower())
            .Prop('t', TableForTwo(), TableForTwo(Yellow));
}
