/*
 * Builds each fitting as one mesh and wraps it as a prop. A method fills a new MeshBuilder with
 * coloured shapes, then passes it to Prop.Model with a stance and gives the result its solid
 * extent. The methods share no state, and call order between them is free. Within a kit order does
 * matter, since a modifier such as At or Repeat works on the shape or group added just before it.
 * Surfaces that would coincide are set about 0.01 apart, so that they don't flicker.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>The fittings of a bathroom and a laundry.</summary>
public static class Washroom
{
    public static Prop Toilet()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.35f, 0.7f, White, top: 0.55f, sides: 10).At(0, 0, 0.3f);
        kit.Torus(0.45f, 0.12f, Pink, sides: 10).At(0, 0.76f, 0.3f).Disc(0.4f, Azure, sides: 10).At(0, 0.72f, 0.3f);
        kit.Block(1.1f, 1.2f, 0.45f, White, 0.1f).At(0, 0.45f, -0.45f);
        // The tank starts at 0.45 and is 1.2 high, so these stand exactly on its lid at 1.65. The
        // step of 0.38 puts them at x -0.2 and 0.18.
        kit.Pillar(0.15f, 0.28f, Cream, sides: 7).At(-0.2f, 1.65f, -0.45f).Repeat(2, x: 0.38f);
        return Prop.Model(kit, Stance.Backed).Solid(0.9f);
    }

    public static Prop Basin()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.3f, 1, White, top: 0.2f, sides: 8).Block(1.5f, 0.35f, 1, White, 0.15f).At(0, 0.95f, 0);
        // The bowl's top is at 0.95 + 0.35 = 1.3, and the water lies 0.01 above it.
        kit.Tile(1.05f, 0.55f, Azure).At(0, 1.31f, 0.08f);
        kit.Tube([new(0, 1.3f, -0.35f), new(0, 1.55f, -0.3f), new(0, 1.5f, -0.05f)], 0.06f, Yellow, sides: 5);
        kit.Extrude(Polygon.Oval(1.1f, 1.2f), 0.08f, Yellow).At(0, 2.2f, -0.47f);
        // The glass is 0.2 smaller than the yellow oval each way and sits in front of it, which
        // leaves a rim showing.
        kit.Flat(Polygon.Oval(0.9f, 1), 0xd6f4ff).At(0, 2.2f, -0.42f).Glow(0.6f);
        return Prop.Model(kit, Stance.Backed).Solid(1.3f);
    }

    public static Prop WashingMachine()
    {
        var kit = new MeshBuilder();
        kit.Block(1.75f, 1.85f, 1.3f, White, 0.1f).Quad(1.5f, 0.26f, Azure).At(0, 1.6f, 0.66f);
        // The front of the drum's case is at z 0.65. The panel lies at 0.66, these knobs at 0.67
        // and the star at 0.68, so each layer stays visible over the last.
        kit.Flat(Polygon.Circle(0.08f, 6), Red).At(0.2f, 1.6f, 0.67f).Repeat(2, x: 0.3f);
        kit.Torus(0.48f, 0.1f, Steel, sides: 10).Turn(x: 90).At(0, 0.8f, 0.66f);
        kit.Flat(Polygon.Circle(0.46f), Blue).At(0, 0.8f, 0.66f);
        kit.Flat(Polygon.Star(0.32f, 4, 0.6f), Pink).Turn(z: 20).At(0, 0.76f, 0.68f);
        kit.Block(0.5f, 0.6f, 0.3f, Pink).Turn(y: 15).At(0.35f, 1.85f, -0.2f);
        return Prop.Model(kit, Stance.Backed).Solid(1.85f);
    }

    public static Prop LaundryBasket()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.6f, 1.05f, PaleWood, top: 0.8f, sides: 10).Torus(0.8f, 0.09f, Wood, sides: 10).At(0, 1.05f, 0);
        // CosPi and SinPi take half turns, so i / 1.5 gives 0, 120 and 240 degrees: three bundles
        // evenly round the basket.
        for (var i = 0; i < 3; i++)
            kit.Ellipsoid(0.42f, 0.28f, 0.42f, Toy(i), sides: 6)
                .At(0.32f * float.CosPi(i / 1.5f), 1.15f, 0.32f * float.SinPi(i / 1.5f));
        kit.Limb(new(0.2f, 1.2f, 0.8f), new(0.25f, 0.65f, 0.8f), 0.11f, Green, sides: 5);
        return Prop.Model(kit, Stance.Scattered).Solid(1.3f, 1.3f, 1.3f);
    }

    /// <summary>A sheet and two socks, hung out between posts.</summary>
    public static Prop WashingLine(Color? sheet = null)
    {
        var kit = new MeshBuilder();
        kit.Group(post => post.Pillar(0.07f, 2.1f, Wood, sides: 6).Block(0.16f, 0.12f, 0.8f, Wood))
            .At(1.7f, 0, 0)
            .Mirror();
        kit.Box(3.4f, 0.04f, 0.04f, White).At(0, 2, 0);
        // A Box is placed by its centre, so the sheet reaches from 0.485 to 2.035 and just covers
        // the line at height 2.
        kit.Box(2.1f, 1.55f, 0.08f, sheet ?? Pink).At(-0.45f, 1.26f, 0);
        kit.Flat(Polygon.Circle(0.16f, 8), White)
            .At(-1.1f, 0.9f, 0.05f)
            .Repeat(3, x: 0.65f)
            .Repeat(2, y: 0.65f)
            .MirrorZ();
        kit.Group(sock => sock.Box(0.2f, 0.55f, 0.08f, Yellow).Box(0.32f, 0.18f, 0.1f, Red).At(0.07f, -0.3f, 0));
        // Moves the whole sock group, not its last box, and hangs the pair at x 0.88 and 1.3,
        // clear of the sheet's edge at 0.6.
        kit.At(0.88f, 1.74f, 0).Repeat(2, x: 0.42f);
        return Prop.Model(kit, Stance.Free).Solid(3.5f, 2.1f, 0.3f);
    }

    public static Prop IroningBoard()
    {
        var kit = new MeshBuilder();
        kit.Extrude(Polygon.Oval(2.7f, 0.95f), 0.12f, Purple).Turn(x: 90).At(0, 1.15f, 0);
        kit.Rod(new(-0.8f, 0, 0.25f), new(0.7f, 1.1f, 0.25f), 0.05f, Steel, sides: 5).Corners();
        // The board is 0.12 thick round a height of 1.15, so whatever stands on it starts at 1.21.
        kit.Wedge(0.35f, 0.3f, 0.6f, Red)
            .Turn(y: 90)
            .At(0.6f, 1.21f, 0)
            .Block(0.8f, 0.16f, 0.6f, White, 0.06f)
            .At(-0.4f, 1.21f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.2f);
    }

    public static Prop Bathtub()
    {
        var kit = new MeshBuilder();
        kit.Block(4.4f, 1.15f, 2.3f, White, 0.4f);
        kit.Block(3.7f, 0.1f, 1.6f, Azure, 0.05f).At(0, 1.08f, 0);
        kit.Ball(0.32f, White, 6).At(-1.5f, 1.2f, -0.45f).Repeat(3, x: 0.35f, z: 0.4f);
        // Only the duck's mesh is merged in. At 0.95 it starts below the water's surface at 1.18,
        // so it seems to float.
        kit.Add(Playthings.Duck().Mesh).Turn(y: -50).At(0.7f, 0.95f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.2f);
    }
}
