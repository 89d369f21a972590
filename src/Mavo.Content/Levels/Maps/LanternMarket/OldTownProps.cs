/*
 * Builds the fixed surroundings of the market: wall style, gate, bridge rails, towers, garden
 * pieces and a litter pattern for floors. Pagoda and Pavilion are the same Tower with a different
 * number of storeys, and Roof serves both the towers and, flattened, the gate. Gate and GatePosts
 * are two props for one spot, whose heights and widths have to fit each other. Shapes are mostly
 * drawn once on one side and then mirrored or turned into place, so a change to one side reaches
 * its copies.
 */
using static Mavo.Content.Levels.LuckyThings;
using static Mavo.Content.Levels.MarketProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The walls, gates and gardens among which the market is held.</summary>
public static class OldTownProps
{
    internal static readonly Color Plaster = 0xffe6c4;

    /// <summary>Plaster under a little tiled roof, with a lit window every few steps.</summary>
    public static WallStyle TiledWall(float eaves = 1.65f, bool hasWindows = true)
    {
        const float Thickness = 0.4f;
        // The wall's height counts the roof, 0.4 above the eaves: 2.05 by default and 3.4 with
        // eaves of 3. Along divides a run into bays and hands DrawBay the width and number of
        // each.
        return new(eaves + 0.4f, Thickness, Jade, (kit, run) => Walls.Along(kit, run, 2, DrawBay), DrawPost);

        // Draws one face of a bay; Around(2) then turns a copy to the other face, so z here points
        // outwards.
        void DrawBay(MeshBuilder kit, float width, int index) =>
            kit.Group(side =>
                {
                    // Runs from 0.6, where the red band below it ends, up to the eaves, whatever
                    // their height.
                    side.Quad(width, eaves - 0.6f, Plaster).At(0, eaves / 2 + 0.3f, Thickness / 2);
                    side.Quad(width, 0.6f, Lacquer.Darker(0.15f)).At(0, 0.3f, Thickness / 2);
                    for (var i = 0; i < 4; i++)
                        side.Tile(width / 4, 0.7f, i % 2 == 0 ? Jade : Jade.Darker(0.15f))
                            .Turn(x: 35)
                            .At((i - 1.5f) * width / 4, eaves + 0.14f, 0.285f);
                    side.Quad(width, 0.14f, Gold).At(0, eaves + 0.36f, 0.02f);
                    // Leaves the lambda and not the bay, so Around still applies. Bays 0, 2, 4 and
                    // so on get a window, and whatever is added below this line belongs to the
                    // window.
                    if (!hasWindows || index % 2 == 1)
                        return;
                    // Frame and panes are 0.01 and 0.03 in front of the plaster, since surfaces in
                    // one plane would flicker. The window's heights are fixed and do not follow
                    // the eaves.
                    side.Flat(Polygon.Circle(0.42f, 8), DarkWood).At(0, 1.03f, Thickness / 2 + 0.01f);
                    side.Quad(0.24f, 0.24f, 0xffd070)
                        .At(0.15f, 0.88f, Thickness / 2 + 0.03f)
                        .Mirror()
                        .Repeat(2, y: 0.3f)
                        .Glow();
                })
                .Around(2);

        static void DrawPost(MeshBuilder kit, float top)
        {
            kit.Block(0.6f, top, 0.6f, Lacquer);
            // A cone with four sides has its corners on the axes; the turn of 45 degrees lines it
            // up with the square post.
            kit.Cone(0.62f, 0.35f, Jade, 4).Turn(y: 45).At(0, top, 0);
        }
    }

