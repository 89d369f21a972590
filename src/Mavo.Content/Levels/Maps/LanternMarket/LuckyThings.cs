/*
 * Builds the three things collected in the lantern market and holds the colours that its stalls,
 * walls and gates share. Each method fills a new MeshBuilder, where placing and glow are chained
 * behind the shape they belong to, and returns a prop without a solid.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What is collected for the new year, and its colours.</summary>
public static class LuckyThings
{
    internal static readonly Color Lacquer = 0xe8363f;
    internal static readonly Color Gold = 0xffc531;
    internal static readonly Color Jade = 0x27a08c;

    private const float Shine = 0.4f;

    public static Prop RedEnvelope()
    {
        var kit = new MeshBuilder();
        kit.Block(0.72f, 1.1f, 0.16f, Lacquer, 0.04f).Glow(Shine);
        // Depths grow from 0.16 through 0.19 and 0.2 to 0.22, so that flap, seal and its square
        // each stand out on both faces instead of vanishing in the layer below.
        kit.Extrude([new(-0.35f, 1.06f), new(0, 0.72f), new(0.35f, 1.06f)], 0.19f, Gold).Glow(Shine);
        kit.Extrude(Polygon.Circle(0.2f, 10), 0.2f, Gold).At(0, 0.4f, 0).Glow(Shine);
        kit.Box(0.12f, 0.12f, 0.22f, Lacquer).At(0, 0.4f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Mandarin()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.5f, 0.42f, 0.5f, 0xff7f1a, 12).At(0, 0.42f, 0).Gradient(0xffa733).Glow(Shine);
        kit.Pillar(0.04f, 0.16f, DarkWood, sides: 4).At(0, 0.82f, 0);
        kit.Ellipsoid(0.22f, 0.04f, 0.11f, Leaf, 6).Turn(z: 22).At(0.2f, 0.95f, 0).Around(2, 140).Glow(Shine);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Ingot()
    {
        var kit = new MeshBuilder();
        // The warp lifts points by the square of their distance from the middle, so it has to
        // follow the stretch. The rim at 0.38 is stretched to 0.55, where 0.36 high becomes 0.60;
        // at x = 0 nothing moves, which leaves a boat with raised ends.
        kit.Lathe([new(0, 0), new(0.24f, 0), new(0.38f, 0.36f), new(0.3f, 0.38f), new(0, 0.3f)], 0xffa91f, 12)
            .Scale(1.45f, 1, 0.9f)
            .Warp(at => at with { Y = at.Y * (1 + 2.2f * at.X * at.X) })
            .Gradient(Yellow)
            .Glow(Shine);
        kit.Ball(0.25f, 0xffe066, 10).At(0, 0.43f, 0).Glow(Shine);
        return Prop.Model(kit, Stance.Free);
    }
}
