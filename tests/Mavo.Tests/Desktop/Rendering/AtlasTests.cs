/*
 * Checks how Atlas finds the solid and the seen part of a picture, how a region is trimmed to the
 * seen part, and where pictures land on real textures. The first two run on pixel arrays that
 * Painted fills from a function, row by row from the top, while the parts come back as shares from
 * the bottom left, so the tests flip Y before they compare. The last test needs a graphics context
 * and reads the pages back from it.
 */
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mavo.Tests.Desktop;

/// <summary>The opaque middle of a picture, under which the world need not be drawn.</summary>
public sealed class AtlasTests
{
    /// <summary>
    /// The top byte is alpha, so this is fully opaque and HalfSeen is about half.
    /// </summary>
    private const uint Opaque = 0xff_33_66_99;
    private const uint HalfSeen = 0x80_10_20_30;

    /// <summary>
    /// The last value says whether a solid part is expected. The frame has opaque edges but a hole
    /// in the middle, and the speck is opaque yet too small, so both expect none.
    /// </summary>
    public static TheoryData<string, int, int, Func<int, int, uint>, bool> Pictures =>
        new()
        {
            { "a rounded panel", 200, 120, RoundedPanel, true },
            { "a plain tile", 64, 64, (_, _) => Opaque, true },
            {
                "a frame round a hole",
                120,
                120,
                (x, y) => Math.Abs(x - 60) < 40 && Math.Abs(y - 60) < 40 ? 0 : Opaque,
                false
            },
            { "a half seen panel", 120, 80, (_, _) => HalfSeen, false },
            { "a speck", 6, 6, (_, _) => Opaque, false },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void TheSolidPartIsOpaqueAFilteredTexelInAndMostOfAPanel(
        string name,
        int width,
        int height,
        Func<int, int, uint> paint,
        bool hasSolid
    )
    {
        var pixels = Painted(width, height, paint);

        var solid = Atlas.SolidPart(pixels, width, width, height);

        var size = solid.Size;
        Assert.True((size.X > 0 && size.Y > 0) == hasSolid, $"{name}: {solid}");
        if (!hasSolid)
            return;
        // An empty or tiny answer would satisfy the opacity check below, so the part must also
        // cover more than 0.6 of the picture.
        Assert.True(size.X * size.Y > 0.6f, $"{name}: only {size.X * size.Y:P0} of it");
        // Shares run from the bottom left corner, and the rows from the top.
        var (left, right) = (Texel(solid.Min.X, width) - 1, Texel(solid.Max.X, width));
        // Y is flipped and widened by one texel each way. At a height of 120, shares from 0.25 to
        // 0.75 cover rows 30 to 89, and the loop checks rows 29 to 90.
        var (top, bottom) = (height - Texel(solid.Max.Y, height) - 1, height - Texel(solid.Min.Y, height));
        // A part that touches the border has no texel beyond it, so the widened range is cut to
        // the picture.
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, height - 1); y++)
        {
            for (var x = Math.Max(left, 0); x <= Math.Min(right, width - 1); x++)
                Assert.True(pixels[y * width + x] == Opaque, $"{name}: ({x}, {y}) is not opaque");
        }
    }

    /// <summary>
    /// The last value is the largest share of the area that may be kept. The letter is 7 by 8
    /// texels and needs 9 by 10 with its margin, 0.075 of the box. The glow needs 41 by 41 of 64 by
    /// 64, about 0.41, so a limit of 0.5 forces a real trim.
    /// </summary>
    public static TheoryData<string, int, int, Func<int, int, uint>, float> Clearings =>
        new()
        {
            {
                "a letter in a roomy box",
                40,
                30,
                (x, y) => x is >= 5 and < 12 && y is >= 18 and < 26 ? HalfSeen : 0,
                0.3f
            },
            { "a rounded panel", 200, 120, RoundedPanel, 1 },
            {
                "a glow that fades out",
                64,
                64,
                (x, y) => Math.Abs(x - 32) + Math.Abs(y - 32) < 20 ? 0x01_01_01_01u : 0,
                0.5f
            },
            { "nothing at all", 16, 16, (_, _) => 0, 1 },
        };

    /// <summary>A quad is trimmed to the seen part, so no pixel that a texel other than a clear one reaches may be cut.</summary>
    [Theory]
    [MemberData(nameof(Clearings))]
    public void TheSeenPartHoldsEveryTexelThatFilteringReadsOutsideTheClear(
        string name,
        int width,
        int height,
        Func<int, int, uint> paint,
        float mostArea
    )
    {
        var pixels = Painted(width, height, paint);

        var seen = Atlas.SeenPart(pixels, width, width, height);

        Assert.True(seen.Size.X * seen.Size.Y <= mostArea, $"{name}: {seen}");
        // Shares run from the bottom left corner, and the rows from the top.
        var (left, right) = (seen.Min.X * width, seen.Max.X * width);
        var (top, bottom) = (height - seen.Max.Y * height, height - seen.Min.Y * height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Only a texel of exactly zero counts as clear, so the faintest glow, 0x01 in each
                // channel, must be kept.
                if (pixels[y * width + x] == 0)
                    continue;
                // Filtering reads the texels round a point, so the point may lie up to a texel beyond this one.
                var isWithin = x - 1 >= left && x + 2 <= right && y - 1 >= top && y + 2 <= bottom;
                // The whole picture is accepted as it stands, because a seen texel on the border
                // has no room for a margin: at x = 0 the left edge would have to be at -1.
                Assert.True(isWithin || seen == new Area(Vector2.Zero, Vector2.One), $"{name}: ({x}, {y}) is cut");
            }
        }
    }

    [Fact]
    public void ATrimmedRegionIsThePartOfItsPictureThatIsSeen()
    {
        var region = new AtlasRegion(7, new(0.2f, 0.6f), new(0.6f, 0.2f))
        {
            Seen = new(new(0.25f, 0.5f), new(0.75f, 1)),
            Solid = new(new(0.5f, 0.75f), new(0.75f, 1)),
        };

        var trimmed = region.Trimmed();

        // Seen is a share of the way from Min to Max, and Y runs downwards here: X is 0.2 + 0.4 *
        // 0.25 = 0.3, and Y is 0.6 - 0.4 * 0.5 = 0.4.
        Assert.Equal(new Vector2(0.3f, 0.4f), trimmed.Min, Near);
        Assert.Equal(new Vector2(0.5f, 0.2f), trimmed.Max, Near);
        // Solid is restated as a share of the trimmed region: (0.5 - 0.25) / 0.5 = 0.5 in X and
        // (0.75 - 0.5) / 0.5 = 0.5 in Y.
        Assert.Equal(new Area(new(0.5f, 0.5f), new(1, 1)), trimmed.Solid);
        // Trimming again must change nothing, so the trimmed region has to count as wholly seen.
        Assert.Equal(trimmed, trimmed.Trimmed());
        // A picture with nothing clear to trim is left as it is.
        Assert.Equal(region with { Seen = default }, (region with { Seen = default }).Trimmed());
    }

    /// <summary>
    /// Rounding makes exact equality too strict. The constant hash keeps the comparer consistent,
    /// since two near values must not hash differently.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-6f,
        a => 0
    );

    /// <summary>Pages are of more than one size, and each picture must be found where its region says.</summary>
    [GraphicsFact]
    public void EveryPictureIsFoundAtItsRegionOnPagesOfEachSize()
    {
        // Sixty pictures of 300 by 300 come to 5.4 million texels, enough to spill onto further
        // pages; the check on sizes at the end fails if they do not.
        const int Pictures = 60;
        const int Side = 300;
        using var window = GameWindow.OpenForTools(64, 64, visible: false);
        var gl = window.Gl;
        // Declared after the window, the atlas is disposed before it, while the graphics context
        // still exists.
        using var atlas = new Atlas(gl);
        var regions = Enumerable
            .Range(0, Pictures)
            .Select(picture => atlas.Add(Side, Side, canvas => canvas.Clear(ColorOf(picture))))
            .ToList();

        var sizes = new HashSet<float>();
        foreach (var (region, picture) in regions.Select((region, picture) => (region, picture)))
        {
            var page = PageOf(gl, region.Texture);
            sizes.Add(page.Width);
            Assert.Equal(Vector2.One / new Vector2(page.Width, page.Height), region.Texel);
            // Samples near both corners and in the middle catch a region that is shifted or
            // flipped onto a neighbour; 0.02 of 300 is 6 texels in from the edge.
            foreach (var share in new[] { new Vector2(0.02f), new Vector2(0.5f), new Vector2(0.98f) })
            {
                var at = Vector2.Lerp(region.Min, region.Max, share) * new Vector2(page.Width, page.Height);
                var texel = page.Pixels[(int)at.Y * page.Width + (int)at.X];
                Assert.True(texel == Rgba(ColorOf(picture)), $"picture {picture} at {share}: {texel:x8}");
            }
        }
        Assert.True(sizes.Count > 1, "every page is as wide");
    }

    /// <summary>
    /// Red rises by 3 and green falls by 1 with each picture, so no two colours match. For picture
    /// 59 they are 217 and 141, still within a byte.
    /// </summary>
    private static SKColor ColorOf(int picture) => new((byte)(40 + picture * 3), (byte)(200 - picture), 90, 255);

    /// <summary>
    /// Red goes in the lowest byte, which is how the bytes R, G, B, A read back from the texture
    /// appear in a little endian uint.
    /// </summary>
    private static uint Rgba(SKColor color) =>
        (uint)(color.Red | color.Green << 8 | color.Blue << 16 | color.Alpha << 24);

    private static (int Width, int Height, uint[] Pixels) PageOf(GL gl, uint texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        var pixels = new uint[width * height];
        gl.GetTexImage<uint>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return (width, height, pixels);
    }

    private static uint[] Painted(int width, int height, Func<int, int, uint> paint)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = paint(x, y);
        }
        return pixels;
    }

    /// <summary>
    /// Rounds instead of truncating, so that a share that comes out as 29.9999 texels still gives
    /// 30.
    /// </summary>
    private static int Texel(float share, int texels) => (int)MathF.Round(share * texels);

    private static uint RoundedPanel(int x, int y)
    {
        const int Width = 200,
            Height = 120,
            Radius = 30;
        // The nearest point of the inner rectangle is the centre of the rounding. Pixel (0, 0)
        // lies 41.7 from (30, 30) and is clear, while (0, 60) lies 29.5 from (30, 60.5) and is
        // opaque.
        var corner = new Vector2(
            Math.Clamp(x + 0.5f, Radius, Width - Radius),
            Math.Clamp(y + 0.5f, Radius, Height - Radius)
        );
        return Vector2.Distance(new(x + 0.5f, y + 0.5f), corner) <= Radius ? Opaque : 0;
    }
}
