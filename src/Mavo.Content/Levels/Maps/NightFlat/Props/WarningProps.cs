using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What tells the player, before he steps in, that a room wakes the vacuum cleaner.</summary>
public static class WarningProps
{
    private static readonly Color Siren = 0xff2e4d;

    /// <summary>Stripes across a doorway, and a sign to each side of it on both faces of the wall.</summary>
    public static Prop Threshold(float width = 3.5f)
    {
        var kit = new MeshBuilder();
        const int Stripes = 9;
        for (var stripe = 0; stripe < Stripes; stripe++)
            kit.Tile(width / Stripes, 1.1f, stripe % 2 == 0 ? Yellow : Slate)
                .At(((stripe + 0.5f) / Stripes - 0.5f) * width, 0.05f, 0)
                .Glow();
        kit.Group(Sign).At(width / 2 + 1.15f, 1.9f, 0.3f).Mirror().Around(2).Glow();
        kit.Dome(0.26f, 0.45f, 0.26f, Siren, sides: 8).At(width / 2 + 0.22f, 3.1f, 0).Mirror().Glow();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>The same with beams across it, for an alarm that does not stop.</summary>
    public static Prop Tripwires(float width = 3.5f)
    {
        var kit = new MeshBuilder().Add(Threshold(width).Mesh);
        kit.Rod(new(-width / 2, 0.3f, 0), new(width / 2, 0.9f, 0), 0.035f, Siren, sides: 4)
            .Mirror()
            .Repeat(3, y: 0.75f)
            .Glow();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Set into the floor.</summary>
    public static Prop Beacon()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.45f, 0.08f, Slate, sides: 8);
        kit.Dome(0.33f, 0.25f, 0.33f, Siren, sides: 8).At(0, 0.08f, 0).Glow();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Where the cleaner is charged, with its dinner bowl.</summary>
    public static Prop Dock()
    {
        var kit = new MeshBuilder();
        kit.Block(1.7f, 2.2f, 0.5f, Slate, 0.15f);
        kit.Flat(Polygon.Bolt(0.8f, 1.3f), Yellow).At(0, 1.25f, 0.26f).Glow();
        kit.Pillar(0.45f, 0.22f, Azure, top: 0.36f, sides: 8).At(0, 0, 0.9f);
        kit.Dome(0.3f, 0.18f, 0.3f, Cream, sides: 6).At(0, 0.22f, 0.9f);
        return Prop.Model(kit, Stance.Backed).Solid(1.7f, 2.2f, 0.5f);
    }

    private static void Sign(MeshBuilder kit)
    {
        kit.Flat([new(-0.75f, -0.55f), new(0.75f, -0.55f), new(0, 0.8f)], Siren);
        kit.Flat([new(-0.53f, -0.42f), new(0.53f, -0.42f), new(0, 0.53f)], Yellow).At(0, 0, 0.01f);
        kit.Quad(0.12f, 0.4f, Slate).At(0, 0.06f, 0.02f);
        kit.Quad(0.12f, 0.12f, Slate).At(0, -0.28f, 0.02f);
    }
}
