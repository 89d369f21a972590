/*
 * Builds one playable level from a character map. Level() passes Plan() to an Evening along with a
 * second floor, the order of the marked cells, the time, the suitor's speed and the noisy prop,
 * and Build() returns the Entity. Plan() joins the map to Theme() and gives symbols their walls
 * and props. The band takes two steps: the stage is put by the plan, while its players are added
 * by AddBand, handed over as the Dressing callback, which finds that stage by name.
 */
using static Mavo.Content.Levels.DiningProps;
using static Mavo.Content.Levels.EveningProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// The first evening: along the bar, through the kitchen among dropped dishes, past the band and up to the wine loft.
/// </summary>
internal static class Bistro
{
    /// <summary>
    /// One character is one cell, and the rows are all 21 wide once the closing quotes' indent is
    /// stripped. Case matters: 's' is a stool but 'S' a stove, 'u' a counter but 'U' the fireplace.
    /// P, the digits, G and C each occur once here and once in the order string in Level(), so
    /// change both together.
    /// </summary>
    private const string Drawing = """
        #####################
        #....A.lU.l.ep.-=bwA#
        #.....z.....>>>=====#
        #..........G>>>==8==#
        #7..z..........-===w#
        #.......z......-====#
        #..z.t.....m...-===b#
        #....l.....T...C=9=w#
        #+#####..t.....-===b#
        #.SiuF#........-====#
        #6...5#.t....t.-===w#
        #ccc..#...l....-====#
        #.3..4#________-----#
        #..kkk#s.s.s.s..www.#
        #S2...+1..........P.#
        #u.Ky.#.t.y.t..y.t..#
        #FSiuS#A.l..y..l.pA.#
        #####################
        """;

    public static Entity Level() =>
        new Evening(
            Plan(),
            Floors.Planks(0xe9b57c, 0xd59a5e),
            "P1234567G89C",
            Seconds: 90,
            SuitorSpeed: 4,
            NoisyProps.DroppedDishes()
        )
        {
            Dressing = AddBand,
        }.Build();

    /// <summary>At the keys, his back to the room, nodding along.</summary>
    private static readonly AnimationGraph Pianist = new AnimationGraph().State(
        "Play",
        MoveClips.Idle.With(
            (pose, t) =>
                pose.Move(Joints.Hips, 0, -0.3f, 0)
                    .Legs(85, 85)
                    .Lean(6, 8 * Clip.Wave(t, beats: 2))
                    .Look(14 + 6 * Clip.Wave(t, beats: 4))
                    .Arm(BipedPoses.Left, 55, 10, 40 + 12 * Clip.Wave(t, beats: 4))
                    .Arm(BipedPoses.Right, 55, 10, 40 - 12 * Clip.Wave(t, beats: 4))
        )
    );

    /// <summary>One hand up the neck of the bass and the other plucking, swaying to the beat.</summary>
    private static readonly AnimationGraph Bassist = new AnimationGraph().State(
        "Play",
        MoveClips.Idle.With(
            (pose, t) =>
                pose.Lean(4, -15, 6 * Clip.Wave(t, beats: 2))
                    .Look(-6, 10 * Clip.Wave(t, beats: 2))
                    .Arm(BipedPoses.Left, 100, 12, 70)
                    .Arm(BipedPoses.Right, 40, 0, 50 + 20 * Clip.Wave(t, beats: 4), across: 25)
        )
    );

    private static void AddBand(Place place)
    {
        // The lookup goes by the name of the prop's method, so the stage must already be in the
        // place when this runs.
        var stand = place.Root.Named(nameof(Bandstand));
        // Positions are local to the stage. The piano is turned by 20 degrees, so 180 + 20 = 200
        // faces the player to its keys, in front of the stool at (-0.68, 1.2).
        Add(Adults.Professor, new(-0.75f, 0.98f), yaw: 200, Pianist);
        Add(Adults.Dad, new(2.05f, 0.35f), yaw: -20, Bassist);

        // The spot's Y serves as depth, and the height is BandstandRise, which puts the feet on
        // the boards instead of inside them.
        void Add(AdultLook look, Vector2 spot, float yaw, AnimationGraph graph) =>
            look.Dress(stand.AddChild(look.Name).At(new(spot.X, BandstandRise, spot.Y), yaw), graph);
    }

    public static Theme Theme() =>
        Themes.House with
        {
            Room = new(
                Floors.Checker(0xf4fbf4, 0xb4e2dc, size: 4 / 3f).WithPetals(),
                new(0xc9486b, 0xb93c60, 0x6b3548) { Motif = new MeshBuilder().Flat(Polygon.Heart(0.26f), Pink).Build() }
            )
            {
                Window = WallDecor.Window(Yellow, 0x4a3f9c),
                Pictures = [HeartPicture()],
            },
            Sky = Sky.Dusk,
            Edge = 0xb9714a,
        };

    /// <summary>
    /// The tile size needs the float in 4 / 3f, as 4 / 3 would be cut to 1. Put takes fractional
    /// cells, so the stage can sit between columns 2 and 3.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Bistro", Theme(), Drawing)
            .Wall('-', Walls.Railing(DarkWood, Cream))
            .Wall('_', BarCounter())
            .Room('K', Rooms.Kitchen with { Floor = Floors.Checker(0xfff4e0, 0xf5c9a8, 4 / 3f) })
            .Prop('w', WineRack())
            .Prop('U', Furniture.Fireplace())
            .Prop('A', HeartBalloons())
            .Prop('p', Furniture.PottedPlant(Red))
            .Prop('e', HeartPicture())
            .Prop('b', Barrel())
            .Prop('l', Candelabra())
            .Prop('t', TableForTwo(), TableForTwo(Pink))
            .Prop('y', Trolley())
            .Prop('s', Furniture.Stool(Red))
            .Prop('S', Kitchen.Stove())
            .Prop('i', Kitchen.Sink())
            .Prop('u', Kitchen.BusyCounter())
            .Prop('F', Kitchen.Fridge())
            .Prop('c', Kitchen.BusyCounter(), Heading.South)
            .Prop('k', Kitchen.Counter(), Heading.North)
            .Put(Bandstand(), 2.5f, 1.4f, yaw: 180);
}
