/*
 * Checks which lookups of baked light are left out for triangles that they can't darken. The first
 * test builds a small level, has BakeShadow draw its casters in a hidden window, splits the
 * level's chunks by the depths read back, and then asks of single floor tiles which lookups their
 * chunk makes. The second needs no window: it fills a SunlitDepths by hand and asks it about one
 * triangle at a time.
 */
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;

namespace Mavo.Tests.Desktop;

/// <summary>A floor of tiles under a noon sun, with a box on it and a shelf high over it, both of which cast.</summary>
public sealed class LightReachTests
{
    private const float Tile = 0.5f;

    [GraphicsFact]
    public async Task ATileReadsOnlyTheLightThatCanDarkenIt()
    {
        var floor = new MeshBuilder();
        // Half a metre is exact in a float, so the steps add up without error: 40 by 40 tiles,
        // from -10 to 10 both ways.
        for (var x = -10f; x < 10; x += Tile)
        {
            for (var z = -10f; z < 10; z += Tile)
                floor.Tile(Tile, Tile, Color.White).At(x + Tile / 2, 0, z + Tile / 2);
        }
        var geometry = new LevelGeometry([
            View(floor, Vector3.Zero, ShadowKind.None),
            View(new MeshBuilder().Block(1, 1, 1, Color.White), Vector3.Zero),
            View(new MeshBuilder().Block(1.5f, 0.2f, 1.5f, Color.White), new(6, 3, 0)),
        ]);
        var contact = await geometry.Contact;
        // Arguments are evaluated from left to right, so BakeShadow has filled worldToShadow by
        // the time it is passed as the second one.
        var reach = new LightReach(
            BakeShadow(geometry, Vector3.UnitY, out var worldToShadow),
            worldToShadow,
            Vector3.UnitY,
            contact
        );
        // A copy, because Split moves indices about within the array it is given, and the check
        // below needs the old order to compare with.
        var indices = geometry.Indices.ToArray();
        var chunks = reach.Split(geometry.Chunks, geometry.Vertices, indices);

        // Sorted, the two lists must be equal: the split may reorder triangles but neither lose
        // nor repeat a corner.
        Assert.Equal(geometry.Indices.Order(), indices.Order());
        var vertices = geometry.Vertices.ToArray();
        Assert.Equal((false, false), ReadAt(new(-6.25f, 0, -6.25f)));
        // The sun is straight overhead, so the shelf's shadow lies right beneath it, from x = 5.25
        // to 6.75 and z = -0.75 to 0.75. This tile is wholly inside, the next has the shadow's
        // corner in its middle, and the third starts at x = 7.5, clear of it. The shelf hangs too
        // high to count as contact for any of them.
        Assert.Equal((true, false), ReadAt(new(6.25f, 0, 0.25f)));
        Assert.Equal((true, false), ReadAt(new(6.75f, 0, 0.75f)));
        Assert.Equal((false, false), ReadAt(new(7.75f, 0, 0.25f)));
        // The box ends at x = 0.5, just where this tile begins.
        Assert.True(ReadAt(new(0.75f, 0, 0.25f)).Contact);
        Assert.False(ReadAt(new(3.25f, 0, 0.25f)).Contact);

        (bool Shadow, bool Contact) ReadAt(Vector3 tileCentre)
        {
            // Single throws unless exactly one chunk holds triangles of the tile, so a tile torn
            // between two chunks fails here too.
            var chunk = chunks.Single(chunk =>
                Enumerable.Range(chunk.First / 3, chunk.Count / 3).Any(triangle => IsOnTile(triangle * 3, tileCentre))
            );
            return (chunk.ReadsShadow, chunk.ReadsContact);
        }

        // All three corners must lie on the tile. A neighbour's triangle shares at most an edge
        // with it, so it isn't taken for one of its own.
        bool IsOnTile(int corner, Vector3 tileCentre) =>
            Enumerable
                .Range(corner, 3)
                .All(index =>
                    vertices[indices[index]].Position is var at
                    && MathF.Abs(at.Y) < 0.01f
                    && MathF.Abs(at.X - tileCentre.X) <= Tile / 2 + 0.01f
                    && MathF.Abs(at.Z - tileCentre.Z) <= Tile / 2 + 0.01f
                );
    }

