/*
 * Models the carrot, the warning sign, the flat rabbit face and two sculptures. Topiary and Statue
 * differ only in colours, name and the carrot that the statue carries; their shape comes from
 * Effigy. Face gives a bare Mesh and not a Prop, as it is made to be merged into other models,
 * such as the sign here.
 */
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What tells a bed for the rabbit's, and the art that he has had made of himself.</summary>
public static class RabbitProps
{
    public static Prop Carrot()
    {
        var kit = new MeshBuilder();
        // Narrow end down and left open at radius 0.11, so the carrot has to stand in the ground
        // for the hole to stay hidden.
        kit.Lathe([new(0.11f, 0), new(0.2f, 0.4f), new(0.16f, 0.54f), new(0, 0.58f)], 0xff7a1a, 6)
            .Gradient(0xffa23a)
            .Glow(0.25f);
        kit.Flat(Polygon.Oval(0.2f, 0.5f, 4), Green).Turn(x: 35).At(0, 0.74f, 0.14f).TwoSided().Around(4);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A cross rabbit in a red ring, on both sides.</summary>
    public static Prop KeepOut()
    {
        var kit = new MeshBuilder();
        kit.Block(0.12f, 1.1f, 0.08f, White);
        kit.Extrude(Polygon.Circle(0.7f, 14), 0.12f, Red).At(0, 1.55f, 0).Glow(0.3f);
        // Layers step outwards from the ring's face at 0.06 to 0.075 and 0.09, so that none
        // flickers through another; MirrorZ repeats them on the back.
        kit.Flat(Polygon.Circle(0.55f, 14), Primrose).At(0, 1.55f, 0.075f).Glow(0.4f).MirrorZ();
        kit.Add(Face()).Scale(0.85f).At(0, 1.38f, 0.09f).MirrorZ();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Topiary() => Effigy(Shoot, Peach, "Topiary");

    public static Prop Statue() => Effigy(Marble, Lilac, "Statue").Carrying(Carrot().Scaled(1.3f), 0, 1.1f, 0.6f);

    internal static Mesh Face()
    {
        var kit = new MeshBuilder();
        kit.Flat(Polygon.Oval(0.2f, 0.6f, 8), Slate).Turn(z: -12).At(0.17f, 0.45f, 0).Mirror();
        kit.Flat(Polygon.Oval(0.74f, 0.6f, 10), Slate);
        kit.Flat([new(0.05f, 0), new(0.24f, 0), new(0.26f, 0.15f)], White).At(0, 0, 0.015f).Mirror();
        kit.Quad(0.08f, 0.18f, White).At(0.05f, -0.18f, 0.015f).Mirror();
        return kit.Build();
    }

    private static Prop Effigy(Color body, Color plinth, string name)
    {
        var kit = new MeshBuilder();
        kit.Block(1.3f, 0.55f, 1.3f, plinth, 0.08f);
        kit.Ellipsoid(0.62f, 0.68f, 0.62f, body.Darker(0.1f), 8).At(0, 1.1f, 0).Gradient(body);
        kit.Ball(0.46f, body, 8).At(0, 1.95f, 0.12f);
        // Turned before it is mirrored, so the second ear leans the other way and both spread
        // outwards.
        kit.Ellipsoid(0.16f, 0.55f, 0.1f, body.Lighter(0.15f), 6).Turn(z: -12).At(0.25f, 2.7f, 0.05f).Mirror();
        kit.Ball(0.06f, Slate, 4).At(0.19f, 2.07f, 0.5f).Mirror();
        kit.Ball(0.09f, Pink, 5).At(0, 1.92f, 0.57f).Ball(0.22f, White, 5).At(0, 0.8f, -0.6f);
        return Prop.Model(kit, Stance.Free, name).Solid(1.3f, 2.3f, 1.3f);
    }
}
