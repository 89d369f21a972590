namespace Mavo.Content.Levels;

/// <summary>Floor patterns. Keep floors calm, so that props and characters stand out.</summary>
public static class Floors
{
    public static readonly FloorStyle Water = Patchy(0x58c4f2, 0x62cdf7) with
    {
        Sprinkle = new MeshBuilder().Disc(0.36f, 0xc9f0ff, hole: 0.3f, sides: 10).At(0, 0.02f, 0).Build(),
    };

    public static FloorStyle Plain(Color color) => new(8, 8, (_, _) => color);

    public static FloorStyle Checker(Color light, Color dark, float size = 2) =>
        new(size, size, (column, row) => (column + row & 1) == 0 ? light : dark);

    public static FloorStyle Stripes(Color light, Color dark, float width = 1) =>
        new(width, 8, (column, _) => (column & 1) == 0 ? light : dark);

    public static FloorStyle Gingham(Color light, Color dark, float size = 1.5f) =>
        new(size, size, (column, row) => Color.Lerp(light, dark, ((column & 1) + (row & 1)) / 2f));

    /// <summary>Squares in several colours, no two neighbours alike: play mats.</summary>
    public static FloorStyle Mats(params Color[] colors) =>
        new(
            2,
            2,
            (column, row) => colors[(int)Maths.Repeat(column + row * (colors.Length > 2 ? 2 : 1), colors.Length)]
        );

    public static FloorStyle Planks(Color light, Color dark) => Laid(4, 2 / 3f, light, dark) with { Stagger = 0.375f };

    public static FloorStyle Paving(Color light, Color dark) => Laid(1.5f, 1, light, dark) with { Stagger = 0.5f };

    /// <summary>Small stones in mortar, each a little cushioned: lanes and old streets.</summary>
    public static FloorStyle Setts(Color light, Color dark) =>
        Laid(1.4f, 0.9f, light, dark) with
        {
            Stagger = 0.5f,
            Joint = 0.1f,
            Grout = dark.Darker(0.3f),
            Relief = 0.1f,
        };

    /// <summary>Broad slabs in mortar: squares, quays and temple yards.</summary>
    public static FloorStyle Flagstones(Color light, Color dark, float size = 2) =>
        Patchy(light, dark, size) with
        {
            TileDepth = size * 0.75f,
            Stagger = 0.35f,
            Joint = 0.12f,
            Grout = dark.Darker(0.28f),
            Relief = 0.07f,
        };

    /// <summary>Soft blotches: carpet, sand, snow.</summary>
    public static FloorStyle Patchy(Color light, Color dark, float size = 2) =>
        new(size, size, (column, row) => Color.Lerp(light, dark, Speckle.At(column, row)));

    /// <summary>Mown squares with tufts.</summary>
    public static FloorStyle Lawn(Color light, Color dark) =>
        Checker(light, dark, size: 4) with
        {
            Sprinkle = new MeshBuilder()
                .Flat(Polygon.Triangle(0.16f, 0.4f), dark.Darker(0.08f))
                .Turn(x: 25)
                .At(0, 0.15f, 0.12f)
                .TwoSided()
                .Around(3)
                .Build(),
        };

    /// <summary>Rows alternate in shade, so that the joints show without being drawn.</summary>
    private static FloorStyle Laid(float width, float depth, Color light, Color dark) =>
        new(width, depth, (column, row) => Color.Lerp(light, dark, (row & 1) * 0.4f + Speckle.At(column, row) * 0.6f));
}
