/*
 * Describes animal suits as Outfit values. Each method starts from Outfit.Onesie, which takes the
 * suit's two colours, and uses a with expression to replace colours and to attach delegates for
 * the head, chest or tail. No mesh is built here: a delegate adds its pieces only when it is
 * called with a MeshBuilder. In those chains a shape comes first and the calls after it place that
 * shape, so their order matters: Turn before At spins a piece on the spot, and Mirror comes last
 * to copy the finished placement to the other side.
 */
using static Mavo.Content.Characters.Trimmings;

namespace Mavo.Content.Characters;

/// <summary>The toddler's animal suits.</summary>
internal static class AnimalSkins
{
    /// <summary>
    /// The ears, hood and tail share one fur constant, so they cannot drift apart in colour. The
    /// muzzle and nose sit at yaw 0 and need no Mirror, while the ears, the small dark discs and
    /// the two halves of the bow tie are made once and mirrored.
    /// </summary>
    public static Outfit Bear()
    {
        const int fur = 0xc27d3c;
        return Outfit.Onesie(fur, Cream) with
        {
            Head = kit =>
                kit.Ear(0.24f, 0.24f, fur, Cream)
                    .Turn(z: -35)
                    .At(0.23f, 0.25f, 0)
                    .Mirror()
                    .Ellipsoid(0.1f, 0.07f, 0.06f, Cream, sides: 8)
                    .OnHead(0, 55, Cloth)
                    .Ball(0.035f, Soot, sides: 6)
                    .OnHead(0, 55, 0.1f)
                    .Flat(Polygon.Circle(0.026f, 6), Soot)
                    .OnHead(42, 62, 0.045f)
                    .Mirror(),
            Chest = kit =>
                kit.Tummy(Cream)
                    .Extrude(Polygon.Triangle(0.11f, 0.1f), 0.04f, Red)
                    .Turn(z: 90)
                    .At(0.045f, 0.21f, 0.18f)
                    .Mirror(),
            Tail = kit => kit.Ball(0.075f, fur),
        };
    }

    /// <summary>
    /// The tail spikes come from one cone: Repeat(2) yields two in all, the first at z -0.14 and
    /// the second a step of -0.14 further back at z -0.28, and 0.07 lower to follow the droop of
    /// the tube.
    /// </summary>
    public static Outfit Dinosaur()
    {
        const int hide = 0x3fbf6b;
        const int spike = 0xff8a2b;
        return Outfit.Onesie(hide, 0x2a9455) with
        {
            Complexion = Tan,
            Head = kit =>
            {
                // Pitch takes the values 66, 98, 130, 162 and 194, which gives five spikes. Yaw
                // stays 0, so a pitch above 90 passes the crown and continues down the back of the
                // head in one straight crest.
                for (var pitch = 66; pitch < 210; pitch += 32)
                    kit.Cone(0.1f, 0.18f, spike, sides: 4).Gradient(Gold).Sprouting(0, pitch, 0.02f);
                // Stays outside the loop, so that the teeth and eyes are added once and not once
                // per spike.
                kit.HoodTeeth().GooglyEye(0.06f).At(0.2f, 0.29f, 0.17f).Mirror();
            },
            Chest = kit => kit.Tummy(0xffee99),
            Tail = kit =>
                kit.Tube(
                        [new(0, 0.02f, 0.06f), new(0, -0.08f, -0.16f), new(0, -0.1f, -0.33f), new(0, -0.02f, -0.48f)],
                        0.14f,
                        hide,
                        0.02f,
                        sides: 7
                    )
                    .Cone(0.055f, 0.12f, spike, sides: 4)
                    .Turn(x: -20)
                    .At(0, 0.02f, -0.14f)
                    .Repeat(2, 0, -0.07f, -0.14f),
        };
    }