    /// <summary>Three cells wide, to be walked through from south to north.</summary>
    public static Prop Gate()
    {
        var kit = new MeshBuilder();
        // The lower beam rests at 2.9, the height of the pillars in GatePosts(), and the upper one
        // ends at 3.85, where the roof begins.
        kit.Block(7, 0.35f, 0.4f, Lacquer).At(0, 2.9f, 0).Repeat(2, y: 0.6f);
        kit.Box(1.7f, 0.9f, 0.5f, Gold).At(0, 3.35f, 0).Glow(0.5f);
        kit.Flat(Polygon.Star(0.36f, 5, 0.7f), Lacquer).At(0, 3.35f, 0.26f).MirrorZ();
        // The square roof of half width 4 is squeezed to a quarter of its depth, which makes a
        // long, narrow one.
        kit.Group(roof => Roof(roof, 4)).Scale(1, 0.35f, 0.25f).At(0, 3.85f, 0);
        kit.Group(lamp => Lantern(lamp, new(1.9f, 2.45f, 0), 0.45f, Lacquer)).Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Apart from the <see cref="Gate"/>, because they stay when it fades.</summary>
    public static Prop GatePosts()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.3f, 2.9f, Lacquer, sides: 8).At(3, 0, 0).Mirror();
        kit.Block(0.9f, 0.6f, 0.9f, Steel, 0.1f).At(3, 0, 0).Mirror();
        kit.Cylinder(0.34f, 0.2f, Gold, sides: 8).At(3, 2.82f, 0).Mirror();
        // Two solids instead of one, so that the passage between them stays open, 5.1 wide.
        return Prop.Model(kit, Stance.Free).Solid(0.9f, 3, 0.9f, x: 3).Solid(0.9f, 3, 0.9f, x: -3);
    }

    public static Prop Pagoda() => Tower(storeys: 3);

    public static Prop Pavilion() => Tower(storeys: 1);

    /// <summary>The two arched rails of a bridge that is two cells wide and two long.</summary>
    public static Prop BridgeRails()
    {
        var kit = new MeshBuilder();
        // Five points along the bridge, 1.25 high in the middle, then 1.16, and 0.89 at the ends.
        Vector3[] arch = [.. Enumerable.Range(-2, 5).Select(i => new Vector3(1.9f, 1.25f - i * i * 0.09f, i * 0.95f))];
        kit.Tube(arch, 0.1f, Lacquer, sides: 5).Mirror();
        foreach (var top in arch)
        {
            // Takes the place from the rail but starts at the ground, so each post is as long as
            // the arch is high at that point, plus 0.15.
            kit.Block(0.18f, top.Y + 0.15f, 0.18f, Lacquer).At(top with { Y = 0 }).Mirror();
            kit.Ball(0.15f, Gold, 5).At(top + Vector3.UnitY * 0.25f).Mirror().Glow(0.7f);
        }
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Gong()
    {
        var kit = new MeshBuilder();
        kit.Block(0.22f, 2.4f, 0.4f, Lacquer).At(1.05f, 0, 0).Mirror();
        kit.Box(2.8f, 0.22f, 0.45f, Jade).At(0, 2.45f, 0);
        kit.Block(0.05f, 0.4f, 0.05f, Slate).At(0.3f, 2, 0).Mirror();
        kit.Ellipsoid(0.82f, 0.82f, 0.1f, Gold, 12).At(0, 1.3f, 0).Glow(0.4f);
        kit.Ellipsoid(0.28f, 0.28f, 0.18f, Orange, 7).At(0, 1.3f, 0);
        return Prop.Model(kit, Stance.Free).Solid(2.3f, 2.4f, 0.5f);
    }

    public static Prop FestivalDrum()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.62f, 0), new(0.85f, 0.4f), new(0.85f, 0.8f), new(0.68f, 1.2f)], Lacquer, 10);
        kit.Disc(0.69f, Cream, sides: 10).At(0, 1.2f, 0);
        // At a height of 1 the barrel narrows to about 0.77, so studs at 0.78 sit on its skin;
        // they have to move if the outline changes.
        kit.Ball(0.08f, Gold, 4).At(0, 1, 0.78f).Around(8);
        kit.Rod(new(0.3f, 1.25f, -0.5f), new(-0.1f, 1.25f, 0.45f), 0.05f, DarkWood, sides: 4).Mirror();
        return Prop.Model(kit, Stance.Scattered).Solid(1.4f, 1.2f, 1.4f);
    }

    public static Prop Bamboo()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.5f, 0.6f, White, top: 0.65f, sides: 7).Gradient(Blue);
        for (var i = 0; i < 3; i++)
        {
            var top = new Vector3((i - 1) * 0.4f, 2.2f + i % 2 * 0.5f, i % 2 * 0.3f - 0.1f);
            // Starts at 22 percent of the way to the tip, at 0.48 or 0.59 high, which is still
            // inside the pot of 0.6. The stems thus lean apart from a common point.
            kit.Rod(top * 0.22f, top, 0.07f, Green, sides: 4);
            kit.Group(sprig =>
                    sprig
                        .Flat(Polygon.Oval(0.8f, 0.22f, 4), Leaf)
                        .Turn(x: -50, z: 25)
                        .At(0.35f, 0, 0)
                        .TwoSided()
                        .Around(3)
                )
                .At(top)
                .Repeat(2, y: -0.6f);
        }
        return Prop.Model(kit, Stance.Scattered).Solid(1, 1.5f, 1);
    }

    public static Prop PlumTree() => Garden.Tree(0xff9cc4).Scaled(0.72f);

    /// <summary>The same floor, strewn with the red paper of spent firecrackers.</summary>
    public static FloorStyle WithCrackerPaper(this FloorStyle floor)
    {
        var kit = new MeshBuilder();
        kit.Tile(0.22f, 0.12f, Lacquer).At(0.4f, 0.012f, 0).Around(2, 130);
        kit.Tile(0.12f, 0.18f, Gold).At(-0.1f, 0.012f, 0.25f);
        // The copy gets a new Sprinkle in place of any that the floor had, and the floor passed in
        // keeps its own.
        return floor with { Sprinkle = kit.Build() };
    }

    private static Prop Tower(int storeys)
    {
        const float StoreyHeight = 2.1f;
        var kit = new MeshBuilder();
        for (var i = 0; i < storeys; i++)
        {
            // Half widths of 1.8, 1.4 and 1 at 0, 2.1 and 4.2. With 0.4 less for each storey a
            // sixth would turn negative, so five is the limit.
            var (half, foot) = (1.8f - i * 0.4f, i * StoreyHeight);
            kit.Block(half * 2, StoreyHeight, half * 2, Lacquer).At(0, foot, 0);
            kit.Quad(half * 0.4f, 0.9f, 0xffd070)
                .At(-half * 0.55f, foot + 1.3f, half + 0.02f)
                .Repeat(3, x: half * 0.55f)
                .Around(4)
                .Glow();
            kit.Group(roof => Roof(roof, half + 0.7f)).At(0, foot + StoreyHeight, 0);
        }
        // Starts 0.7 above the top storey, inside the roof, whose peak is at 0.94 on the pagoda
        // and 1.38 on the pavilion.
        kit.Cone(0.25f, 1.1f, Gold, 5).At(0, storeys * StoreyHeight + 0.7f, 0).Glow(0.6f);
        return Prop.Model(kit, Stance.Free).Solid(3.8f, 3, 3.8f);
    }

    /// <summary>A square roof that sweeps up at its corners, in jade tiles unless told.</summary>
    internal static void Roof(MeshBuilder kit, float half, Color? tiles = null)
    {
        // Lathe measures to the corners of its four sides and half to the middle of an edge, hence
        // the root of two: a half of 4 needs 5.66. The turn by 45 degrees then sets the edges
        // parallel to the walls, where the gold trim at half expects them.
        var corner = half * MathF.Sqrt(2);
        var tile = tiles ?? Jade;
        kit.Lathe([new(0, 0), new(corner, 0), new(corner * 0.5f, half * 0.2f), new(0, half * 0.55f)], tile, 4)
            .Turn(y: 45)
            .Gradient(tiles is null ? Teal : tile.Lighter(0.3f));
        kit.Box(half * 2, 0.14f, 0.1f, Gold).At(0, 0, half).Around(4).Glow(0.4f);
        // One gold horn that tapers to a point, from just inside the corner to 0.2 beyond it; its
        // rise grows with the roof, 0.88 for a half of 4. Corners() repeats it.
        kit.Rod(
                new(half - 0.15f, 0, half - 0.15f),
                new(half + 0.2f, half * 0.22f, half + 0.2f),
                0.16f,
                Gold,
                end: 0,
                sides: 4
            )
            .Corners();
    }
}
