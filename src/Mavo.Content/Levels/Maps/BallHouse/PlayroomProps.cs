/*
 * Models the playroom's toys and the art room's easel from simple solids, repeated with Mirror,
 * Corners and Around, and wraps each mesh with a stance and, where needed, collision boxes.
 * Railway joins an Engine and two Trucks, which both stand on Chassis. The boxes are sized by
 * hand, so they must be changed along with the shapes.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The big toys of the ball house.</summary>
public static class PlayroomProps
{
    /// <summary>
    /// Half the distance between the rails, which lie this far to either side of the track's radius
    /// and so 0.84 apart.
    /// </summary>
    private const float TrackGauge = 0.42f;

    /// <summary>The ball that is collected.</summary>
    public static Prop Ball()
    {
        var kit = new MeshBuilder();
        // The band is painted before the turn, so it tilts with the ball; the lift of 0.5 equals
        // the radius and rests it on the floor.
        kit.Ball(0.5f, 0xff3355, 16)
            .Paint(at => MathF.Abs(at.Y) < 0.1f ? White : 0xff3355)
            .Turn(x: 20, z: 18)
            .At(0, 0.5f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A tower with a chute that runs out toward +Z.</summary>
    public static Prop Slide()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.13f, 3, Yellow, sides: 6).At(0.8f, 0, 0.8f).Corners();
        kit.Block(1.7f, 1.5f, 1.7f, Teal, 0.08f);
        kit.Flat(Polygon.Star(0.45f), White).At(0, 0.8f, 0.86f).Around(4);
        kit.Cone(1.55f, 1, Red, 4).Turn(y: 45).At(0, 3, 0);
        // The wedge is as high as the tower's block and spans z from 0.85 to 3.65, so it starts
        // flush with the block's face at 1.7 / 2.
        kit.Wedge(1.3f, 1.5f, 2.8f, Orange).Turn(y: 180).At(0, 0, 2.25f);
        kit.Limb(new(0.68f, 1.6f, 0.85f), new(0.68f, 0.15f, 3.6f), 0.14f, Yellow, sides: 6).Mirror();
        // The second box reaches from z 0.85 to 2.75, so the low foot of the chute lies beyond it.
        return Prop.Model(kit, Stance.Free).Solid(1.8f, 3, 1.8f).Solid(1.5f, 1, 1.9f, z: 1.8f);
    }

    public static Prop Castle()
    {
        var kit = new MeshBuilder();
        kit.Block(2.6f, 1.5f, 2.6f, Cream, 0.08f);
        // Mirrored to a pair and then repeated on four sides, this makes eight battlements.
        kit.Block(0.4f, 0.3f, 0.3f, Pink).At(-0.35f, 1.5f, 1.15f).Mirror().Around(4);
        kit.Flat(Polygon.Oval(1, 2.1f), Purple).At(0, 0, 1.31f).Around(4);
        kit.Group(tower =>
            {
                tower.Pillar(0.5f, 1.9f, Azure, sides: 8);
                tower.Cone(0.66f, 0.9f, Red, 8).At(0, 1.9f, 0);
            })
            .At(1.25f, 0, 1.25f)
            .Corners();
        return Prop.Model(kit, Stance.Free).Solid(3.3f, 1.9f, 3.3f);
    }

    /// <summary>A ring of track with an engine and two trucks standing on it.</summary>
    public static Prop Railway(float radius = 4)
    {
        var kit = new MeshBuilder();
        kit.Block(0.3f, 0.05f, 1.25f, PaleWood).At(0, 0, radius).Around(32);
        foreach (var rail in (float[])[radius - TrackGauge, radius + TrackGauge])
            kit.Disc(rail + 0.07f, DarkWood, hole: rail - 0.07f, sides: 32).At(0, 0.07f, 0);
        // An arc divided by the radius is an angle, so the cars stay 1.8 apart along the track at
        // any radius; with a chassis of 1.6 that leaves gaps of about 0.2. At radius 3.6 they
        // stand at 0.5, 0 and -0.5 radians, with the engine leading toward +X.
        for (var car = 0; car < 3; car++)
            kit.Group(car == 0 ? Engine : truck => Truck(truck, Toy(car * 2)))
                .At(0, 0, radius)
                .Transform(Matrix4x4.CreateRotationY((1 - car) * 1.8f / radius));
        // Only the train gets a box, not the whole ring. It is drawn inward by 0.2 because the end
        // cars curve back, to z 3.16 at radius 3.6.
        return Prop.Model(kit, Stance.Free).Solid(5, 1.1f, 1.3f, z: radius - 0.2f);
    }

    public static Prop Easel()
    {
        var kit = new MeshBuilder();
        kit.Rod(new(0.65f, 0, 0.35f), new(0.2f, 2.3f, 0), 0.06f, Wood, sides: 4).Mirror();
        kit.Rod(new(0, 0, -0.6f), new(0, 2.2f, 0), 0.06f, Wood, sides: 4);
        kit.Group(sheet =>
            {
                sheet.Box(1.5f, 1.2f, 0.08f, White);
                // At 0.05 the picture lies just proud of the sheet, whose face is at 0.04.
                sheet.Group(art => WallDecor.Landscape(art, 1.3f, 1)).At(0, 0, 0.05f);
            })
            .Turn(x: -9)
            .At(0, 1.45f, 0.24f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    private static void Engine(MeshBuilder kit)
    {
        kit.Group(Chassis);
        kit.Rod(new(-0.1f, 0.85f, 0), new(0.78f, 0.85f, 0), 0.36f, Green, sides: 8);
        kit.Block(0.7f, 1, 0.9f, Red, 0.08f).At(-0.42f, 0.5f, 0);
        kit.Block(0.9f, 0.14f, 1.05f, Yellow).At(-0.42f, 1.5f, 0);
        kit.Pillar(0.12f, 0.5f, Yellow, top: 0.22f, sides: 6).At(0.5f, 1.15f, 0);
    }

    private static void Truck(MeshBuilder kit, Color color)
    {
        kit.Group(Chassis);
        kit.Block(1.4f, 0.55f, 0.95f, color, 0.08f).At(0, 0.5f, 0);
        kit.Ball(0.3f, Yellow, 6).At(0.3f, 1.1f, 0).Mirror();
    }

    private static void Chassis(MeshBuilder kit)
    {
        kit.Block(1.6f, 0.2f, 0.8f, Blue).At(0, 0.3f, 0);
        // The wheels reach down to 0.33 - 0.27 = 0.06, about the height of the rails at 0.07.
        kit.Cylinder(0.27f, 0.14f, Slate, sides: 8).Turn(x: 90).At(0.45f, 0.33f, TrackGauge + 0.04f).Corners();
    }
}
