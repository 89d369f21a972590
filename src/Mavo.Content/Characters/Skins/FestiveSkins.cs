/*
 * Describes the outfits for winter and the lunar new year as Outfit values. Reindeer and
 * LionDancer adapt the result of Outfit.Onesie through a with expression, while the others call
 * the constructor with three colours and set the rest in an initializer. Their delegates add
 * shapes to a MeshBuilder only when they are called, and within a chain the placing calls act on
 * the shape or group before them. Flower is a shared group that Blossom puts on the hair and the
 * chest.
 */
using static Mavo.Content.Characters.Trimmings;

namespace Mavo.Content.Characters;

/// <summary>The skins of the winter events and the lunar new year.</summary>
internal static class FestiveSkins
{
    /// <summary>
    /// Every antler piece is mirrored by itself, because the next shape in the chain starts afresh.
    /// The three pale spots are spaced 20 degrees apart from yaw 160, which centres them on the
    /// back of the hood.
    /// </summary>
    public static Outfit Reindeer()
    {
        const int fur = 0x8f5636;
        // The antler is a main beam with two side branches. The first branch starts at (0.24,
        // 0.47, 0), a point of the beam itself, and the second at (0.35, 0.54, 0), which lies on
        // the stretch after it. If the beam is reshaped, both starts have to follow or the
        // branches float.
        const int antler = 0xf3d9a4;
        return Outfit.Onesie(fur, Snow) with
        {
            Shoes = Soot,
            Gloves = Soot,
            Head = kit =>
                kit.Tube(
                        [new(0.15f, 0.3f, 0), new(0.24f, 0.47f, 0), new(0.42f, 0.58f, 0), new(0.48f, 0.72f, 0)],
                        0.042f,
                        antler,
                        0.03f,
                        sides: 5
                    )
                    .Mirror()
                    .Tube([new(0.24f, 0.47f, 0), new(0.19f, 0.65f, 0.02f)], 0.032f, antler, sides: 5)
                    .Mirror()
                    .Tube([new(0.35f, 0.54f, 0), new(0.32f, 0.73f, -0.02f)], 0.03f, antler, sides: 5)
                    .Mirror()
                    .Ear(0.13f, 0.25f, fur, Cream)
                    .Turn(z: -75)
                    .At(0.35f, 0.16f, 0)
                    .Mirror()
                    .Flat(Polygon.Circle(0.035f, 6), Cream)
                    .OnHead(160, 30, Cloth)
                    .Around(3, 20),
            Chest = kit => kit.Tummy(Cream).Collar(0x2fb05c).Ball(0.05f, Gold, sides: 6).At(0, 0.19f, 0.21f),
            Tail = kit => kit.Ellipsoid(0.06f, 0.09f, 0.06f, Snow).Turn(x: -40).At(0, 0.03f, -0.03f),
        };
    }

    /// <summary>
    /// The cap is a single tube that narrows from 0.33 to 0.03 while its path climbs and then drops
    /// to one side. The fur ring of radius 0.335 hides its open lower end, and the bobble sits just
    /// past the last point, at (0.46, 0.42) after (0.42, 0.48), so it must move whenever the path
    /// does. Sleeves and trousers repeat the suit's red and need changing with it.
    /// </summary>
    public static Outfit Christmas() =>
        new(Red, Red, Soot)
        {
            Sleeves = Red,
            Trousers = Red,
            Gloves = Snow,
            Head = kit =>
                kit.Tube(
                        [
                            new(0, 0.2f, -0.03f),
                            new(0, 0.38f, -0.05f),
                            new(0.08f, 0.54f, -0.08f),
                            new(0.27f, 0.6f, -0.11f),
                            new(0.42f, 0.48f, -0.12f),
                        ],
                        0.33f,
                        Red,
                        0.03f,
                        sides: 10
                    )
                    .Torus(0.335f, 0.075f, Snow, sides: 14)
                    .Turn(x: -10)
                    .At(0, 0.21f, -0.01f)
                    .Ball(0.095f, Snow)
                    .At(0.46f, 0.42f, -0.12f),
            Chest = kit => kit.Collar(Snow).Box(0.06f, 0.2f, 0.02f, Snow).OnShirt(y: 0.12f),
            Hips = kit => kit.Skirt(Red, Snow, flare: 0.26f, drop: 0.1f).Belt(Soot),
        };

    /// <summary>A silk dress, and hair in two buns with plum blossom.</summary>
    public static Outfit Blossom() =>
        new(0xe8264f, Gold, Red)
        {
            HairColor = Soot,
            Head = kit =>
                kit.Ball(0.15f, 0x4a4462, sides: 9)
                    .OnHead(100, 46, 0.13f)
                    .Mirror()
                    .Torus(0.125f, 0.035f, Red, sides: 8)
                    .Sprouting(100, 46, 0.06f)
                    .Mirror()
                    .Group(Flower)
                    .OnHead(42, 38, 0.07f)
                    .Group(Flower)
                    .OnHead(205, 22, 0.06f)
                    .Rod(new(0.41f, 0.22f, -0.04f), new(0.46f, 0.08f, -0.04f), 0.012f, Gold, sides: 4)
                    .Mirror()
                    .Cone(0.045f, 0.16f, Red, sides: 5)
                    .At(0.46f, -0.07f, -0.04f)
                    .Mirror(),
            Chest = kit => kit.Collar(Gold).Group(Flower).Scale(0.8f).OnShirt(y: 0.08f),
            Hips = kit => kit.Skirt(0xe8264f, Gold),
        };

