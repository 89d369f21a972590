/*
 * Describes the toddler's own clothes and a set of costumes as Outfit values. Each public method
 * returns a new Outfit, made from three colours plus initializers for further colours and for
 * delegates that add pieces to the head, chest, hips or cape. The delegates run only when they are
 * called with a MeshBuilder. Where a hat has several parts that must tilt as one, they go into a
 * Group, and the Turn and At after it move them together; Crossbones and Crown are such groups,
 * used by Pirate and Princess. Pieces outside a group carry their own tilt and have to be adjusted
 * one by one.
 */
using static Mavo.Content.Characters.Trimmings;

namespace Mavo.Content.Characters;

/// <summary>The toddler's own clothes, and what is in the dressing-up box.</summary>
internal static class DressUpSkins
{
    /// <summary>
    /// The star and the curl are single pieces without a Mirror: the star sits on the middle of the
    /// shirt. This is the one outfit here that shifts HairLine.
    /// </summary>
    public static Outfit Bare() =>
        new(0x35a7ff, Snow, Red)
        {
            HairColor = 0xc4682b,
            HairLine = -6,
            Head = kit => kit.Curl(0xd98445),
            Chest = kit => kit.Flat(Polygon.Star(0.085f), Gold).OnShirt(),
        };

    /// <summary>
    /// The eye patch and the earring are left unmirrored, so they appear on one side only, while
    /// the two ends of the scarf's knot at the back are mirrored.
    /// </summary>
    public static Outfit Pirate()
    {
        // The right half of the hat's outline, from the bottom centre to the top centre. Both ends
        // must lie on x 0, where Polygon.Symmetric joins the mirrored half. The last two arguments
        // stretch it to 0.92 wide and 0.32 high.
        Vector2[] brim = Polygon.Symmetric(
            [new(0, -1), new(1, -1), new(0.95f, -0.2f), new(0.55f, 0.15f), new(0.3f, 0.85f), new(0, 1)],
            0.92f,
            0.32f
        );
        // The hat's parts are not grouped, so their numbers depend on each other. The brim is
        // centred at height 0.42 and reaches 0.16 down, to 0.26, where the gold strip at 0.275
        // covers its edge. Its front face lies at z 0.08 + 0.1 = 0.18, which is where the
        // crossbones go. All three share the turn of -8 degrees, so a change to one must be made
        // to the others.
        return new(Snow, 0x2f4078, Leather)
        {
            Trousers = 0x2f4078,
            Stripes = Red,
            HairColor = 0xd9662b,
            Head = kit =>
                kit.Dome(0.385f, 0.24f, 0.36f, Red, sides: 12)
                    .At(0, 0.17f, 0)
                    .Extrude(brim, 0.2f, Soot)
                    .Turn(x: -8)
                    .At(0, 0.42f, 0.08f)
                    .Box(0.93f, 0.04f, 0.215f, Gold)
                    .Turn(x: -8)
                    .At(0, 0.275f, 0.1f)
                    .Group(Crossbones)
                    .Turn(x: -8)
                    .At(0, 0.44f, 0.18f)
                    .Ellipsoid(0.05f, 0.12f, 0.03f, Red, sides: 6)
                    .Turn(20, 0, 30)
                    .At(0.07f, 0.08f, -0.39f)
                    .Mirror()
                    .Flat(Polygon.Circle(0.088f, 8), Soot)
                    .OnHead(-24, -6, 0.02f)
                    .Torus(0.045f, 0.012f, Gold, sides: 6)
                    .Turn(z: 90)
                    .At(0.38f, -0.16f, 0),
            Hips = kit => kit.Belt(Leather),
        };
    }

    public static Outfit Princess()
    {
        // Used for both the hair and the two bunches, which are separate tubes on the head and
        // would otherwise stop matching it.
        const int hair = 0x5a3226;
        return new(0xff6fb1, Snow, 0xb05cff)
        {
            Complexion = Tan,
            HairColor = hair,
            Gloves = Snow,
            Head = kit =>
                kit.Group(Crown)
                    .Turn(z: -8)
                    .At(0.03f, 0.31f, 0)
                    .Tube(
                        [
                            new(0.32f, 0.14f, -0.12f),
                            new(0.47f, 0.1f, -0.15f),
                            new(0.52f, -0.08f, -0.16f),
                            new(0.47f, -0.28f, -0.14f),
                        ],
                        0.115f,
                        hair,
                        0.03f,
                        sides: 6
                    )
                    .Mirror()
                    .Ball(0.06f, 0xff4f9a, sides: 6)
                    .At(0.35f, 0.23f, -0.08f)
                    .Mirror(),
            Chest = kit => kit.Flat(Polygon.Heart(0.11f), Snow).OnShirt(y: 0.13f),
            Hips = kit => kit.Skirt(0xff8fc6, Snow, flare: 0.38f, drop: 0.22f),
        };
    }

