/*
 * Models things for water, paths and the palace front, each method filling its own MeshBuilder and
 * returning a Prop. Several borrow finished meshes: the chick rides the duck, the lily pad carries
 * the frog, the rabbit statue stands in the fountain, and eggs crown the palace. What blocks the
 * player is set apart from what is drawn: one box for simple shapes, two for the fountain, one for
 * each plank of the bridge, and no call to Solid for the duck and the frog.
 */
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What stands by the ponds, in the maze and before the palace.</summary>
public static class ParkProps
{
    /// <summary>Arches over three cells, along Z, and is two cells wide.</summary>
    public static Prop Footbridge()
    {
        const int Planks = 11;
        const float Pitch = 0.6f;
        var kit = new MeshBuilder();
        var steps = new Bounds[Planks];
        var rail = new Vector3[Planks];
        for (var i = 0; i < Planks; i++)
        {
            // Planks / 2 is 5 in whole numbers, so z runs from -3 to 3. The half step in the sine
            // keeps the end planks from having no height: tops go from about 0.09 at either end to
            // 0.6 in the middle.
            var (z, top) = ((i - Planks / 2) * Pitch, 0.6f * float.SinPi((i + 0.5f) / Planks));
            kit.Block(4.1f, top, Pitch, i % 2 == 0 ? Cream : PaleWood).At(0, 0, z);
            // Each plank gets a box from the ground to its own top, so the bridge is climbed in
            // small steps, the highest about 0.16. One box round the whole arch would be a wall.
            steps[i] = Bounds.Around(new(0, top / 2, z), new(4, top, Pitch));
            rail[i] = new(2, top + 0.9f, z);
            if (i % 2 == 0)
                kit.Block(0.18f, top + 1.3f, 0.18f, White).At(2, -0.25f, z).Mirror();
        }
        kit.Tube(rail, 0.11f, Pink, sides: 5).Mirror();
        return Prop.Model(kit, Stance.Free) with { Solids = steps, IsWalkedOn = true };
    }

