/*
 * Models the garden's props and two of its wall styles from simple shapes. A prop method fills a
 * fresh MeshBuilder, where a call such as At, Turn or Mirror places the shape or group drawn just
 * before it, and wraps the result with Prop.Model. Solid then makes the prop an obstacle; props
 * without it can be walked through. The vegetable beds share Plot as their ground, and the fence
 * is drawn by callbacks that its WallStyle carries.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What a family grows, cooks on and plays with behind the house.</summary>
public static class BackGardenProps
{
    private static readonly Color Sand = 0xf2c870;
    private static readonly Color Face = 0xffcfa8;

    public static WallStyle BoardFence()
    {
        const float Height = 2.1f;
        // The style holds DrawRun to draw a stretch of fence, and a lambda for a post that rises
        // 0.2 above the top it is given.
        return new(Height, 0.3f, Wood, DrawRun, (kit, top) => kit.Block(0.4f, top + 0.2f, 0.4f, DarkWood));

        static void DrawRun(MeshBuilder kit, WallRun run)
        {
            // Two rails, at heights 0.5 and 1.6, tie the boards together.
            kit.Box(run.Length, 0.16f, 0.26f, DarkWood).At(0, 0.5f, 0).Repeat(2, y: 1.1f);
            Walls.Along(kit, run, 1, DrawBoard);
        }

        // Odd boards are 0.12 shorter, so the tops alternate between 2.1 and 1.98. The 0.05 taken
        // off the width leaves a gap between neighbours, and the index picks each board's shade.
        static void DrawBoard(MeshBuilder kit, float width, int index) =>
            kit.Block(
                width - 0.05f,
                Height - index % 2 * 0.12f,
                0.14f,
                Color.Lerp(Wood, PaleWood, Speckle.At(index, 0))
            );
    }

    /// <summary>A hurdle, paler so that it stands out from the hedges that cannot be jumped.</summary>
    public static WallStyle LowHedge() => Walls.Hedge(0x9ad94a, height: 0.7f) with { CanBeJumped = true };

    /// <summary>The lawn's landmark.</summary>
    public static Prop SwingTree()
    {
        var kit = new MeshBuilder();
        kit.Add(Garden.Tree(0xf7a23c).Mesh).Scale(1.15f);
        kit.Rod(new(0, 2.4f, 0), new(2.7f, 3.3f, 0), 0.18f, DarkWood, end: 0.1f, sides: 5);
        // At X = 2.3 the sloping branch is about 3.17 high, so the rope starts just inside it.
        // Move one and the other has to follow.
        kit.Rod(new(2.3f, 3.15f, 0), new(2.3f, 1.5f, 0), 0.04f, Cream, sides: 4);
        kit.Torus(0.42f, 0.17f, Slate, sides: 10).Turn(x: 90).At(2.3f, 1, 0);
        kit.Flat(Polygon.Oval(0.5f, 0.28f, 4), Orange).Turn(x: -90, y: 40).At(0, 0.03f, 1.4f).Around(7);
        // Only the trunk is solid; the branch and the tyre reach beyond this box and stop nobody.
        return Prop.Model(kit, Stance.Free).Solid(0.8f, 3, 0.8f);
    }

    public static Prop Gnome(Color? coat = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.4f, 0.65f, coat ?? Teal, top: 0.26f, sides: 7).Ball(0.28f, Face, 7).At(0, 0.82f, 0);
        kit.Cone(0.31f, 0.7f, Red, 7).At(0, 0.95f, 0);
        // The beard tapers to a point from the chin down to the front of the coat.
        kit.Rod(new(0, 0.76f, 0.17f), new(0, 0.3f, 0.42f), 0.2f, White, end: 0, sides: 5);
        kit.Ball(0.08f, Pink, 4).At(0, 0.82f, 0.28f).Quad(0.05f, 0.07f, Slate).At(0.11f, 0.89f, 0.27f).Mirror();
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop Barbecue()
    {
        var kit = new MeshBuilder();
        kit.Rod(new(0, 0, 0.6f), new(0, 0.8f, 0.3f), 0.05f, Steel, sides: 4).Around(3);
        // Pairs of radius and height, from the middle of the bottom outward. The last point turns
        // inward from 0.82 to 0.74 to form a lip.
        kit.Lathe([new(0, 0.6f), new(0.6f, 0.75f), new(0.82f, 1.2f), new(0.74f, 1.2f)], Red, 10);
        // Slightly wider than the lip's opening and 0.03 below it, so the disc's edge stays
        // hidden.
        kit.Disc(0.76f, Slate, sides: 10).At(0, 1.17f, 0);
        kit.Limb(new(-0.35f, 1.26f, -0.3f), new(0.35f, 1.26f, -0.3f), 0.09f, Orange, sides: 5).Repeat(3, z: 0.3f);
        return Prop.Model(kit, Stance.Free).Solid(1.2f);
    }

    public static Prop BirdBath()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.5f, 0), new(0.18f, 0.25f), new(0.18f, 0.9f), new(0.85f, 1.2f), new(0.7f, 1.2f)], Steel, 9);
        // The water's edge is tucked under the rim in the same way: radius 0.74 beneath an opening
        // of 0.7.
        kit.Disc(0.74f, Azure, sides: 9).At(0, 1.17f, 0);
        // The bird perches at the +X rim and looks inward, so head and beak lie at smaller X than
        // the body.
        kit.Ellipsoid(0.26f, 0.18f, 0.17f, Red, 6).At(0.6f, 1.36f, 0).Ball(0.13f, Red, 6).At(0.42f, 1.55f, 0);
        kit.Rod(new(0.33f, 1.55f, 0), new(0.16f, 1.5f, 0), 0.05f, Yellow, end: 0, sides: 4);
        return Prop.Model(kit, Stance.Free).Solid(1.2f, 1.2f, 1.2f);
    }

    public static Prop Cabbages() =>
        Prop.Model(
            Plot().Dome(0.36f, 0.4f, 0.36f, Leaf, 110, 6).Gradient(0xd3f5a0).At(0.48f, 0.22f, 0.4f).Corners(),
            Stance.Free
        );

    public static Prop Pumpkins()
    {
        var kit = Plot();
        // Fruit and stalk form one group, so both move together. Around(2) sets the second pumpkin
        // diagonally opposite, at (-0.45, -0.28).
        kit.Group(pumpkin =>
            {
                pumpkin.Dome(0.45f, 0.36f, 0.45f, Orange, 130, 7);
                pumpkin.Cone(0.09f, 0.26f, Leaf, 4).At(0, 0.32f, 0);
            })
            .At(0.45f, 0.32f, 0.28f)
            .Around(2);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Scarecrow()
    {
        var kit = new MeshBuilder();
        kit.Block(0.14f, 1, 0.14f, DarkWood).Pillar(0.48f, 1, Blue, top: 0.3f, sides: 6).At(0, 0.85f, 0);
        // The yellow bar is 0.4 longer than the red sleeves and thinner, so it sticks out by 0.2
        // at each cuff.
        kit.Box(1.8f, 0.28f, 0.28f, Red).At(0, 1.68f, 0).Box(2.2f, 0.14f, 0.14f, Yellow).At(0, 1.68f, 0);
        kit.Ball(0.36f, Cream, 8).At(0, 2.15f, 0).Quad(0.08f, 0.12f, Slate).At(0.13f, 2.18f, 0.35f).Mirror();
        kit.Lathe([new(0, 0), new(0.62f, 0), new(0.28f, 0.1f), new(0.2f, 0.4f), new(0, 0.4f)], Yellow, 8)
            .At(0, 2.36f, 0);
        // The box covers the body alone, so the outstretched arms do not block the way.
        return Prop.Model(kit, Stance.Free).Solid(0.7f, 2, 0.7f);
    }

    public static Prop Wheelbarrow()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.55f, 0.5f, Teal, top: 0.85f, sides: 6).At(0, 0.45f, 0);
        kit.Dome(0.68f, 0.3f, 0.68f, KennelProps.Soil, sides: 6).At(0, 0.95f, 0);
        // Turned so that its axle lies across the barrow. Its centre is as high as its radius,
        // 0.3, which lets the wheel touch the ground.
        kit.Cylinder(0.3f, 0.16f, Slate, sides: 8).Turn(z: 90).At(0, 0.3f, 0.75f);
        // The shafts start at the hub and spread from 0.15 to 0.5 toward the grips at the back.
        kit.Rod(new(0.15f, 0.3f, 0.75f), new(0.5f, 0.8f, -1.3f), 0.05f, Wood, sides: 4).Mirror();
        kit.Block(0.08f, 0.55f, 0.08f, Wood).At(0.35f, 0, -0.4f).Mirror();
        return Prop.Model(kit, Stance.Backed).Solid(1);
    }

    public static Prop Greenhouse()
    {
        var kit = new MeshBuilder();
        // The gable's outline, with walls 2 high and a ridge at 3.1, is drawn out to a depth of
        // 3.6. The frame below is placed by these numbers.
        kit.Extrude([new(-2, 0), new(2, 0), new(2, 2), new(0, 3.1f), new(-2, 2)], 3.6f, 0xa6e6cf).Gradient(0xdcf7ff);
        kit.Block(4.1f, 0.5f, 3.7f, 0xd9826b);
        kit.Block(0.12f, 2, 0.12f, White).At(2, 0, -1.8f).Repeat(4, z: 1.2f).Mirror();
        // The roof climbs 1.1 over 2, which is about 29 degrees and 2.28 long. The rafters are
        // centred halfway up the slope and a little longer, to meet at the ridge.
        kit.Box(2.35f, 0.12f, 0.12f, White).Turn(z: -29).At(1, 2.57f, -1.8f).Repeat(4, z: 1.2f).Mirror();
        kit.Box(0.16f, 0.16f, 3.8f, White).At(0, 3.12f, 0).Block(1.2f, 2.1f, 0.1f, White).At(0, 0, 1.85f);
        // The door's front is at Z = 1.9, so the pane sits 0.01 before it.
        kit.Quad(0.9f, 1.3f, Azure).At(0, 1.3f, 1.91f);
        return Prop.Model(kit, Stance.Free).Solid();
    }

    /// <summary>Low and soft: anyone may splash through.</summary>
    public static Prop PaddlingPool()
    {
        var kit = new MeshBuilder();
        kit.Torus(3.3f, 0.24f, Pink, sides: 22).At(0, 0.14f, 0).Torus(3.3f, 0.2f, Yellow, sides: 22).At(0, 0.44f, 0);
        // The water lies between the two stacked rings, at 0.14 and 0.44, and its edge ends inside
        // them.
        kit.Disc(3.25f, Azure, sides: 22).At(0, 0.2f, 0).Glow(0.4f);
        kit.Disc(0.5f, White, hole: 0.42f, sides: 10).At(0, 0.22f, 2.1f).Around(5);
        kit.Torus(0.5f, 0.2f, Red, sides: 10).At(1.3f, 0.26f, -0.7f);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop DeckChair(Color? canvas = null)
    {
        var kit = new MeshBuilder();
        kit.Block(0.1f, 0.45f, 0.1f, Wood).At(0.5f, 0, 0.65f).Corners();
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // Five stripes centred from -0.48 to 0.48. The even ones take the canvas colour, red
            // if none is given, so both outer stripes are coloured.
            var (x, color) = ((stripe - 2) * 0.24f, stripe % 2 == 0 ? canvas ?? Red : White);
            kit.Box(0.24f, 0.08f, 1.6f, color).At(x, 0.48f, 0);
            // Tilted by 50 degrees, the back's lower end comes to about Y = 0.46 and Z = -0.76,
            // where it meets the rear of the seat.
            kit.Box(0.24f, 0.08f, 1.2f, color).Turn(x: 50).At(x, 0.92f, -1.15f);
        }
        return Prop.Model(kit, Stance.Free).Solid(0.55f);
    }

    public static Prop SandCastle()
    {
        var kit = new MeshBuilder();
        kit.Block(1.9f, 0.7f, 1.9f, Sand).Pillar(0.6f, 1.6f, Sand, top: 0.45f, sides: 8);
        kit.Pillar(0.45f, 1.05f, Sand.Lighter(0.15f), top: 0.33f, sides: 7).At(0.95f, 0, 0.95f).Corners();
        // The gate stands 0.01 in front of the wall, whose face is at Z = 0.95. The pole rises
        // from the ground through the keep and shows above 1.6.
        kit.Quad(0.45f, 0.5f, DarkWood).At(0, 0.25f, 0.96f).Pillar(0.03f, 2.4f, White, sides: 4);
        kit.Extrude(Polygon.Triangle(0.36f, 0.55f), 0.03f, Red).Turn(z: -90).At(0.28f, 2.2f, 0);
        kit.Pillar(0.26f, 0.5f, Blue, top: 0.36f, sides: 8).At(2.6f, 0, 1.5f);
        kit.Extrude(Polygon.Star(0.4f), 0.12f, Pink).Turn(x: 90).At(-2.7f, 0.06f, 1.8f).Around(2);
        // As high as the corner towers, so the keep rises out of it. The bucket and the stars lie
        // outside and block nobody.
        return Prop.Model(kit, Stance.Free).Solid(2.6f, 1.05f, 2.6f);
    }

    public static Prop Seesaw()
    {
        var kit = new MeshBuilder();
        kit.Extrude(Polygon.Triangle(1, 0.7f), 0.7f, Blue).At(0, 0.35f, 0);
        // Plank and handles tilt as one group. At 16 degrees the ends of the 4.4 plank are about
        // 0.11 and 1.33 above the ground.
        kit.Group(plank =>
            {
                plank.Box(4.4f, 0.14f, 0.6f, Yellow, 0.05f);
                plank.Torus(0.22f, 0.05f, Red, sides: 8).Turn(z: 90).At(1.4f, 0.26f, 0).Mirror();
            })
            .Turn(z: 16)
            .At(0, 0.72f, 0);
        // The obstacle is a level box that does not follow the tilt.
        return Prop.Model(kit, Stance.Free).Solid(4.2f, 0.8f, 0.7f);
    }

    /// <summary>A rug, and all that the dog has left of the sandwiches.</summary>
    public static Prop Picnic()
    {
        var kit = new MeshBuilder();
        // The rug measures 5.6 by 4.2, which gives whole squares of 0.7, eight by six.
        Floors.Gingham(White, Red, size: 0.7f).Draw(kit, new Bounds(new(-2.8f, 0, -2.1f), new(2.8f, 0.02f, 2.1f)));
        kit.Disc(0.45f, Azure, sides: 10).At(1.5f, 0.04f, 0.9f).Around(3);
        // Lies on the first of the three plates, so it shares that plate's position.
        kit.Add(KennelProps.Bone().Mesh).Scale(0.6f).At(1.5f, 0.04f, 0.9f);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Daisies()
    {
        var kit = new MeshBuilder();
        kit.Flat(Polygon.Star(0.17f, points: 5, dip: 0.6f), White).Turn(x: -90).At(0, 0.04f, 0.35f).Around(2);
        // The same distance and Around(2) as the petals keep each yellow centre on its flower,
        // 0.01 higher.
        kit.Disc(0.06f, Yellow, sides: 5).At(0, 0.05f, 0.35f).Around(2);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Toadstools()
    {
        var kit = new MeshBuilder();
        // The same toadstool twice: one full size at the origin, and one at 0.6 beside it.
        kit.Group(Toadstool).Group(Toadstool).Scale(0.6f).At(0.6f, 0, 0.25f);
        return Prop.Model(kit, Stance.Scattered);

        static void Toadstool(MeshBuilder stool)
        {
            stool.Pillar(0.13f, 0.4f, Cream, sides: 5);
            stool.Dome(0.42f, 0.26f, 0.42f, Purple, sides: 7).Gradient(Pink).At(0, 0.36f, 0);
        }
    }

    /// <summary>A path along Z.</summary>
    public static Prop SteppingStones()
    {
        // Six stones run from Z = -3.6 to 3.65. The sine sways them by up to 0.5 to either side,
        // and 40 degrees more turn per stone keeps their outlines from looking alike.
        var kit = new MeshBuilder();
        for (var stone = 0; stone < 6; stone++)
            kit.Disc(0.58f, 0xe6dcd8, sides: 7)
                .Turn(y: stone * 40)
                .At(MathF.Sin(stone) * 0.5f, 0.06f, stone * 1.45f - 3.6f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>
    /// Returns a new builder each time, so a bed can add its plants without touching another's. The
    /// soil's top is at 0.12.
    /// </summary>
    private static MeshBuilder Plot() => new MeshBuilder().Block(2, 0.12f, 1.8f, KennelProps.Soil);
}