    /// <summary>The bringer of wealth, with a winged hat and a gold ingot on it.</summary>
    public static Outfit Fortune() =>
        new(Gold, Red, Soot)
        {
            HairColor = Soot,
            Complexion = Tan,
            Sleeves = Red,
            Head = kit =>
                kit.Dome(0.375f, 0.27f, 0.355f, Red, sides: 12)
                    .At(0, 0.17f, 0)
                    .Torus(0.36f, 0.045f, Gold, sides: 12)
                    .Scale(1, 1, 0.95f)
                    .At(0, 0.18f, 0)
                    .Lathe(
                        [new(0.06f, 0), new(0.11f, 0.11f), new(0.07f, 0.08f), new(0.05f, 0.15f), new(0, 0.17f)],
                        Gold,
                        sides: 8
                    )
                    .Scale(1.8f, 1, 1)
                    .Glow(0.3f)
                    .At(0, 0.42f, 0)
                    .Box(1.1f, 0.035f, 0.03f, Gold)
                    .At(0, 0.27f, -0.12f)
                    .Extrude(Polygon.Circle(0.1f, 8), 0.035f, Red)
                    .At(0.58f, 0.27f, -0.12f)
                    .Mirror()
                    .Box(0.08f, 0.08f, 0.05f, Gold)
                    .Turn(z: 45)
                    .At(0.58f, 0.27f, -0.12f)
                    .Mirror()
                    .Ball(0.05f, 0x2fd08a, sides: 6)
                    .At(0, 0.26f, 0.34f),
            Chest = kit => kit.Flat(Polygon.Circle(0.08f, 10), Red).OnShirt().Box(0.05f, 0.05f, 0.01f, Gold).OnShirt(),
            Hips = kit => kit.Skirt(Red, Gold, flare: 0.28f, drop: 0.22f),
        };

    /// <summary>
    /// The mane is what makes this more than a plain suit: it is built from separate discs in a
    /// loop, while the face is one chain of shapes. The tail's thin stalk uses the suit's silk
    /// colour and ends inside the red tuft, which hides its tip.
    /// </summary>
    public static Outfit LionDancer()
    {
        const int silk = 0xff8c1a;
        return Outfit.Onesie(silk, Snow) with
        {
            Stripes = Red,
            HairColor = Soot,
            Head = kit =>
            {
                // The eyes and the curved brows are made for one side and mirrored. The green ball
                // and the horn lie on the centre line, where a mirrored copy would only double
                // them.
                kit.GooglyEye(0.1f)
                    .At(0.17f, 0.32f, 0.21f)
                    .Mirror()
                    .Tube(
                        [new(0.07f, 0.4f, 0.22f), new(0.19f, 0.45f, 0.19f), new(0.34f, 0.42f, 0.14f)],
                        0.045f,
                        Red,
                        0.02f,
                        sides: 5
                    )
                    .Mirror()
                    .Ball(0.06f, 0x2fd08a, sides: 6)
                    .At(0, 0.27f, 0.32f)
                    .Cone(0.06f, 0.22f, Gold, sides: 5)
                    .Sprouting(0, 85, 0.02f);
                // Three star-shaped discs shrink towards the back: radius 0.53 near the face, then
                // 0.44 and 0.3. They are 0.07 thick and their centres are 0.15 and 0.13 apart, so
                // gaps of 0.08 and 0.06 remain and the layers read as separate frills. With 11
                // points and a ratio of 0.78, the notches of the largest reach in to about 0.41.
                // The cast gives the list the type that foreach needs.
                foreach (
                    var (radius, depth, color) in (ReadOnlySpan<(float, float, int)>)
                        [(0.53f, -0.02f, Red), (0.44f, -0.17f, Snow), (0.3f, -0.3f, Gold)]
                )
                    kit.Extrude(Polygon.Star(radius, 11, 0.78f), 0.07f, color).At(0, 0.04f, depth);
            },
            Tail = kit =>
                kit.Tube([default, new(0, 0.02f, -0.14f)], 0.03f, silk, sides: 4)
                    .Ball(0.08f, Red, sides: 6)
                    .At(0, 0.04f, -0.19f),
        };
    }

    /// <summary>
    /// At moves only the gold centre, lifting it 0.004 off the petals so that the two flat shapes
    /// do not share a plane and flicker. Callers pass this method to Group, so that petals and
    /// centre are then scaled and placed as one.
    /// </summary>
    private static void Flower(MeshBuilder kit) =>
        kit.Flat(Polygon.Star(0.09f, 5, 0.72f), Pink).Flat(Polygon.Circle(0.028f, 5), Gold).At(0, 0, 0.004f);
}
