/*
 * Models a blossom tree, giant flowers, a toadstool and water plants. The three giant flowers
 * share a path: Stalk starts a builder with stem and leaves, the method adds a head near the
 * stem's top, and Stemmed closes it as a Prop. The others fill their own builder, and LilyPad's
 * mesh is also the base of WaterLily. Optional colours fall back to a default when null.
 */
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Blossom, and flowers twice the height of a toddler.</summary>
public static class SpringFlowers
{
    public static Prop BlossomTree(Color? petals = null)
    {
        var kit = new MeshBuilder();
        var color = petals ?? Blossom;
        kit.Lathe([new(0.45f, 0), new(0.24f, 0.5f), new(0.2f, 3)], 0x9b6a70, 5);
        kit.Dome(1.35f, 1.1f, 1.35f, color, 140, 8).At(0, 3.9f, 0).Gradient(color.Lighter(0.55f)).Glow(0.2f);
        kit.Ball(0.9f, color, 6).At(0, 3.2f, 1.05f).Gradient(color.Lighter(0.4f)).Glow(0.2f).Around(4);
        // Only the trunk gets a box, so the crown, which spreads far wider, doesn't block anyone
        // beneath it.
        return Prop.Model(kit, Stance.Scattered).Solid(0.6f, 3, 0.6f);
    }

    public static Prop GiantTulip(Color? petals = null)
    {
        var kit = Stalk(2);
        var color = petals ?? Pink;
        kit.Ellipsoid(0.4f, 0.66f, 0.2f, color, 6).Turn(x: 8).At(0, 2.5f, 0.3f).Gradient(color.Lighter(0.4f)).Around(5);
        kit.Pillar(0.3f, 0.7f, Yellow, sides: 5).At(0, 2, 0);
        return Stemmed(kit);
    }

    public static Prop GiantDaisy(Color? petals = null)
    {
        var kit = Stalk(2.3f);
        // Grouped so that Around sets the petals about the flower's own axis while it still lies
        // at the origin; the whole head is then tipped by 35 degrees and lifted onto the stalk.
        kit.Group(head =>
            {
                head.Flat(Polygon.Oval(0.48f, 0.95f, 8), petals ?? White)
                    .Turn(x: -100)
                    .At(0, 0, 0.68f)
                    .TwoSided()
                    .Glow(0.2f)
                    .Around(9);
                head.Ellipsoid(0.4f, 0.22f, 0.4f, Yellow, 8);
            })
            .Turn(x: 35)
            .At(0, 2.35f, 0.05f);
        return Stemmed(kit);
    }

    public static Prop GiantHyacinth()
    {
        var kit = Stalk(1.5f);
        var color = Lilac;
        // Each tier is smaller, paler, higher and closer in: the radius goes 0.3, 0.27, 0.24,
        // 0.21. The upper two have three balls and not five, as the ring shrinks from 0.3 to 0.09,
        // which makes 16 in all.
        for (var tier = 0; tier < 4; tier++)
            kit.Ball(0.3f - tier * 0.03f, color.Lighter(tier * 0.12f), 5)
                .At(0, 1.55f + tier * 0.36f, 0.3f - tier * 0.07f)
                .Around(tier < 2 ? 5 : 3);
        return Stemmed(kit);
    }

    public static Prop Toadstool(Color? cap = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.36f, 0.8f, Cream, top: 0.26f, sides: 7);
        kit.Dome(0.9f, 0.55f, 0.9f, cap ?? Red, 105, 10).At(0, 0.8f, 0);
        kit.Disc(0.16f, White, sides: 7).Turn(x: 28).At(0, 1.24f, 0.56f).Around(5);
        return Prop.Model(kit, Stance.Scattered).Solid(1.2f, 1.3f, 1.2f);
    }

    public static Prop WaterLily(Color? petals = null)
    {
        var kit = new MeshBuilder();
        kit.Add(LilyPad().Mesh);
        kit.Flat(Polygon.Oval(0.34f, 0.7f, 6), petals ?? Blossom)
            .Turn(x: -125)
            .At(0, 0.26f, 0.3f)
            .TwoSided()
            .Glow(0.3f)
            .Around(7);
        kit.Ball(0.15f, Yellow, 5).At(0, 0.2f, 0);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop LilyPad()
    {
        var kit = new MeshBuilder();
        // Stopping at 330 degrees leaves the pad its notch of 30.
        kit.Lathe([new(0.85f, 0.04f), new(0, 0.08f)], Shoot, 11, degrees: 330);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Bulrushes()
    {
        var kit = new MeshBuilder();
        kit.Cone(0.12f, 1.5f, Shoot, 3).Turn(x: 16).At(0, 0, 0.25f).Around(5);
        // Leaf and brown head are tilted as one, so that the head stays on its stem in all three
        // copies.
        kit.Group(rush => rush.Cone(0.05f, 2.2f, Leaf, 3).Pillar(0.11f, 0.5f, DarkWood, sides: 5).At(0, 1.4f, 0))
            .Turn(x: 9)
            .At(0, 0, 0.15f)
            .Around(3);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>
    /// Hands back an open builder for the caller to add to. The head must be placed by the same
    /// height that is passed in here, or it will float or sink.
    /// </summary>
    private static MeshBuilder Stalk(float height)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.12f, height, Shoot, top: 0.08f, sides: 5);
        kit.Flat(Polygon.Oval(0.5f, 1.5f, 6), Leaf).Turn(x: 32).At(0, 0.62f, 0.42f).Gradient(Mint).TwoSided().Around(3);
        return kit;
    }

    /// <summary>
    /// The box is the same 2.6 tall for every flower, whatever the height of its stalk, and covers
    /// little more than the stem, so petals and leaves don't block.
    /// </summary>
    private static Prop Stemmed(MeshBuilder kit) =>
        Prop.Model(kit, Stance.Free, "GiantFlower").Solid(0.35f, 2.6f, 0.35f);
}
