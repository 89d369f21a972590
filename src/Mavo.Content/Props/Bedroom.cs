/*
 * Builds bedroom furniture as meshes assembled from simple shapes. A method fills a new
 * MeshBuilder, sets shapes in place and wraps the result in a Prop with a stance and a solid
 * volume; a null colour falls back to a default. Bed and Cot share BedPost, while Dresser and
 * Nightstand share Chest and stand a Furniture prop on top of it.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>Beds and cupboards.</summary>
public static class Bedroom
{
    /// <summary>Two cells long: keep the cell at its foot free.</summary>
    public static Prop Bed(Color? quilt = null)
    {
        var kit = new MeshBuilder();
        kit.Block(2.3f, 0.4f, 3.4f, Wood).At(0, 0.2f, 0);
        kit.Block(2.3f, 1.6f, 0.22f, Wood, 0.1f).At(0, 0.2f, -1.7f);
        kit.Block(2.3f, 0.9f, 0.22f, Wood, 0.1f).At(0, 0.2f, 1.7f);
        kit.Group(post => BedPost(post, 1.85f)).At(1.15f, 0, -1.7f).Mirror();
        kit.Group(post => BedPost(post, 1.15f)).At(1.15f, 0, 1.7f).Mirror();
        kit.Flat(Polygon.Heart(0.5f), Cream).At(0, 1.48f, -1.58f);
        kit.Block(2.15f, 0.35f, 3.2f, White, 0.14f).At(0, 0.52f, 0);
        // The quilt ends at 0.46 + 0.5 = 0.96, the height given to Solid; the stars lie at 0.97 to
        // stay clear of its surface.
        kit.Block(2.36f, 0.5f, 2.1f, quilt ?? Azure, 0.18f).At(0, 0.46f, 0.55f);
        kit.Block(2.4f, 0.5f, 0.42f, (quilt ?? Azure).Lighter(0.6f), 0.18f).At(0, 0.5f, -0.42f);
        kit.Flat(Polygon.Star(0.24f), White).Turn(x: -90).At(0.5f, 0.97f, 0.25f).Repeat(2, -0.2f, 0, 0.75f).Mirror();
        kit.Box(1.4f, 0.3f, 0.7f, White, 0.15f).Turn(x: 14).At(0, 1, -1.15f);
        return Prop.Model(kit, Stance.Backed).Solid(0.96f);
    }

    public static Prop Cot(Color? blanket = null)
    {
        var kit = new MeshBuilder();
        kit.Block(2.3f, 0.3f, 1.4f, White).At(0, 0.35f, 0);
        kit.Block(1.5f, 0.16f, 1.26f, blanket ?? Pink, 0.07f).At(0.3f, 0.62f, 0);
        kit.Block(0.5f, 0.2f, 0.85f, Cream, 0.09f).At(-0.78f, 0.63f, 0);
        kit.Block(0.14f, 1.25f, 1.4f, PaleWood).At(1.15f, 0.3f, 0).Mirror();
        // Seven bars step by 0.29 from -0.87 to 0.87, so the row is already symmetric in X and
        // needs only MirrorZ for the far side.
        kit.Block(0.08f, 0.85f, 0.08f, White).At(-0.87f, 0.62f, 0.68f).Repeat(7, x: 0.29f).MirrorZ();
        kit.Box(2.3f, 0.12f, 0.14f, PaleWood).At(0, 1.48f, 0.68f).MirrorZ();
        kit.Group(post => BedPost(post, 1.62f)).At(1.15f, 0, 0.68f).Corners();
        return Prop.Model(kit, Stance.Backed).Solid(1.55f);
    }

    public static Prop Wardrobe(Color? doors = null)
    {
        var kit = new MeshBuilder();
        kit.Block(0.22f, 0.2f, 0.22f, DarkWood).At(0.75f, 0, 0.4f).Corners();
        kit.Block(1.9f, 2.5f, 1.15f, PaleWood).At(0, 0.15f, 0);
        kit.Box(2.1f, 0.2f, 1.3f, Wood, 0.08f).At(0, 2.7f, 0.04f);
        // A door spans 0.03 to 0.85 in X, so the mirrored pair leaves a gap of 0.06. The drawer
        // below ends at 0.76, under the doors' lower edge at 0.85.
        kit.Block(0.82f, 1.65f, 0.12f, doors ?? Teal, 0.05f).At(0.44f, 0.85f, 0.58f).Mirror();
        kit.Flat(Polygon.Heart(0.3f), White).At(0.44f, 2.12f, 0.65f).Mirror();
        kit.Ball(0.08f, White, 5).At(0.15f, 1.55f, 0.68f).Mirror();
        kit.Group(front => Furniture.Drawers(front, 1.7f, 0.46f, 1, doors ?? Teal)).At(0, 0.3f, 0.58f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Dresser(Color? drawers = null) =>
        Chest(nameof(Dresser), 1.9f, 3, drawers ?? Pink).Carrying(Furniture.Vase(), 0.55f, 1.55f, 0);

    public static Prop Nightstand(Color? drawers = null) =>
        Chest(nameof(Nightstand), 1, 2, drawers ?? Yellow).Carrying(Furniture.TableLamp(), 0, 1.12f, 0);

    private static Prop Chest(string name, float width, int drawers, Color color)
    {
        // A drawer takes 0.43: its front of 0.36 plus the 0.07 gap added by Furniture.Drawers.
        // Three give 1.43 and two give 1.0; with the 0.12 top these become the 1.55 and 1.12 at
        // which the callers place their vase and lamp, so change them together.
        var height = 0.14f + drawers * 0.43f;
        var kit = new MeshBuilder();
        kit.Block(width - 0.1f, height, 0.9f, PaleWood);
        kit.Block(width, 0.12f, 1, Wood, 0.05f).At(0, height, 0.02f);
        kit.Group(front => Furniture.Drawers(front, width - 0.28f, 0.36f, drawers, color)).At(0, 0.14f, 0.45f);
        return Prop.Model(kit, Stance.Backed, name).Solid();
    }

    private static void BedPost(MeshBuilder kit, float height)
    {
        kit.Block(0.22f, height, 0.26f, PaleWood);
        kit.Ball(0.16f, PaleWood, 6).At(0, height + 0.1f, 0);
    }
}