    /// <summary>
    /// The helmet is one group, so its parts lean back together. The brim is a disc stretched by
    /// 1.15 and then moved back by 0.07: its half length of about 0.49 reaches 0.42 forward but
    /// 0.56 back, which shields the neck. Cut leaves only the upper half of the crest. The star
    /// sits at z 0.368, just in front of the badge, whose face is near 0.365; any deeper and it
    /// would vanish inside.
    /// </summary>
    public static Outfit Firefighter() =>
        new(0x2f4078, 0x2f4078, Gold)
        {
            Complexion = Brown,
            HairColor = Soot,
            Stripes = 0xeaff5c,
            Sleeves = 0x2f4078,
            Trousers = 0x2f4078,
            Gloves = Gold,
            Head = kit =>
                kit.Group(helmet =>
                        helmet
                            .Dome(0.37f, 0.29f, 0.36f, Red, sides: 12)
                            .Cylinder(0.43f, 0.035f, Red, sides: 14)
                            .Scale(1, 1, 1.15f)
                            .At(0, 0, -0.07f)
                            .Ellipsoid(0.05f, 0.33f, 0.36f, Gold, sides: 10)
                            .Cut(point => point.Y < 0)
                            .Extrude(
                                Polygon.Symmetric([new(0, -1), new(0.9f, -0.4f), new(1, 0.8f), new(0, 1)], 0.2f, 0.22f),
                                0.03f,
                                Gold
                            )
                            .Turn(x: -14)
                            .At(0, 0.15f, 0.35f)
                            .Flat(Polygon.Star(0.065f), Red)
                            .Turn(x: -14)
                            .At(0, 0.16f, 0.368f)
                    )
                    .Turn(x: -13)
                    .At(0, 0.15f, 0),
        };

    /// <summary>
    /// Sleeves repeat the robe colour, and the hat, skirt and sleeves all read the one constant, so
    /// recolouring the robe keeps them in step. The cloak has a darker colour of its own.
    /// </summary>
    public static Outfit Wizard()
    {
        const int robe = 0x6a45d9;
        return new(robe, robe, Gold)
        {
            Sleeves = robe,
            HairColor = 0xe9e6f5,
            Head = kit =>
                kit.Group(hat =>
                    {
                        // Profile points are radius and height. The gold band's limits are the
                        // heights of the rings at 0.06 and 0.15, so they must move with those
                        // rings. Warp bends only what lies above 0.42: the tip at 0.68 shifts
                        // sideways by 0.26 * 0.6 = 0.156. The stars stay below the bend. At height
                        // 0.28 the cone's radius is 0.2, so z 0.206 puts them just outside it, and
                        // -26 degrees matches its slope. Around(4) spreads them evenly.
                        hat.Lathe(
                                [
                                    new(0.3f, 0),
                                    new(0.52f, -0.01f),
                                    new(0.52f, 0.02f),
                                    new(0.31f, 0.06f),
                                    new(0.265f, 0.15f),
                                    new(0.13f, 0.42f),
                                    new(0, 0.68f),
                                ],
                                robe,
                                sides: 12
                            )
                            .Paint(point => point.Y is > 0.06f and < 0.15f ? Gold : robe)
                            .Warp(point => point with { X = point.X + Math.Max(0, point.Y - 0.42f) * 0.6f })
                            .Flat(Polygon.Star(0.075f), Gold)
                            .Glow(0.6f)
                            .Turn(x: -26)
                            .At(0, 0.28f, 0.206f)
                            .Around(4);
                    })
                    .Turn(x: -14)
                    .At(0, 0.21f, -0.02f),
            Chest = kit => kit.Flat(Polygon.Star(0.07f), Gold).OnShirt(),
            Hips = kit => kit.Skirt(robe, Gold, flare: 0.29f, drop: 0.24f),
            Cape = kit => kit.Cloak(0x3b2a8f),
        };
    }