    /// <summary>
    /// The ears are placed one by one instead of mirrored, because they differ on purpose: one is
    /// 0.52 long and tilts by 12 degrees, the other is 0.5 long and flops outward by 32. The carrot
    /// on the chest is two triangles, orange below and green above.
    /// </summary>
    public static Outfit Bunny() =>
        Outfit.Onesie(0xfdf6ff, Pink) with
        {
            Head = kit =>
                kit.Ear(0.19f, 0.52f, 0xfdf6ff, Pink)
                    .Turn(-8, 0, 12)
                    .At(-0.14f, 0.3f, 0)
                    .Ear(0.19f, 0.5f, 0xfdf6ff, Pink)
                    .Turn(6, 0, -32)
                    .At(0.14f, 0.3f, 0),
            Chest = kit =>
                kit.Flat(Polygon.Triangle(0.09f, -0.17f), 0xff8a2b)
                    .OnShirt(y: 0.07f)
                    .Flat(Polygon.Triangle(0.09f, -0.06f), 0x3fbf6b)
                    .OnShirt(y: 0.17f),
            Tail = kit => kit.Ball(0.1f, Pink).At(0, 0, -0.04f),
        };

    /// <summary>
    /// The hood band is turned first and scaled afterwards, so the three factors act along the axes
    /// of the head and not along those of the lathe; swapping the calls would change its fit. The
    /// sting is a cone turned by -100 degrees about x, which points it backwards and slightly down.
    /// </summary>
    public static Outfit Bee() =>
        Outfit.Onesie(0xffd21f, Soot) with
        {
            Complexion = Brown,
            HairColor = Soot,
            Stripes = Soot,
            Sleeves = Soot,
            Trousers = Soot,
            Shoes = 0xffd21f,
            Head = kit =>
                kit.Tube(
                        [new(0.11f, 0.31f, 0.08f), new(0.15f, 0.47f, 0.09f), new(0.24f, 0.56f, 0.14f)],
                        0.02f,
                        Soot,
                        sides: 4
                    )
                    .Mirror()
                    .Ball(0.06f, 0xffd21f, sides: 7)
                    .At(0.25f, 0.57f, 0.15f)
                    .Mirror()
                    .Lathe([new(0.385f, 0.1f), new(0.35f, 0.2f)], Soot, sides: 14)
                    .Turn(x: -82)
                    .Scale(1.025f, 0.925f, 0.95f),
            Chest = kit =>
                kit.Ellipsoid(0.22f, 0.11f, 0.02f, 0xd6f4ff, sides: 8)
                    .Turn(0, 25, 28)
                    .At(0.27f, 0.24f, -0.3f)
                    .Glow(0.4f)
                    .Mirror()
                    .Ellipsoid(0.15f, 0.075f, 0.02f, 0xd6f4ff, sides: 6)
                    .Turn(0, 25, -15)
                    .At(0.23f, 0.07f, -0.27f)
                    .Glow(0.4f)
                    .Mirror(),
            Tail = kit => kit.Cone(0.06f, 0.17f, Soot).Turn(x: -100),
        };

    public static Outfit Frog()
    {
        const int skin = 0x9ade2f;
        return Outfit.Onesie(skin, 0xff6f8e) with
        {
            Shoes = 0xff9d2e,
            Gloves = 0xff9d2e,
            Head = kit =>
            {
                // Balls in the suit's own colour form the sockets. Each eye sits 0.06 further
                // forward and 0.02 higher than its ball, so it bulges out of the front instead of
                // being buried.
                kit.Ball(0.13f, skin, sides: 8)
                    .At(0.2f, 0.33f, 0.08f)
                    .Mirror()
                    .GooglyEye(0.1f)
                    .At(0.2f, 0.35f, 0.14f)
                    .Mirror();
                // The spots lie round the back of the hood, near yaw 180, and are left unmirrored
                // to look scattered. The cast is needed because a collection expression has no
                // type of its own for foreach to use; it also turns the whole angles into floats.
                foreach (
                    var (yaw, pitch, radius) in (ReadOnlySpan<(float, float, float)>)
                        [(180, 42, 0.07f), (140, 14, 0.06f), (205, 4, 0.05f), (240, 25, 0.05f)]
                )
                    kit.Flat(Polygon.Circle(radius, 8), 0x4fa52a).OnHead(yaw, pitch, Cloth);
            },
            Chest = kit => kit.Tummy(0xf4ffc4),
        };
    }