    /// <summary>
    /// A map eight texels a side of a floor that slopes away from the sun, one metre deeper with each texel along x,
    /// with a dip a metre shallower at texel (6, 4). The corners are where a triangle reads, as (texel x, texel y,
    /// metres under the floor there).
    /// </summary>
    [Theory]
    [InlineData(
        "a flat triangle a little over the floor",
        0.5f,
        0.5f,
        -0.05f,
        3.5f,
        0.5f,
        -0.05f,
        0.5f,
        3.5f,
        -0.05f,
        true
    )]
    [InlineData("a flat triangle just under the floor", 0.5f, 0.5f, 0.02f, 3.5f, 0.5f, 0.02f, 0.5f, 3.5f, 0.02f, false)]
    [InlineData("one that tilts into the floor", 0.5f, 0.5f, -0.05f, 3.5f, 0.5f, 0.1f, 0.5f, 3.5f, -0.05f, false)]
    [InlineData(
        "one that ends a texel short of the dip",
        1.5f,
        3.5f,
        -0.05f,
        5f,
        3.5f,
        -0.05f,
        1.5f,
        5.5f,
        -0.05f,
        true
    )]
    [InlineData(
        "one whose lookups reach into the dip",
        1.5f,
        3.5f,
        -0.05f,
        5.6f,
        3.5f,
        -0.05f,
        1.5f,
        5.5f,
        -0.05f,
        false
    )]
    [InlineData(
        "one seen edge on, weighed by its deepest corner",
        1.5f,
        1.5f,
        -3f,
        6.5f,
        1.5f,
        -3f,
        3f,
        1.5f,
        -3f,
        false
    )]
    [InlineData("one seen edge on, high over everything", 1.5f, 1.5f, -9f, 6.5f, 1.5f, -9f, 3f, 1.5f, -9f, true)]
    public void OnlyWhatLiesNoDeeperThanTheMeanItReadsIsSunlit(
        string triangle,
        float ax,
        float ay,
        float ad,
        float bx,
        float by,
        float bd,
        float cx,
        float cy,
        float cd,
        bool isSunlit
    )
    {
        const int side = 8;
        const float depth = 10;
        var metres = new float[side * side];
        for (var texel = 0; texel < metres.Length; texel++)
            metres[texel] = texel % side;
        // Texel (6, 4) goes from 6 metres to 5.
        metres[4 * side + 6] -= 1;
        // As the map holds them: a fraction of its depths, from -depth to depth, in sixteen bits.
        var means = metres
            .Select(mean => (ushort)MathF.Round((mean + depth) / (2 * depth) * ushort.MaxValue))
            .ToArray();
        var sunlit = new SunlitDepths(side, side, depth);
        // The map comes in two parts, each with the row it starts at: rows 0 to 2, then 3 to 7.
        sunlit.Take(0, means.AsSpan(0, 3 * side));
        sunlit.Take(3, means.AsSpan(3 * side));

        // A texel's centre is half a texel in, hence the 0.5: x = 3.5 is the middle of texel 3,
        // where the floor is 3 metres deep, and 0.02 under it gives 3.02.
        Vector3 Read(float x, float y, float underFloor) => new(x / side, y / side, x - 0.5f + underFloor);
        // For the triangles seen edge on, the deepest corner is at x = 6.5. Three metres over the
        // floor it is at depth 3, deeper than the floor's 1 at texel 1, so it isn't sunlit; nine
        // metres over, it is at -3 and clears everything.
        Assert.True(sunlit.AreSunlit(Read(ax, ay, ad), Read(bx, by, bd), Read(cx, cy, cd)) == isSunlit, triangle);
    }

    /// <summary>Draws the casters from the sun as a level does, and reads the map back.</summary>
    private static SunlitDepths BakeShadow(LevelGeometry geometry, Vector3 toSun, out Matrix4x4 worldToShadow)
    {
        using var window = GameWindow.OpenForTools(64, 64, visible: false);
        using var shadows = new ShadowBaker(window.Gl);
        using var triangles = new TriangleBuffer(window.Gl, geometry.Vertices, []);
        var frame = ShadowBaker.Frame(geometry.CasterBounds, toSun);
        worldToShadow = frame.WorldToShadow;
        using var bake = shadows.Start(
            frame,
            () =>
            {
                foreach (var chunk in geometry.Chunks.Where(chunk => chunk.CastsShadow))
                {
                    triangles.Send(geometry.Indices.AsSpan(chunk.First, chunk.Count));
                    triangles.Draw();
                }
            }
        );
        // Finish hands over the map's texture, which is deleted here while the window still lives.
        // The depths are used after the window is gone.
        var (map, sunlit) = bake.Finish();
        window.Gl.DeleteTexture(map);
        return sunlit;
    }

    private static MeshView View(MeshBuilder model, Vector3 at, ShadowKind shadow = ShadowKind.Usual) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true, Shadow = shadow });
}