    /// <summary>
    /// One puff at z 0.18 becomes a ring of five through Around, and the dome fills the hole in
    /// their middle. On the chest, two buttons above each other are mirrored into four. The
    /// moustache repeats the HairColor literal, so the two must be changed together.
    /// </summary>
    public static Outfit Chef() =>
        new(Snow, 0x59627f, Soot)
        {
            Complexion = Tan,
            HairColor = 0x3a2a28,
            Sleeves = Snow,
            Trousers = 0x59627f,
            Head = kit =>
                kit.Group(hat =>
                        hat.Lathe([new(0.28f, 0), new(0.26f, 0.24f)], 0xeef1ff, sides: 12)
                            .Ball(0.18f, Snow, sides: 7)
                            .At(0, 0.3f, 0.18f)
                            .Around(5)
                            .Dome(0.22f, 0.16f, 0.22f, Snow, sides: 7)
                            .At(0, 0.37f, 0)
                    )
                    .Turn(-10, 0, -5)
                    .At(0, 0.23f, -0.02f)
                    .Tube(
                        [new(0.015f, -0.115f, 0.32f), new(0.08f, -0.135f, 0.305f), new(0.14f, -0.105f, 0.295f)],
                        0.024f,
                        0x3a2a28,
                        0.008f,
                        sides: 4
                    )
                    .Mirror(),
            Chest = kit =>
                kit.Collar(Red).Flat(Polygon.Circle(0.02f, 6), Soot).Repeat(2, y: 0.08f).OnShirt(0.06f, 0.03f).Mirror(),
        };

    public static Outfit Sheriff()
    {
        // Paint decides the colour of the whole hat, so it has to return felt again outside the
        // leather band.
        const int felt = 0xc98f4e;
        // Warp rolls up the sides of the brim by the square of the distance beyond x 0.28. At the
        // edge, 0.54, that is 0.26 squared times 2.2, about 0.15. Max holds the crown at zero;
        // without it the square would lift the middle too. The profile ends lower at the centre,
        // 0.26, than at the ring before it, 0.32, which dents the top. The star is not grouped
        // with the hat and has to be moved along with it by hand.
        return new(0x23b5a5, 0x3b62b8, Leather)
        {
            Sleeves = 0x23b5a5,
            Trousers = 0x3b62b8,
            HairColor = 0xf0b64a,
            Head = kit =>
                kit.Lathe(
                        [
                            new(0.25f, -0.02f),
                            new(0.54f, 0),
                            new(0.54f, 0.03f),
                            new(0.42f, 0.025f),
                            new(0.29f, 0.03f),
                            new(0.28f, 0.1f),
                            new(0.24f, 0.28f),
                            new(0.17f, 0.32f),
                            new(0, 0.26f),
                        ],
                        felt,
                        sides: 14
                    )
                    .Paint(point => point.Y is > 0.035f and < 0.1f ? Leather : felt)
                    .Warp(point =>
                        point with
                        {
                            Y = point.Y + MathF.Pow(Math.Max(0, Math.Abs(point.X) - 0.28f), 2) * 2.2f,
                        }
                    )
                    .Turn(x: -12)
                    .At(0, 0.23f, -0.01f)
                    .Extrude(Polygon.Star(0.075f), 0.02f, Gold)
                    .Turn(x: -22)
                    .At(0, 0.46f, 0.225f),
            Chest = kit => kit.Collar(Red).Extrude(Polygon.Triangle(0.22f, -0.14f), 0.02f, Red).OnShirt(y: 0.16f),
            Hips = kit => kit.Belt(Leather),
        };
    }

    /// <summary>
    /// Repeat starts at the piece itself, so three lights 0.055 apart are centred by moving them
    /// -0.055 sideways. The flames begin at height -0.08, exactly the bottom of the tanks at 0.02 -
    /// 0.1, and a half turn points them down. The aerial has no Mirror and stands on one side; its
    /// lamp sits just above the rod's end. The hood's arc is scaled only after both turns, so it is
    /// flattened along the head's axes.
    /// </summary>
    public static Outfit Astronaut()
    {
        const int suit = 0xf2f5ff;
        const int trim = 0xff7a29;
        return Outfit.Onesie(suit, trim) with
        {
            Complexion = Tan,
            Hood = (suit, 0x39c8ff),
            Gloves = trim,
            Head = kit =>
                kit.Cylinder(0.125f, 0.12f, trim, 0.09f, sides: 8)
                    .Sprouting(90, 0, 0.07f)
                    .Mirror()
                    .Rod(new(0.45f, 0.08f, 0), new(0.5f, 0.46f, 0), 0.014f, Soot, sides: 4)
                    .Ball(0.05f, Red, sides: 6)
                    .At(0.5f, 0.48f, 0)
                    .Glow()
                    .Lathe([new(0.41f, -0.05f), new(0.41f, 0.05f)], trim, sides: 16, degrees: 170)
                    .Turn(z: 90)
                    .Turn(x: -140)
                    .Scale(1, 0.9f, 0.93f),
            Chest = kit =>
                kit.Collar(0x8a93b8)
                    .Box(0.19f, 0.12f, 0.04f, Soot)
                    .OnShirt(y: 0.08f)
                    .Quad(0.04f, 0.06f, 0x5cff9d)
                    .Repeat(3, x: 0.055f)
                    .Turn(x: -10)
                    .At(-0.055f, 0.084f, 0.217f)
                    .Glow()
                    .Lathe(
                        [new(0, -0.1f), new(0.08f, -0.1f), new(0.085f, 0.14f), new(0.06f, 0.22f), new(0, 0.28f)],
                        0xaab3d6,
                        sides: 7
                    )
                    .Gradient(Snow)
                    .At(0.2f, 0.02f, -0.22f)
                    .Mirror()
                    .Cone(0.06f, 0.2f, Gold, sides: 5)
                    .Gradient(Red)
                    .Turn(x: 180)
                    .At(0.2f, -0.08f, -0.22f)
                    .Glow()
                    .Mirror(),
        };
    }

