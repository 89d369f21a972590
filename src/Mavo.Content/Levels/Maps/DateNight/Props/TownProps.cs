/*
 * Models boats, houses, towers and roof fittings for the canal and rooftop evenings. CanalHouse()
 * and Tower() share Building(), which returns an unfinished builder, and each then sets its own
 * roof on top. The roof fittings call Solid and so act as obstacles, while the boat, the poles and
 * the buildings have no solid shape.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The canal and the roofs.</summary>
public static class TownProps
{
    /// <summary>Lies from west to east.</summary>
    public static Prop Gondola()
    {
        var kit = new MeshBuilder();
        // Min cuts off the hull's rounded top at 0.35, which makes a flat deck. The seats start at
        // 0.33, so they show no gap.
        kit.Ellipsoid(2.3f, 0.5f, 0.7f, Slate, 10).At(0, 0.1f, 0).Warp(at => at with { Y = MathF.Min(at.Y, 0.35f) });
        kit.Tube([new(1.8f, 0.2f, 0), new(2.4f, 0.6f, 0), new(2.5f, 1.2f, 0)], 0.2f, Yellow, 0.06f, sides: 5).Mirror();
        kit.Block(0.7f, 0.2f, 0.9f, Red, 0.08f).At(0.5f, 0.33f, 0).Mirror();
        kit.Ball(0.18f, Lamplight, 6).At(2.5f, 1.3f, 0).Glow();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop MooringPole()
    {
        var kit = new MeshBuilder();
        // Bands 0, 2 and 4 are blue and 1 and 3 white, ending at 5 * 0.45 = 2.25. The lamp's lower
        // edge is at 2.16 and hides the open end.
        for (var band = 0; band < 5; band++)
            kit.Pillar(0.16f, 0.45f, band % 2 == 0 ? Blue : White, sides: 6).At(0, band * 0.45f, 0);
        kit.Ball(0.24f, Lamplight, 6).At(0, 2.4f, 0).Glow();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop CanalHouse(Color? plaster = null)
    {
        var kit = Building(plaster ?? Orange, floors: 3);
        // A cone with four sides is a pyramid, and the 45 degree turn lines its edges up with the
        // walls. Its half width is then 3.2 * 0.707, about 2.26, so the eaves stand out 0.26. The
        // height 6 is three floors of 2 and must change with the floor count.
        kit.Cone(3.2f, 1.8f, 0xc8553d, 4).Turn(y: 45).At(0, 6, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Tower(Color? stone = null)
    {
        var kit = Building(stone ?? 0x6a62b8, floors: 7);
        // The cap sits at 14, which is 7 floors of 2, and brings the tower to 14.7.
        kit.Block(2, 0.7f, 2, Slate).At(0, 14, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Chimney()
    {
        var kit = new MeshBuilder();
        kit.Block(1.5f, 1.3f, 1.1f, 0xd9705b);
        kit.Block(1.7f, 0.2f, 1.3f, Cream).At(0, 1.3f, 0);
        kit.Pillar(0.24f, 0.6f, Orange, top: 0.19f, sides: 6).At(0.38f, 1.5f, 0).Mirror();
        // The solid height of 1.5 is the shaft plus its cap; the pots above are left out.
        return Prop.Model(kit, Stance.Free).Solid(1.5f);
    }

    public static Prop AirVent()
    {
        var kit = new MeshBuilder();
        kit.Block(1.8f, 1.1f, 1.6f, Steel, 0.08f);
        kit.Disc(0.65f, Slate, sides: 10).At(0, 1.11f, 0);
        // The fan is turned flat to face upward and lies above the dark disc, at 1.13 against
        // 1.11, so it stays visible.
        kit.Flat(Polygon.Star(0.6f, points: 4, dip: 0.3f), White).Turn(x: -90).At(0, 1.13f, 0);
        kit.Quad(1.4f, 0.08f, Slate).At(0, 0.3f, 0.81f).Repeat(4, y: 0.18f);
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop Skylight()
    {
        var kit = new MeshBuilder();
        kit.Block(1.9f, 0.5f, 1.9f, White);
        kit.Cone(1.2f, 0.7f, 0xffd97a, 4).Turn(y: 45).At(0, 0.5f, 0).Glow(0.7f);
        return Prop.Model(kit, Stance.Free).Solid(0.9f);
    }

    public static Prop WaterTank()
    {
        var kit = new MeshBuilder();
        kit.Block(0.15f, 1.1f, 0.15f, Slate).At(0.7f, 0, 0.7f).Corners();
        kit.Pillar(1.15f, 1.7f, Wood, sides: 10).At(0, 1.1f, 0);
        // The two hoops, at 1.5 and 2.4, are slightly wider than the tank so that they show on its
        // surface.
        kit.Cylinder(1.18f, 0.1f, Slate, sides: 10).At(0, 1.5f, 0).Repeat(2, y: 0.9f);
        kit.Cone(1.35f, 0.8f, Teal, 10).At(0, 2.8f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.8f, 2.8f, 1.8f);
    }

    /// <summary>
    /// One floor is 2 units high, so callers set their roof at 2 * floors.
    /// </summary>
    private static MeshBuilder Building(Color color, int floors)
    {
        var kit = new MeshBuilder();
        kit.Block(4, 2 * floors, 4, color);
        // Each floor gets eight windows: Mirror makes a pair and Around(4) puts it on all four
        // walls, 0.02 clear of them. Floors 1, 4 and so on glow at 0.2 instead of 1, so some rows
        // look dim.
        for (var floor = 0; floor < floors; floor++)
            kit.Quad(0.75f, 1, Lamplight)
                .At(0.9f, 1.1f + 2 * floor, 2.02f)
                .Glow(floor % 3 == 1 ? 0.2f : 1)
                .Mirror()
                .Around(4);
        return kit;
    }
}