    public static Prop Duck()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.45f, 0.36f, 0.65f, White, 8).At(0, 0.15f, 0);
        // Turned backwards about X, the cone points up and to the rear as a tail.
        kit.Cone(0.22f, 0.5f, White, 5).Turn(x: -55).At(0, 0.25f, -0.45f);
        kit.Ball(0.29f, White, 7).At(0, 0.7f, 0.4f).Ball(0.05f, Slate, 4).At(0.17f, 0.8f, 0.6f).Mirror();
        kit.Ellipsoid(0.15f, 0.06f, 0.22f, Orange, 6).At(0, 0.65f, 0.72f);
        kit.Add(PaintedEggs.Chick().Mesh).Scale(0.5f).At(0, 0.42f, -0.15f);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>Crowned, and still waiting for his kiss.</summary>
    public static Prop Frog()
    {
        var kit = new MeshBuilder();
        kit.Add(SpringFlowers.LilyPad().Mesh).Scale(1.15f);
        kit.Ellipsoid(0.55f, 0.45f, 0.5f, Green, 8).At(0, 0.45f, 0).Ball(0.24f, Green, 5).At(0.5f, 0.22f, 0).Mirror();
        // Each Mirror doubles only the ball before it, so the pupils need one of their own after
        // the whites have had theirs.
        kit.Ball(0.18f, White, 6)
            .At(0.27f, 0.85f, 0.22f)
            .Mirror()
            .Ball(0.08f, Slate, 4)
            .At(0.27f, 0.9f, 0.36f)
            .Mirror();
        kit.Ellipsoid(0.2f, 0.09f, 0.08f, Red, 6).At(0, 0.55f, 0.47f);
        kit.Cone(0.08f, 0.36f, Yellow, 4).At(0, 0.86f, 0.12f).Around(5);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Summerhouse()
    {
        var kit = new MeshBuilder();
        kit.Pillar(2, 0.4f, Marble, sides: 8).Pillar(1.1f, 2.6f, Powder, sides: 8);
        kit.Pillar(0.14f, 2.7f, White, sides: 6).At(0, 0, 1.7f).Around(8);
        // Starts and ends at radius 0, so that the roof has a flat underside as well as a top. Its
        // eight sides match the eight posts, whose tops at 2.7 run 0.1 up into it.
        kit.Lathe([new(0, 2.6f), new(2.2f, 2.6f), new(1.7f, 3.5f), new(0.5f, 4.1f), new(0, 4.9f)], Lilac, 8)
            .Gradient(Blossom);
        kit.Ball(0.26f, Pink, 5).At(0, 2.55f, 2.05f).Around(12);
        return Prop.Model(kit, Stance.Free).Solid(3.4f, 4, 3.4f);
    }

    /// <summary>It points every way at once.</summary>
    public static Prop Signpost()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.1f, 2.6f, White, sides: 6);
        // Boards climb by 0.45 from 1.1 to 2.45. Odd and even ones tip to opposite sides, and each
        // is swung 20 degrees further round, from -30 to 30, so that no two point the same way.
        for (var i = 0; i < 4; i++)
            kit.Extrude(Polygon.Arrow(0.55f, 1.5f), 0.24f, Toy(i))
                .Turn(z: i % 2 == 0 ? 80 : -75)
                .Turn(y: i * 20 - 30)
                .At(0, 1.1f + i * 0.45f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.4f, 2.6f, 0.4f);
    }

    public static Prop Urn(Color? flowers = null)
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.5f, 0), new(0.2f, 0.35f), new(0.55f, 0.65f), new(0.68f, 1.15f)], Marble, 8);
        kit.Dome(0.68f, 0.45f, 0.68f, Shoot, sides: 8).At(0, 1.12f, 0);
        kit.Ball(0.22f, flowers ?? Pink, 5).At(0, 1.45f, 0.38f).Around(5);
        return Prop.Model(kit, Stance.Scattered).Solid(1, 1.5f, 1);
    }

    public static Prop Fountain()
    {
        var kit = new MeshBuilder();
        // The outline goes up the outside, over the rim and down the inside to 0.4, below the
        // water at 0.5. The water's radius of 2.05 runs into the wall at 2, which hides its edge.
        kit.Lathe([new(2.3f, 0), new(2.3f, 0.7f), new(2, 0.7f), new(2, 0.4f)], Marble, 16);
        kit.Disc(2.05f, Azure, sides: 16).At(0, 0.5f, 0);
        kit.Add(RabbitProps.Statue().Mesh).At(0, 0.3f, 0);
        kit.Tube(
                [new(0, 0.8f, 0.7f), new(0, 1.35f, 1.1f), new(0, 1.2f, 1.5f), new(0, 0.5f, 1.75f)],
                0.07f,
                Powder,
                sides: 4
            )
            .Glow(0.5f)
            .Around(6);
        // Two crossed boxes stand in for the round basin; a single square of 4.3 would also block
        // its empty corners.
        return Prop.Model(kit, Stance.Free).Solid(4.3f, 2.2f, 2.6f).Solid(2.6f, 2.2f, 4.3f);
    }

    public static Prop Palace()
    {
        var kit = new MeshBuilder();
        kit.Block(26, 4.4f, 3, 0xffd9e6).Box(26.4f, 0.35f, 3.4f, White).At(0, 4.4f, 0);
        kit.Extrude(Polygon.Triangle(3.4f, 1.6f), 26, Powder).Turn(y: 90).At(0, 5.35f, 0);
        // One bay of four panes and a column, repeated at 3.2, 5.7, 8.2 and 10.7 and then
        // mirrored, which leaves the middle free for the door. The column stands at half the
        // spacing of 2.5, so it falls between two windows.
        kit.Group(bay =>
            {
                bay.Block(1.4f, 2.4f, 0.12f, White).At(0, 0.8f, 0);
                bay.Quad(0.48f, 0.95f, Azure).At(-0.28f, 1.45f, 0.08f).Repeat(2, x: 0.56f).Repeat(2, y: 1.08f);
                bay.Pillar(0.24f, 4.3f, White, sides: 6).At(-1.25f, 0, 0);
            })
            .At(3.2f, 0, 1.5f)
            .Repeat(4, x: 2.5f)
            .Mirror();
        kit.Block(2.6f, 3.2f, 0.3f, Purple, 0.14f)
            .At(0, 0, 1.5f)
            .Add(PaintedEggs.Egg().Mesh)
            .Scale(1.6f, 1.6f, 0.4f)
            .At(0, 1.2f, 1.66f);
        kit.Pillar(1.6f, 5.4f, Cream, sides: 10).At(13, 0, 0).Mirror();
        // An egg is 1 tall with its foot at the origin, so this one reaches from 4.4 to 8.8 and
        // sits 1 deep in the tower, whose top is at 5.4.
        kit.Add(PaintedEggs.Egg().Mesh).Scale(4.4f).At(13, 4.4f, 0).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(29, 6, 3.3f);
    }

    /// <summary>Stands just behind its cell's middle, where the poster goes.</summary>
    public static Prop NoticeBoard()
    {
        var kit = new MeshBuilder();
        // The board's face is at -0.2 + 0.08 = -0.12, which leaves the plane at z 0 clear.
        kit.Block(0.2f, 2.7f, 0.2f, White).At(1.2f, 0, -0.2f).Mirror().Box(2.4f, 2, 0.16f, Lilac).At(0, 1.6f, -0.2f);
        kit.Extrude(Polygon.Triangle(3, 0.6f), 0.5f, Pink).At(0, 2.9f, -0.2f);
        return Prop.Model(kit, Stance.Free).Solid(2.6f, 2.7f, 0.2f, z: -0.2f);
    }
}