    public static Outfit Shark()
    {
        const int hide = 0x5f8fc7;
        // The fin's side view, drawn flat in x and y. The quarter turn about y in Head swings
        // positive x to the back, so the tip at x 0.17 sweeps backwards; only then does the second
        // turn lean the fin by 12 degrees.
        Vector2[] fin = [new(-0.22f, 0), new(0.19f, 0), new(0.13f, 0.2f), new(0.17f, 0.42f), new(-0.07f, 0.27f)];
        // The gill slits are repeated before OnHead, so the row of three is laid on the head as a
        // unit, and Mirror then makes six. The tail fluke is given as half an outline that starts
        // and ends at x 0, which Polygon.Symmetric completes.
        return Outfit.Onesie(hide, Red) with
        {
            Shoes = Snow,
            Complexion = Tan,
            Head = kit =>
                kit.Extrude(fin, 0.08f, hide)
                    .Gradient(0x35598f)
                    .Turn(y: 90)
                    .Turn(x: -12)
                    .At(0, 0.29f, -0.04f)
                    .Ellipsoid(0.25f, 0.1f, 0.2f, hide, sides: 10)
                    .Turn(x: -18)
                    .At(0, 0.27f, 0.2f)
                    .HoodTeeth()
                    .GooglyEye(0.05f)
                    .Turn(y: 45)
                    .At(0.28f, 0.24f, 0.17f)
                    .Mirror()
                    .Flat(Polygon.Oval(0.02f, 0.14f, 4), 0x35598f)
                    .Repeat(3, x: 0.045f)
                    .OnHead(92, 0, 0.045f)
                    .Mirror(),
            Chest = kit => kit.Tummy(Snow),
            Tail = kit =>
                kit.Tube([new(0, 0.02f, 0.05f), new(0, -0.03f, -0.15f), new(0, 0, -0.3f)], 0.13f, hide, 0.04f, sides: 7)
                    .Extrude(
                        Polygon.Symmetric([new(0, -1), new(0.6f, -0.3f), new(1, 1), new(0, 0.2f)], 0.4f, 0.2f),
                        0.04f,
                        0x35598f
                    )
                    .Turn(x: -70)
                    .At(0, 0.02f, -0.36f),
        };
    }

    public static Outfit Unicorn()
    {
        const int coat = 0xdcc8ff;
        // Mane, tail and chest heart all draw on this array. The tail reads index 4, so it needs
        // at least five colours.
        Color[] rainbow = [0xff6f9c, 0xffa43d, 0xffe352, 0x6fe08a, 0x58c4ff];
        return Outfit.Onesie(coat, Snow) with
        {
            Complexion = Brown,
            Shoes = Gold,
            Head = kit =>
            {
                kit.Cone(0.07f, 0.36f, Gold, sides: 6).Gradient(Snow).Glow(0.3f).Sprouting(0, 62, 0.02f);
                kit.Ear(0.12f, 0.22f, coat, Pink).Turn(z: -30).At(0.24f, 0.26f, 0.03f).Mirror();
                // The colour's index sets its place: pitches 92, 118, 144, 170 and 196 run from
                // the crown down the back of the head. A longer array would carry the mane on
                // towards the neck.
                foreach (var (i, color) in rainbow.Index())
                    kit.Ball(0.105f, color, sides: 6).OnHead(0, 92 + i * 26, 0.07f);
            },
            Chest = kit => kit.Flat(Polygon.Heart(0.15f), rainbow[0]).OnShirt(),
            Tail = kit =>
            {
                // Strands -1, 0 and 1 take colours 0, 2 and 4. They share their starting point and
                // fan out to x -0.09, 0 and 0.09, so the tail looks rooted in one spot.
                for (var strand = -1; strand <= 1; strand++)
                    kit.Tube(
                        [default, new(strand * 0.05f, 0.05f, -0.14f), new(strand * 0.09f, -0.16f, -0.26f)],
                        0.06f,
                        rainbow[2 + 2 * strand],
                        0.03f,
                        sides: 5
                    );
            },
        };
    }
}
