/*
 * Models cats and their belongings as props built from simple shapes. Sitting is a prop of its own
 * and also lends its mesh to ClimbingTree, so a change to its shape or size shows there too. Face
 * is shared in the same way by the sitting cat and the wall portraits.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Granny's cats, of which there are too many, and their belongings.</summary>
public static class Cats
{
    public static readonly Prop[] Portraits = [Portrait(Orange, Azure), Portrait(Slate, Pink), Portrait(White, Teal)];

    public static Prop Sitting(Color? color = null)
    {
        var (kit, fur) = (new MeshBuilder(), color ?? Orange);
        kit.Ellipsoid(0.36f, 0.44f, 0.36f, fur, sides: 7).At(0, 0.4f, 0);
        kit.Ball(0.11f, White, sides: 4).At(0.14f, 0.08f, 0.32f).Mirror();
        kit.Tube([new(0, 0.15f, -0.3f), new(0.45f, 0.2f, -0.4f), new(0.58f, 0.75f, -0.3f)], 0.08f, fur, sides: 4);
        kit.Group(head =>
        {
            head.Ellipsoid(0.36f, 0.3f, 0.28f, fur, sides: 8)
                .Cone(0.14f, 0.28f, fur, sides: 4)
                .At(0.2f, 0.18f, 0)
                .Mirror();
            // The head is 0.28 deep from its centre, so the flat face just touches its foremost
            // point.
            head.Group(Face).At(0, 0, 0.28f);
        });
        // This moves the whole head group, ears and face together, and the negative angle tips the
        // face upward.
        kit.Turn(x: -18).At(0, 0.98f, 0.08f);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop ClimbingTree(Color? plush = null)
    {
        var (kit, cloth) = (new MeshBuilder(), plush ?? Purple);
        kit.Block(1.9f, 0.16f, 1.5f, cloth).Block(1, 0.9f, 1.1f, cloth.Lighter(0.2f)).At(-0.4f, 0.16f, 0);
        kit.Flat(Polygon.Circle(0.32f, 9), Slate).At(-0.4f, 0.6f, 0.56f);
        kit.Pillar(0.16f, 2, Cream, sides: 6).At(0.55f, 0, 0).Pillar(0.6f, 0.16f, cloth, sides: 9).At(0.55f, 2, 0);
        // Each cat stands exactly on its perch: 2.16 is the post's 2 plus the 0.16 shelf, and 1.06
        // is the 0.16 base plus the 0.9 box.
        kit.Add(Sitting(Slate).Mesh).Scale(0.8f).At(0.55f, 2.16f, 0);
        kit.Add(Sitting(White).Mesh).Scale(0.7f).At(-0.5f, 1.06f, 0.1f);
        return Prop.Model(kit, Stance.Free).Solid(1.9f, 2.15f, 1.4f);
    }

    public static Prop Bowls()
    {
        var kit = new MeshBuilder();
        for (var bowl = 0; bowl < 4; bowl++)
        {
            // Centres the row on the origin: the four bowls stand at -1.35, -0.45, 0.45 and 1.35.
            var x = bowl * 0.9f - 1.35f;
            kit.Pillar(0.38f, 0.2f, Toy(bowl), top: 0.3f, sides: 8).At(x, 0, 0);
            kit.Disc(0.24f, bowl % 2 == 0 ? White : DarkWood, sides: 8).At(x, 0.21f, 0);
        }
        return Prop.Model(kit, Stance.Backed);
    }

    private static Prop Portrait(Color fur, Color ground) =>
        WallDecor.Picture(
            Yellow,
            1.1f,
            1.1f,
            kit =>
            {
                // Background, fur and face step forward by 0.01 each, so that no layer flickers
                // through another.
                kit.Quad(1.1f, 1.1f, ground).Flat(Polygon.Oval(0.82f, 0.66f), fur).At(0, -0.06f, 0.01f);
                kit.Flat(Polygon.Triangle(0.28f, 0.36f), fur).Turn(z: -15).At(0.24f, 0.28f, 0.01f).Mirror();
                kit.Group(Face).At(0, -0.06f, 0.02f);
            }
        );

    /// <summary>
    /// Draws around the origin, facing forward, and leaves the placing to the caller. Paired
    /// features are set to one side and mirrored, while the nose sits on the centre line.
    /// </summary>
    private static void Face(MeshBuilder kit)
    {
        kit.Flat(Polygon.Circle(0.085f, 7), Green).At(0.14f, 0.04f, 0).Mirror();
        kit.Quad(0.04f, 0.13f, HeadShapes.Ink).At(0.14f, 0.04f, 0.01f).Mirror();
        kit.Flat(Polygon.Triangle(0.1f, 0.08f), Pink).Turn(z: 180).At(0, -0.07f, 0.01f);
        kit.Quad(0.26f, 0.02f, Steel).At(0.27f, -0.1f, 0).Mirror();
    }
}