    /// <summary>
    /// The gold rim is squeezed along z before it is tilted, so that it follows the helmet's oval,
    /// and it repeats the dome's turn of -8 degrees to stay level with it. Each plait is three
    /// balls stepping down by 0.1, from height -0.1 to -0.3, before Mirror makes the second one.
    /// </summary>
    public static Outfit Viking()
    {
        const int hair = 0xf2762e;
        return new(0x4c8a55, Leather, Leather)
        {
            HairColor = hair,
            Head = kit =>
                kit.Dome(0.375f, 0.28f, 0.355f, 0xaab6d1, sides: 12)
                    .Turn(x: -8)
                    .At(0, 0.16f, 0)
                    .Torus(0.365f, 0.04f, Gold, sides: 12)
                    .Scale(1, 1, 0.95f)
                    .Turn(x: -8)
                    .At(0, 0.17f, 0)
                    .Tube(
                        [new(0.3f, 0.27f, 0), new(0.46f, 0.31f, 0), new(0.55f, 0.43f, 0), new(0.53f, 0.6f, 0)],
                        0.09f,
                        Cream,
                        0.012f,
                        sides: 6
                    )
                    .Mirror()
                    .Ball(0.065f, hair, sides: 5)
                    .Repeat(3, 0.015f, -0.1f, 0.01f)
                    .At(0.34f, -0.1f, -0.12f)
                    .Mirror(),
            Chest = kit => kit.Collar(Cream),
            Hips = kit => kit.Skirt(Leather, Cream, flare: 0.27f, drop: 0.13f).Belt(Soot),
            Cape = kit => kit.Cloak(0xb8323f),
        };
    }

    /// <summary>
    /// The pieces are flat, so small steps in z keep them from flickering through each other: bones
    /// at 0.002, skull at 0.004, eyes at 0.008. One bone tilted by 28 degrees and its mirror image
    /// form the cross.
    /// </summary>
    private static void Crossbones(MeshBuilder kit) =>
        kit.Quad(0.22f, 0.028f, Snow)
            .Turn(z: 28)
            .At(0, -0.04f, 0.002f)
            .Mirror()
            .Flat(Polygon.Circle(0.062f, 8), Snow)
            .At(0, 0.02f, 0.004f)
            .Flat(Polygon.Circle(0.017f, 5), Soot)
            .At(0.025f, 0.02f, 0.008f)
            .Mirror();

    /// <summary>
    /// The points and jewels tilt outward by 12 degrees, close to the flare of the band, whose
    /// radius grows from 0.16 to 0.185. At the jewels' height of 0.065 the band is about 0.175 wide
    /// from the axis, so z 0.182 keeps them just in front of it. Both rings use Around(5) and must
    /// keep the same count for each jewel to sit below a point.
    /// </summary>
    private static void Crown(MeshBuilder kit) =>
        kit.Lathe([new(0.16f, 0), new(0.185f, 0.11f), new(0.16f, 0.11f), new(0, 0.06f)], 0xffb300, sides: 10)
            .Cone(0.06f, 0.13f, 0xffb300, sides: 4)
            .Turn(x: 12)
            .At(0, 0.1f, 0.145f)
            .Around(5)
            .Flat(Polygon.Oval(0.06f, 0.08f, 4), Snow)
            .Glow(0.7f)
            .Turn(x: 12)
            .At(0, 0.065f, 0.182f)
            .Around(5);
}
