/*
 * Builds flat decorations for Stance.Hung, whose origin is on the wall's face at floor level;
 * heights are therefore measured from the floor and z is the distance out from the wall. Layers
 * are stacked by small steps in z, so that each shows in front of the last. Picture draws a frame
 * and lets a callback such as Landscape or Sailboat paint inside it. None of these props is solid.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>Windows, pictures and whatever else hangs on a wall.</summary>
public static class WallDecor
{
    private const float EyeLevel = 1.95f;

    /// <summary>
    /// Built once, when the class is first used, and then shared. The framed ones are all named
    /// Picture, after the method that calls Prop.Model. A painter's size must match the width and
    /// height given to its frame.
    /// </summary>
    public static readonly Prop[] Pictures =
    [
        Picture(Wood, 1.5f, 1.05f, kit => Landscape(kit, 1.5f, 1.05f)),
        Picture(
            Yellow,
            0.9f,
            1.05f,
            kit => kit.Quad(0.9f, 1.05f, Cream).Flat(Polygon.Heart(0.6f), Red).At(0, 0, 0.01f)
        ),
        Picture(
            White,
            1.05f,
            1.05f,
            kit => kit.Quad(1.05f, 1.05f, Blue).Flat(Polygon.Star(0.4f), Yellow).At(0, 0, 0.01f)
        ),
        Picture(Red, 1.35f, 1, Sailboat),
        Clock(),
    ];

    /// <summary>The glass shows a painted sky: give a dark one by night.</summary>
    public static Prop Window(Color? curtains = null, Color? sky = null)
    {
        var kit = new MeshBuilder();
        var glass = sky ?? 0x7cc4ff;
        kit.Box(2, 1.5f, 0.1f, White).At(0, EyeLevel, 0.05f);
        kit.Quad(1.76f, 1.26f, glass.Lighter(0.5f)).At(0, EyeLevel, 0.11f).Gradient(glass).Glow(0.85f);
        kit.Quad(0.08f, 1.3f, White).At(0, EyeLevel, 0.13f);
        kit.Quad(1.8f, 0.08f, White).At(0, EyeLevel, 0.13f);
        kit.Box(2.25f, 0.1f, 0.28f, White).At(0, EyeLevel - 0.76f, 0.14f);
        // Without curtains the window stays bare, with neither drapes nor pelmet.
        if (curtains is { } cloth)
        {
            // One curtain, drawn about the window's centre: it hangs from 0.76, is drawn in to the
            // side at -0.2 and falls to -0.85. Mirror adds the other.
            Vector2[] drape =
            [
                new(0.55f, 0.76f),
                new(1.3f, 0.76f),
                new(1.3f, -0.85f),
                new(0.92f, -0.85f),
                new(1, -0.2f),
            ];
            kit.Extrude(drape, 0.1f, cloth).At(0, EyeLevel, 0.14f).Mirror();
            kit.Box(2.75f, 0.24f, 0.2f, cloth.Lighter(0.25f)).At(0, EyeLevel + 0.76f, 0.11f);
        }
        return Prop.Model(kit, Stance.Hung);
    }

    /// <summary>A window as it looks from outside, with shutters.</summary>
    public static Prop ShutteredWindow(Color? shutters = null, Color? glass = null)
    {
        // Reuses the plain window's mesh, without curtains. A null glass falls through to Window's
        // own default sky.
        var kit = new MeshBuilder().Add(Window(sky: glass).Mesh);
        kit.Box(0.55f, 1.45f, 0.08f, shutters ?? Teal).At(1.3f, EyeLevel, 0.04f).Mirror();
        kit.Flat(Polygon.Circle(0.14f, 4), White).At(1.3f, EyeLevel + 0.3f, 0.09f).Mirror();
        return Prop.Model(kit, Stance.Hung);
    }

    /// <summary>A frame round whatever <paramref name="paint"/> draws flat about the origin.</summary>
    public static Prop Picture(Color frame, float width, float height, Action<MeshBuilder> paint)
    {
        var kit = new MeshBuilder();
        kit.Box(width + 0.22f, height + 0.22f, 0.1f, frame).At(0, EyeLevel, 0.05f);
        // Moves the whole painting to eye level and 0.01 in front of the frame, so the callback
        // must draw about the origin and use z only for its own layers.
        kit.Group(paint).At(0, EyeLevel, 0.11f);
        return Prop.Model(kit, Stance.Hung);
    }

    public static Prop Clock()
    {
        var kit = new MeshBuilder();
        kit.Extrude(Polygon.Circle(0.55f, 14), 0.12f, Orange).At(0, EyeLevel, 0.06f);
        kit.Flat(Polygon.Circle(0.44f, 14), White).At(0, EyeLevel, 0.13f);
        kit.Quad(0.06f, 0.36f, Slate).At(0, EyeLevel + 0.15f, 0.14f);
        kit.Quad(0.27f, 0.07f, Slate).At(0.1f, EyeLevel, 0.14f);
        return Prop.Model(kit, Stance.Hung);
    }

    /// <summary>A string of flags one cell long.</summary>
    public static Prop Bunting()
    {
        var kit = new MeshBuilder();
        for (var flag = 0; flag < 4; flag++)
        {
            var x = flag * 0.5f - 0.75f;
            // The half turn points the flag down, and x * 22 tilts it with the string, up to 16.5
            // degrees at the ends. The square of x makes the string sag: about 2.47 at the ends,
            // 2.36 near the middle.
            kit.Flat(Polygon.Triangle(0.46f, 0.48f), Toy(flag))
                .Turn(z: 180 + x * 22)
                .At(x, 2.35f + x * x * 0.22f, 0.04f);
        }
        return Prop.Model(kit, Stance.Hung);
    }

    /// <summary>Sun and hills, flat about the origin.</summary>
    public static void Landscape(MeshBuilder kit, float width, float height)
    {
        // The view is drawn in a unit square and stretched to the size asked for. The sun is added
        // afterwards, outside the group, so that it stays round when width and height differ.
        kit.Group(view =>
            {
                view.Quad(1, 1, 0xcdeeff).Gradient(Azure);
                view.Flat(
                        [
                            new(-0.5f, -0.5f),
                            new(0.5f, -0.5f),
                            new(0.5f, -0.1f),
                            new(0.25f, 0),
                            new(0, -0.22f),
                            new(-0.28f, 0.08f),
                            new(-0.5f, -0.12f),
                        ],
                        Green
                    )
                    .At(0, 0, 0.01f);
            })
            .Scale(width, height, 1);
        kit.Flat(Polygon.Circle(height * 0.14f, 8), Yellow).At(width * 0.25f, height * 0.26f, 0.01f);
    }

    /// <summary>
    /// Drawn at a fixed 1.35 by 1, the size of its frame in Pictures. Sea, then hull and sail, lie
    /// 0.01 and 0.02 in front of the sky.
    /// </summary>
    private static void Sailboat(MeshBuilder kit)
    {
        kit.Quad(1.35f, 1, 0xcdeeff);
        kit.Quad(1.35f, 0.3f, Blue).At(0, -0.35f, 0.01f);
        kit.Flat([new(-0.25f, -0.3f), new(0.25f, -0.3f), new(0.38f, -0.12f), new(-0.38f, -0.12f)], Orange)
            .At(0, 0, 0.02f);
        kit.Flat([new(-0.12f, -0.08f), new(0.3f, -0.08f), new(-0.12f, 0.42f)], Red).At(0, 0, 0.02f);
    }
}
