/*
 * Builds toys as props, from a single block to a ball pit. Fixed shapes are listed one by one,
 * while rings, balloons, crayons and pit balls come from loops that work out place and colour from
 * the index. Cube draws the lettered-block shape for Block and BlockPile, and the crate's mesh is
 * reused by other props. Boxes given by size are often smaller than the mesh, and props without a
 * call to Solid get no collider.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>Oversized toys, and things to keep them in.</summary>
public static class Playthings
{
    /// <summary>
    /// The edge of a cube. Cube places its emblems by it, and BlockPile uses it as the height of a
    /// layer.
    /// </summary>
    public const float BlockSize = 1.2f;
    public const float CrateSize = 1.3f;

    public static Prop Block(Color? color = null)
    {
        var kit = new MeshBuilder();
        Cube(kit, color ?? Red, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    /// <summary>Three blocks; each variant has other colours.</summary>
    public static Prop BlockPile(int variant = 0)
    {
        var kit = new MeshBuilder();
        // Colours are taken from neighbouring places in the toy list: variant 0 gives red, azure
        // and, on top, yellow. After eight variants they come round again.
        kit.Group(cube => Cube(cube, Toy(variant), 0)).Turn(y: 6).At(-0.66f, 0, 0);
        kit.Group(cube => Cube(cube, Toy(variant + 2), 1)).Turn(y: -8).At(0.66f, 0, 0);
        kit.Group(cube => Cube(cube, Toy(variant + 1), 2)).Turn(y: 20).At(0, BlockSize, 0);
        // Boxes given by size start at the floor, so the second runs up through the lower layer to
        // cover the top block. One box for all would also fill the air on either side of it.
        return Prop.Model(kit, Stance.Scattered).Solid(2.55f, BlockSize, 1.3f).Solid(1.3f, 2 * BlockSize, 1.3f);
    }

    public static Prop ToyChest(Color? color = null)
    {
        var kit = new MeshBuilder();
        kit.Block(1.9f, 1, 1.15f, color ?? Purple, 0.1f);
        // The chest is a full block; this dark tile just above its top passes for the opening, and
        // the toys are sunk into it.
        kit.Tile(1.65f, 0.9f, Slate).At(0, 1.01f, 0);
        kit.Block(0.18f, 1.02f, 1.19f, Yellow).At(0.68f, 0, 0).Mirror();
        kit.Flat(Polygon.Star(0.3f), Yellow).At(0, 0.52f, 0.585f);
        kit.Block(1.94f, 1.05f, 0.2f, (color ?? Purple).Lighter(0.15f), 0.09f).Turn(x: -8).At(0, 0.95f, -0.5f);
        kit.Ball(0.34f, Red, 8).At(-0.4f, 1.1f, 0.05f);
        kit.Box(0.5f, 0.5f, 0.5f, Green, 0.07f).Turn(20, 30, 10).At(0.35f, 1.1f, 0);
        // Stops at 1.1, so the raised lid adds nothing to the height of the box.
        return Prop.Model(kit, Stance.Backed).Solid(1.1f);
    }

    public static Prop Crate()
    {
        var kit = new MeshBuilder();
        const float Batten = 0.2f;
        // Distance from the middle to the centre of a corner post: (1.3 - 0.2) / 2 = 0.55, which
        // puts the outer faces at 0.65, half of CrateSize.
        const float Inset = (CrateSize - Batten) / 2;
        var frame = Wood;
        kit.Block(CrateSize - 0.12f, CrateSize - 0.06f, CrateSize - 0.12f, frame.Lighter(0.3f));
        kit.Block(Batten, CrateSize, Batten, frame).At(Inset, 0, Inset).Corners();
        // Cut to 0.9 to fit between the posts. Repeat adds the top rail 1.1 above the bottom one,
        // and Around carries the pair to all four sides.
        kit.Block(CrateSize - 2 * Batten, Batten, Batten, frame).At(0, 0, Inset).Repeat(2, y: 2 * Inset).Around(4);
        // The brace lies between z 0.57 and 0.63, so it shows in front of the panel at 0.59 but
        // stays behind the frame's face at 0.65.
        kit.Box(Batten, CrateSize, 0.06f, frame.Darker(0.08f))
            .Turn(z: 45)
            .At(0, CrateSize / 2, Inset + 0.05f)
            .Around(4);
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop BeachBall()
    {
        var kit = new MeshBuilder();
        // Yaw is wrapped to 0 to 360 and cut into six gores of 60 degrees. Even ones take toy
        // colours and odd ones are white: a yaw of 130 falls in gore 2, which is Toy(1), Yellow.
        // Painting before the turn makes the stripes lean with the ball.
        kit.Ball(0.7f, White, 12)
            .Paint(at =>
                (int)(Maths.Repeat(Maths.Yaw(at), 360) / 60) is var gore && gore % 2 == 0 ? Toy(gore / 2) : White
            )
            .Turn(x: 35)
            .At(0, 0.7f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.1f, 1.35f, 1.1f);
    }

    public static Prop StackingRings()
    {
        var kit = new MeshBuilder();
        // Radii shrink from 0.85 to 0.43 while each ring rises by its own height, 0.4. The outline
        // closes the top but not the underside, which rests on the ring below or the floor.
        for (var ring = 0; ring < 4; ring++)
        {
            var radius = 0.85f - ring * 0.14f;
            kit.Lathe(
                    [
                        new(radius - 0.16f, 0),
                        new(radius, 0.12f),
                        new(radius, 0.28f),
                        new(radius - 0.16f, 0.4f),
                        new(0, 0.4f),
                    ],
                    Toy(ring),
                    12
                )
                .At(0, ring * 0.4f, 0);
        }
        kit.Ball(0.3f, Purple, 8).At(0, 1.85f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.3f, 1.9f, 1.3f);
    }

    public static Prop Teddy(Color? fur = null)
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.62f, 0.68f, 0.55f, fur ?? Wood, 10).At(0, 0.62f, 0);
        kit.Ellipsoid(0.4f, 0.44f, 0.2f, Cream, 8).At(0, 0.6f, 0.4f);
        kit.Ball(0.55f, fur ?? Wood, 10).At(0, 1.6f, 0.05f);
        kit.Ellipsoid(0.21f, 0.21f, 0.12f, fur ?? Wood, 6).At(0.42f, 2.04f, 0).Mirror();
        kit.Ellipsoid(0.25f, 0.19f, 0.18f, Cream, 6).At(0, 1.48f, 0.52f);
        kit.Ball(0.08f, Slate, 5).At(0, 1.55f, 0.69f);
        kit.Ball(0.065f, Slate, 5).At(0.21f, 1.73f, 0.52f).Mirror();
        kit.Limb(new(0.5f, 1, 0.05f), new(0.78f, 0.6f, 0.3f), 0.2f, fur ?? Wood, sides: 6).Mirror();
        kit.Limb(new(0.3f, 0.24f, 0.2f), new(0.52f, 0.26f, 0.78f), 0.25f, fur ?? Wood, sides: 6).Mirror();
        // Tapers towards the middle, so that with its mirror image it makes a bow.
        kit.Rod(new(0.3f, 1.12f, 0.46f), new(0, 1.14f, 0.5f), 0.15f, Red, end: 0.04f, sides: 5).Mirror();
        // Moved forward by 0.15, because the legs stretch out in front: the box runs from z -0.55
        // to 0.85.
        return Prop.Model(kit, Stance.Backed).Solid(1.5f, 2, 1.4f, z: 0.15f);
    }

    public static Prop Balloons()
    {
        var kit = new MeshBuilder();
        kit.Block(0.35f, 0.3f, 0.35f, Yellow, 0.06f);
        for (var balloon = 0; balloon < 4; balloon++)
        {
            // A quarter turn and 0.22 more height for each balloon. The same point ends the string
            // and centres the balloon, so they cannot come apart.
            var top = Maths.Euler(0, balloon * 90, 0).Rotate(new(0, 1.9f + balloon * 0.22f, 0.42f));
            kit.Rod(default, top, 0.015f, White, sides: 3).Ellipsoid(0.33f, 0.4f, 0.33f, Toy(balloon), 8).At(top);
        }
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>Waded through: nothing in it is solid. Its balls are small and pale beside the ones to collect.</summary>
    public static Prop BallPit(float radius = 4.2f)
    {
        var kit = new MeshBuilder();
        const float Spacing = 0.56f;
        const float GoldenAngle = 137.5f;
        kit.Disc(radius, 0x7fb5f5, sides: 24).At(0, 0.08f, 0);
        // Twelve bands of 30 degrees, blue and yellow by turns.
        kit.Torus(radius, 0.36f, Blue, sides: 24)
            .Paint(at => (int)(Maths.Repeat(Maths.Yaw(at), 360) / 30) % 2 == 0 ? Blue : Yellow)
            .At(0, 0.1f, 0);
        // Lays the balls in a spiral. With reach = Spacing * sqrt(n / pi), the area inside grows
        // by Spacing squared for each ball, so they are spread evenly; the golden angle keeps them
        // from forming spokes. The loop ends 0.4 short of the rim: a radius of 4.2 gives 145
        // balls, and 0.4 or less gives none.
        for (var ball = 0; Spacing * MathF.Sqrt(ball / MathF.PI) is var reach && reach < radius - 0.4f; ball++)
            kit.Dome(0.29f, 0.29f, 0.29f, Toy(1 + (int)(Speckle.At(ball, 0) * 7)).Lighter(0.2f), 110, sides: 7)
                .At(Maths.Euler(0, ball * GoldenAngle, 0).Rotate(new(0, 0.1f + Speckle.At(ball, 1) * 0.16f, reach)));
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Crayons()
    {
        var kit = new MeshBuilder();
        // Each stick is built upright, laid down, fanned out by 28 degrees more than the last and
        // lifted by its own radius, so that it lies on the floor.
        for (var crayon = 0; crayon < 3; crayon++)
            kit.Group(stick =>
                    stick.Pillar(0.1f, 1.1f, Toy(crayon), sides: 6).Cone(0.09f, 0.3f, Toy(crayon), 6).At(0, 1.1f, 0)
                )
                .Turn(x: 90, y: crayon * 28)
                .At(crayon * 0.4f - 0.4f, 0.1f, -0.6f);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop RockingHorse()
    {
        var kit = new MeshBuilder();
        kit.Tube(
                [new(0.3f, 0.35f, -1), new(0.3f, 0.08f, -0.4f), new(0.3f, 0.08f, 0.4f), new(0.3f, 0.35f, 1)],
                0.08f,
                Red,
                sides: 5
            )
            .Mirror();
        // One leg, from runner to body; Corners makes the other three.
        kit.Rod(new(0.3f, 0.1f, 0.55f), new(0.16f, 0.9f, 0.35f), 0.1f, White, sides: 5).Corners();
        kit.Limb(new(0, 0.95f, -0.4f), new(0, 0.95f, 0.4f), 0.33f, White, sides: 8);
        kit.Limb(new(0, 1.05f, 0.45f), new(0, 1.65f, 0.62f), 0.21f, White, sides: 6);
        kit.Limb(new(0, 1.7f, 0.62f), new(0, 1.55f, 1), 0.22f, White, end: 0.17f, sides: 6);
        kit.Limb(new(0, 1.25f, 0.28f), new(0, 1.85f, 0.45f), 0.14f, Orange, sides: 5);
        kit.Limb(new(0, 1.05f, -0.7f), new(0, 0.6f, -0.92f), 0.12f, Orange, sides: 5);
        kit.Dome(0.36f, 0.3f, 0.3f, Blue, sides: 8).At(0, 1.03f, -0.08f);
        kit.Ball(0.05f, Slate, 4).At(0.19f, 1.76f, 0.74f).Mirror();
        return Prop.Model(kit, Stance.Scattered).Solid(0.8f, 1.3f, 1.8f);
    }

    public static Prop Tepee(Color? canvas = null)
    {
        var kit = new MeshBuilder();
        kit.Cone(1.4f, 2.6f, canvas ?? Orange, 6).Gradient(Cream);
        // Leans back by 28 degrees to lie along the canvas: the cone's slope is atan(1.4 / 2.6).
        kit.Flat(Polygon.Triangle(1, 1.4f), Slate).Turn(x: -28).At(0, 0.64f, 1.07f);
        kit.Rod(new(0, 2.3f, -0.1f), new(0, 3, 0.25f), 0.05f, DarkWood, sides: 4).Around(3);
        return Prop.Model(kit, Stance.Backed).Solid(2, 2, 2);
    }

    public static Prop Duck()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.6f, 0.45f, 0.75f, Yellow, 10).At(0, 0.4f, 0);
        kit.Ball(0.4f, Yellow, 10).At(0, 1.05f, 0.35f);
        kit.Rod(new(0, 0.5f, -0.5f), new(0, 0.95f, -0.9f), 0.25f, Yellow, end: 0, sides: 6);
        kit.Ellipsoid(0.22f, 0.09f, 0.24f, Orange, 6).At(0, 0.98f, 0.76f);
        kit.Ball(0.06f, Slate, 5).At(0.19f, 1.18f, 0.66f).Mirror();
        return Prop.Model(kit, Stance.Scattered).Solid(1.1f, 1.2f, 1.1f);
    }

    /// <summary>
    /// Emblem 0 is a star, 1 a circle and any other number a triangle. It goes on the four sides
    /// and the top, 0.01 off the surface, but not underneath. The cube stands centred on the
    /// origin, so callers can turn it in place.
    /// </summary>
    private static void Cube(MeshBuilder kit, Color color, int emblem)
    {
        var outline = emblem switch
        {
            0 => Polygon.Star(0.38f),
            1 => Polygon.Circle(0.3f),
            _ => Polygon.Triangle(0.66f, 0.58f),
        };
        kit.Block(BlockSize, BlockSize, BlockSize, color, 0.13f);
        kit.Flat(outline, color.Lighter(0.75f)).At(0, BlockSize / 2, BlockSize / 2 + 0.01f).Around(4);
        kit.Flat(outline, color.Lighter(0.75f)).Turn(x: -90).At(0, BlockSize + 0.01f, 0);
    }
}
