/*
 * Models the furniture for indoor evenings out of simple shapes. Each prop method fills a fresh
 * MeshBuilder and wraps it with Prop.Model, giving a stance and usually a solid size; larger
 * models borrow the Mesh of smaller ones, which leaves the stance and solidity of the borrowed
 * prop behind. BarCounter() differs in that it returns a wall style, whose two drawing functions
 * are called for runs and posts. Bandstand() shares its height with the level that places the
 * musicians.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The furniture of the bistro and the ballroom.</summary>
public static class DiningProps
{
    /// <summary>
    /// Without a cloth colour the table is white. The cloth is centred at 0.8 and 0.4 thick, so its
    /// top is at 1, where the candle stands. The solid box reaches 0.9 from the middle and the
    /// stools begin at 1.3 - 0.36 = 0.94, so they do not add to the obstacle.
    /// </summary>
    public static Prop TableForTwo(Color? cloth = null)
    {
        var kit = new MeshBuilder();
        kit.Cone(0.45f, 0.7f, Slate, 6);
        kit.Cylinder(0.95f, 0.4f, cloth ?? White, top: 0.88f, sides: 12).At(0, 0.8f, 0);
        kit.Add(Tableware.Candle().Mesh).At(0, 1, 0);
        kit.Disc(0.24f, Azure, sides: 8).At(0.52f, 1.02f, 0).Mirror();
        kit.Pillar(0.26f, 0.55f, Red, top: 0.36f, sides: 7).At(1.3f, 0, 0).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(1.8f, 1, 1.8f);
    }

    public static Prop WineRack()
    {
        var kit = new MeshBuilder();
        kit.Block(1.9f, 2.4f, 0.7f, DarkWood);
        kit.Quad(1.65f, 0.45f, 0x5a2d3a).At(0, 0.4f, 0.36f).Repeat(4, y: 0.55f);
        // Four rows of four bottle ends, at x -0.6, -0.2, 0.2 and 0.6, with the colour changing by
        // row. They sit at depth 0.38, before the niches at 0.36 and the rack's face at 0.35, so
        // that no two surfaces coincide and flicker.
        for (var row = 0; row < 4; row++)
            kit.Flat(Polygon.Circle(0.15f, 6), row % 2 == 0 ? Leaf : Pink)
                .At(-0.6f, 0.38f + row * 0.55f, 0.38f)
                .Repeat(4, x: 0.4f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Barrel()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.55f, 0), new(0.7f, 0.4f), new(0.7f, 0.85f), new(0.55f, 1.25f), new(0, 1.25f)], Wood, 9);
        kit.Cylinder(0.72f, 0.1f, Slate, sides: 9).At(0, 0.38f, 0).Repeat(2, y: 0.5f);
        kit.Add(Tableware.Bottle().Mesh).At(0.1f, 1.25f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.25f);
    }

    public static Prop Trolley()
    {
        var kit = new MeshBuilder();
        // The upper shelf starts at 0.3 + 0.65 = 0.95 and is 0.1 thick, which is why the cake and
        // the dome stand at 1.05.
        kit.Block(1.8f, 0.1f, 1.1f, White).At(0, 0.3f, 0).Repeat(2, y: 0.65f);
        kit.Pillar(0.05f, 1.1f, Yellow, sides: 4).At(0.85f, 0, 0.5f).Corners();
        kit.Add(Tableware.HeartCake().Mesh).Scale(0.8f).At(-0.4f, 1.05f, 0);
        kit.Dome(0.36f, 0.36f, 0.36f, Steel, sides: 8).At(0.45f, 1.05f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.1f);
    }

    public static Prop Candelabra()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.45f, 0), new(0.08f, 0.3f), new(0.08f, 1.9f)], Yellow, 6);
        kit.Tube([new(0, 1.3f, 0), new(0.45f, 1.4f, 0), new(0.55f, 1.7f, 0)], 0.05f, Yellow, sides: 4).Mirror();
        kit.Add(Tableware.Candle().Mesh).At(0, 1.85f, 0);
        // The arms end at 1.7 and their candles start at 1.65, sunk a little to hide the joint.
        // The solid box is only 0.5 wide, so these arms reach out beyond it.
        kit.Add(Tableware.Candle().Mesh).At(0.55f, 1.65f, 0).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(0.5f, 1.9f, 0.5f);
    }

    public static Prop Piano()
    {
        var kit = new MeshBuilder();
        kit.Block(2.6f, 0.55f, 2.2f, 0x352f4d, 0.15f).At(0, 0.8f, 0);
        kit.Pillar(0.1f, 0.8f, Yellow, sides: 5).At(1.05f, 0, 0.85f).Corners();
        // The open lid is tilted by 24 degrees about its middle at 1.9. At x = 1 it has risen by
        // about 0.44, which is where the prop's upper end at 2.33 meets it; change the angle and
        // the rod must follow.
        kit.Box(2.7f, 0.08f, 2.1f, Slate).Turn(z: 24).At(0, 1.9f, -0.05f);
        kit.Rod(new(1.1f, 1.3f, 0), new(1, 2.33f, 0), 0.04f, Yellow, sides: 4);
        kit.Block(2.3f, 0.14f, 0.45f, White).At(0, 0.9f, 1.3f);
        // Nine black keys run evenly from -0.96 to 0.96. They lie at 1.04, the top of the white
        // slab, which is 0.9 + 0.14.
        kit.Block(0.12f, 0.06f, 0.26f, Slate).At(-0.96f, 1.04f, 1.22f).Repeat(9, x: 0.24f);
        return Prop.Model(kit, Stance.Free).Solid(1.35f);
    }

    public static Prop Column()
    {
        var kit = new MeshBuilder();
        kit.Block(1.2f, 0.4f, 1.2f, Yellow);
        kit.Pillar(0.45f, 2.1f, White, top: 0.38f, sides: 8);
        kit.Block(1, 0.2f, 1, Yellow).At(0, 2.1f, 0);
        kit.Dome(0.55f, 0.5f, 0.55f, Leaf, sides: 7).At(0, 2.3f, 0);
        kit.Ball(0.16f, Red, 5).At(0, 2.58f, 0.42f).Around(5);
        return Prop.Model(kit, Stance.Free).Solid(0.68f, 2.3f, 0.68f);
    }

    public static Prop GlassTower()
    {
        var kit = new MeshBuilder();
        kit.Pillar(1.05f, 0.9f, Purple, top: 0.95f, sides: 10);
        // The tiers hold 7, 4 and 1 glasses at radii 0.4, 0.2 and 0. Each is 0.5 higher, the
        // height of a goblet, so it rests on the rims below. The count formula fits only three
        // tiers, as a fourth would give -2.
        for (var tier = 0; tier < 3; tier++)
            kit.Add(Tableware.Goblet().Mesh).At(0, 0.9f + tier * 0.5f, 0.4f - tier * 0.2f).Around(7 - 3 * tier);
        return Prop.Model(kit, Stance.Free).Solid(1);
    }

    /// <summary>The bistro's bar: a panelled counter with a brass foot rail, laid with glasses. Nobody climbs over it.</summary>
    public static WallStyle BarCounter()
    {
        const float Height = 1.25f;
        const float Thickness = 1;
        // The body is narrower than the top by 0.12 on each side. Panels, hearts and foot rail are
        // all measured from Body / 2, so they follow if the thickness changes.
        const float Body = Thickness - 0.24f;
        var (varnish, panel) = ((Color)0x9a4f33, (Color)0xc0703f);
        return new(Height, Thickness, PaleWood, DrawRun, DrawPost) { IsSeeThrough = true };

        void DrawRun(MeshBuilder kit, WallRun run)
        {
            // The body stops at 1.13 and the top, 0.12 thick and centred at 1.19, fills the rest
            // up to Height, the level where the glasses stand.
            kit.Block(run.Length, Height - 0.12f, Body, varnish);
            kit.Box(run.Length, 0.12f, Thickness, PaleWood, 0.05f).At(0, Height - 0.06f, 0);
            Walls.Along(
                kit,
                run,
                1.1f,
                (piece, width, index) =>
                {
                    // Around(2) repeats the panel on the far side, since the bar is seen from
                    // both. The panel is 0.3 narrower than its piece, so pieces must stay wider
                    // than that.
                    piece.Quad(width - 0.3f, 0.62f, panel).At(0, 0.36f, Body / 2 + 0.01f).Around(2);
                    piece.Flat(Polygon.Heart(0.22f), Pink).At(0, 0.67f, Body / 2 + 0.02f).Around(2);
                    // Even pieces get two goblets and odd ones a bottle, so the two alternate
                    // along a run.
                    if (index % 2 == 0)
                        piece.Add(Tableware.Goblet().Mesh).At(-0.2f, Height, 0.2f).Repeat(2, x: 0.34f, z: -0.3f);
                    else
                        piece.Add(Tableware.Bottle().Mesh).At(0.1f, Height, -0.15f);
                }
            );
            kit.Box(run.Length, 0.07f, 0.07f, Yellow).At(0, 0.22f, Body / 2 + 0.14f).Around(2);
        }

        void DrawPost(MeshBuilder kit, float top)
        {
            kit.Block(Thickness, top, Thickness, varnish, 0.08f);
            kit.Box(Thickness + 0.1f, 0.12f, Thickness + 0.1f, PaleWood, 0.05f).At(0, top + 0.04f, 0);
            kit.Add(Tableware.Candle().Mesh).At(0, top + 0.1f, 0);
        }
    }

    /// <summary>
    /// Bistro uses this same value to stand the musicians on the stage, so their feet follow when
    /// it changes.
    /// </summary>
    public const float BandstandRise = 0.32f;

    /// <summary>A low stage with the band's piano, drums and double bass, and footlights along its front.</summary>
    public static Prop Bandstand()
    {
        const float Width = 5;
        const float Depth = 3.3f;
        const float Rise = BandstandRise;
        var kit = new MeshBuilder();
        kit.Block(Width, Rise, Depth, DarkWood, 0.1f);
        kit.Tile(Width - 0.3f, Depth - 0.3f, 0xc9486b).At(0, Rise + 0.01f, 0);
        // Eight footlights go from -2.1 to 2.1. Their start depends on Width but their number and
        // spacing do not, so a wider stage would leave them off centre.
        kit.Ball(0.11f, Lamplight, 5).At(-Width / 2 + 0.4f, Rise + 0.05f, Depth / 2 - 0.12f).Glow().Repeat(8, x: 0.6f);
        kit.Add(Piano().Mesh).Scale(0.75f).Turn(y: 20).At(-1.2f, Rise, -0.3f);
        kit.Block(0.9f, 0.42f, 0.4f, Slate, 0.06f).Turn(y: 20).At(-0.68f, Rise, 1.2f);
        kit.Add(Parlour.DrumKit().Mesh).Scale(0.6f).At(1.2f, Rise, -0.8f);
        // The bass is built upright with its spike at the origin, then tilted and moved as one.
        // The tilt therefore turns about the foot, which stays on the boards.
        kit.Group(bass =>
            {
                bass.Ellipsoid(0.42f, 0.5f, 0.2f, Orange, 9).At(0, 0.7f, 0);
                bass.Ellipsoid(0.32f, 0.38f, 0.18f, Orange, 9).At(0, 1.25f, 0);
                bass.Quad(0.1f, 0.9f, Slate).At(0, 1.05f, 0.2f);
                bass.Rod(new(0, 1.4f, 0.05f), new(0, 2.3f, 0.05f), 0.05f, Slate, sides: 4);
                bass.Ball(0.1f, DarkWood, 5).At(0, 2.35f, 0.05f);
                bass.Rod(new(0, 0, 0), new(0, 0.3f, 0), 0.03f, Steel, sides: 3);
            })
            .Turn(z: -10)
            .At(1.5f, Rise, 0.7f);
        kit.Rod(new(0, Rise, 0), new(0, Rise + 1.45f, 0), 0.03f, Steel, sides: 4).At(0, 0, 0.9f);
        kit.Ball(0.09f, Slate, 5).At(0, Rise + 1.5f, 0.9f);
        // One box covers the whole stage up to 2.2, so nobody can walk in among the instruments.
        return Prop.Model(kit, Stance.Free).Solid(Width, 2.2f, Depth);
    }

    public static Prop HeartPicture() =>
        WallDecor.Picture(
            Yellow,
            1.2f,
            1.2f,
            kit => kit.Quad(1.2f, 1.2f, Cream).Flat(Polygon.Heart(0.85f), Red).At(0, 0, 0.01f)
        );
}
