using static Mavo.Content.Levels.LuckyThings;
using static Mavo.Content.Levels.OldTownProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The streets of the old town beyond the market's walls, lit for the last evening of the year.</summary>
public static class OldTownStreets
{
    private const float StoreyHeight = 2.5f;
    private const float PlinthHeight = 0.4f;

    /// <summary>Indigo tiles, for roofs that are not jade.</summary>
    internal static readonly Color Indigo = 0x5660b4;

    /// <summary>Lit windows all round, so that it may face any way; a door with a lantern either side at the front.</summary>
    public static Prop House(Color plaster, Color? tiles = null, int storeys = 1)
    {
        const float Width = 4.4f;
        const float Depth = 3.6f;
        var kit = new MeshBuilder();
        kit.Block(Width + 0.3f, PlinthHeight, Depth + 0.3f, Slate.Lighter(0.25f));
        for (var storey = 0; storey < storeys; storey++)
        {
            var shrink = 1 - storey * 0.14f;
            var (width, depth, foot) = (Width * shrink, Depth * shrink, PlinthHeight + storey * StoreyHeight);
            kit.Block(width, StoreyHeight, depth, plaster).At(0, foot, 0);
            kit.Block(0.3f, StoreyHeight, 0.3f, Lacquer).At(width / 2, foot, depth / 2).Corners();
            kit.Group(pane => Window(pane, 0.95f, 0.85f)).At(width * 0.26f, foot + 1.3f, depth / 2).Mirror().MirrorZ();
            kit.Group(pane => Window(pane, 0.8f, 0.85f)).Turn(y: 90).At(width / 2, foot + 1.3f, 0).Mirror();
            if (storey < storeys - 1)
                kit.Group(eave => Roof(eave, width / 2 + 0.45f, tiles))
                    .Scale(1, 0.3f, depth / width)
                    .At(0, foot + StoreyHeight - 0.15f, 0);
        }
        var top = PlinthHeight + storeys * StoreyHeight;
        var last = 1 - (storeys - 1) * 0.14f;
        kit.Group(roof => Roof(roof, Width * last / 2 + 0.55f, tiles)).Scale(1, 0.8f, Depth / Width).At(0, top, 0);

        // The door, its new year's verses and its lanterns.
        kit.Quad(1.1f, 1.75f, DarkWood).At(0, PlinthHeight + 0.875f, Depth / 2 + 0.02f);
        kit.Ball(0.07f, Gold, 4).At(0.12f, PlinthHeight + 0.9f, Depth / 2 + 0.06f).Mirror();
        kit.Quad(0.26f, 1.5f, Lacquer).At(0.78f, PlinthHeight + 0.95f, Depth / 2 + 0.03f).Mirror().Glow(0.3f);
        kit.Quad(1.3f, 0.26f, Lacquer).At(0, PlinthHeight + 1.95f, Depth / 2 + 0.03f).Glow(0.3f);
        kit.Group(lamp => MarketProps.Lantern(lamp, Vector3.Zero, 0.26f, Lacquer, isPlain: true))
            .At(1.25f, PlinthHeight + 2, Depth / 2 + 0.3f)
            .Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Strung across a street between two posts, from west to east, above the roofs' eaves.</summary>
    public static Prop LanternStreet()
    {
        const float HalfSpan = 4;
        const float Height = 4.6f;
        var kit = new MeshBuilder();
        kit.Pillar(0.1f, Height + 0.2f, Lacquer, sides: 5).At(HalfSpan, 0, 0).Mirror();
        kit.Cone(0.18f, 0.3f, Gold, 5).At(HalfSpan, Height + 0.2f, 0).Mirror();
        Vector3[] wire =
        [
            .. Enumerable.Range(-3, 7).Select(i => new Vector3(i * HalfSpan / 3, Height - 0.7f + i * i * 0.078f, 0)),
        ];
        kit.Tube(wire, 0.025f, Slate, sides: 3);
        for (var i = 1; i < wire.Length - 1; i++)
            kit.Group(lamp =>
                    MarketProps.Lantern(lamp, Vector3.Zero, 0.38f, i % 2 == 0 ? Gold : Lacquer, isPlain: true)
                )
                .At(wire[i] - Vector3.UnitY * 0.4f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A little mandarin tree in a lacquered pot, as is set out for luck at the new year.</summary>
    public static Prop MandarinTree()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.35f, 0), new(0.5f, 0.35f), new(0.52f, 0.6f), new(0.58f, 0.65f)], Lacquer, 6);
        kit.Cylinder(0.53f, 0.08f, Gold, sides: 6).At(0, 0.42f, 0).Glow(0.3f);
        kit.Pillar(0.08f, 0.6f, DarkWood, sides: 4).At(0, 0.6f, 0);
        kit.Ellipsoid(0.75f, 0.65f, 0.75f, Leaf.Darker(0.25f), 8).At(0, 1.5f, 0).Gradient(Leaf);
        kit.Ball(0.14f, 0xff8a1f, 3).At(0.68f, 1.5f, 0).Around(4).Glow(0.35f);
        kit.Ball(0.14f, 0xff8a1f, 3).At(0.3f, 2.02f, 0.2f).Around(2).Glow(0.35f);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A stone lantern at the roadside, lit.</summary>
    public static Prop StoneLantern()
    {
        var stone = Steel.Darker(0.12f);
        var kit = new MeshBuilder();
        kit.Block(0.8f, 0.25f, 0.8f, stone).Pillar(0.16f, 0.7f, stone, sides: 6).At(0, 0.25f, 0);
        kit.Block(0.7f, 0.12f, 0.7f, stone).At(0, 0.95f, 0);
        kit.Box(0.56f, 0.45f, 0.56f, 0xffd070).At(0, 1.3f, 0).Glow();
        kit.Block(0.12f, 0.45f, 0.12f, stone).At(0.25f, 1.07f, 0.25f).Corners();
        kit.Group(roof => Roof(roof, 0.55f, stone)).At(0, 1.52f, 0);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A lit lattice window in its frame, facing south.</summary>
    private static void Window(MeshBuilder kit, float width, float height)
    {
        kit.Quad(width + 0.16f, height + 0.16f, DarkWood).At(0, 0, 0.01f);
        kit.Quad(width, height, Lamplight).At(0, 0, 0.02f).Glow(0.9f);
        kit.Quad(0.05f, height, DarkWood).At(0, 0, 0.03f);
        kit.Quad(width, 0.05f, DarkWood).At(0, 0, 0.03f);
    }
}
