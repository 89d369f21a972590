using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class FloorShelterTests
{
    /// <summary>Above the near end of a field 24 across and 48 long, whose top is at 0.</summary>
    private static readonly Vector3 Eye = new(0, 8, -20);

    /// <summary>Below every box here.</summary>
    private const float Bottom = -20;

    /// <summary>Boxes round the field, and whether it hides each from the eye.</summary>
    public static TheoryData<string, Vector3, Vector3, bool> Boxes =>
        new()
        {
            { "below its middle", new(0, -8, 5), new(4, 3, 4), true },
            { "below it, across many of its tiles", new(0, -8, 5), new(14, 3, 14), true },
            { "below it, wider than it looks from so far above", new(0, -8, 5), new(60, 3, 4), false },
            { "below it and so far on that the eye sees past its far end", new(0, -8, 80), new(4, 3, 4), false },
            { "beside it", new(20, -8, 5), new(4, 3, 4), false },
            { "on it", new(0, 1, 5), new(1, 1, 1), false },
            { "reaching up through it", new(0, -1, 5), new(1, 4, 1), false },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ABoxIsHiddenOnlyIfEveryLineToItPassesThroughTheField(
        string name,
        Vector3 at,
        Vector3 size,
        bool isHidden
    )
    {
        var shelter = new FloorShelter(new LevelGeometry([Field(missing: null)]).FloorTops, Bottom);
        shelter.Aim(Eye, Nowhere());

        Assert.True(isHidden == shelter.Hides(Bounds.Around(at, size)), name);
    }

    /// <summary>
    /// A tile 12 across, 6 below the field, seen from the eye through the middle of where a tile of the field may be
    /// missing, and whether its two triangles are kept in each case.
    /// </summary>
    public static TheoryData<string, bool, float, bool> Undersides =>
        new()
        {
            { "under the whole field", false, -6, false },
            // Each of its corners lies under a rectangle of the field, but under none that hides them all.
            { "under the hole", true, -6, true },
            { "on the field, over the hole", true, 0.5f, true },
        };

    [Theory]
    [MemberData(nameof(Undersides))]
    public void OfAChunkOnlyTrianglesThatOneRectangleHidesWholeAreLeftOut(
        string name,
        bool isHoled,
        float height,
        bool isKept
    )
    {
        var hole = new Vector3(-12 + 2 * 4 + 2, 0, -24 + 6 * 4 + 2);
        var below = Eye + (hole - Eye) * ((Eye.Y - height) / Eye.Y);
        var tile = new Entity("Below") { Position = below }.Add(
            new MeshView(new MeshBuilder().Tile(12, 12, Color.White).Build()) { IsStatic = true }
        );
        var geometry = new LevelGeometry([Field(isHoled ? (2, 6) : null), tile]);
        var shelter = new FloorShelter(new LevelGeometry([Field(isHoled ? (2, 6) : null)]).FloorTops, Bottom);
        shelter.Aim(Eye, Nowhere());
        var lens = new Lens(Eye, Maths.LookRotation(below - Eye), 60, new(1280, 720)) { Near = 0.1f, Far = 200 };
        var facing = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        facing.Aim(lens.ViewProjection, lens.Pixels);
        var indices = new int[geometry.Indices.Length];

        var kept = 0;
        foreach (var chunk in geometry.Chunks)
        {
            var count = facing.Keep(chunk, indices, shelter);
            kept +=
                indices[..count].Count(index => MathF.Abs(geometry.Vertices[index].Position.Y - height) < 0.01f) / 3;
        }

        Assert.True((isKept ? 2 : 0) == kept, $"{name}: {kept} of its triangles kept");
    }

    /// <summary>
    /// A field of tiles is one top; where a tile is missing, the tops leave its hole out, and what lies below the hole
    /// can show through it.
    /// </summary>
    [Fact]
    public void TheTopsCoverTheTilesAndNoHole()
    {
        var whole = Assert.Single(new LevelGeometry([Field(missing: null)]).FloorTops);
        Assert.Equal((new Vector2(-12, -24), new Vector2(12, 24)), (whole.Least, whole.Most));
        Assert.InRange(whole.High - whole.Low, 0, 1e-5f);

        var holed = new LevelGeometry([Field(missing: (2, 6))]).FloorTops;
        var hole = new Vector2(-12 + 2 * 4 + 2, -24 + 6 * 4 + 2);
        Assert.NotEmpty(holed);
        Assert.All(holed, top => Assert.False(Vector2.Clamp(hole, top.Least, top.Most) == hole, $"{top} covers it"));

        var shelter = new FloorShelter(holed, Bottom);
        shelter.Aim(new(hole.X, 8, hole.Y), Nowhere());
        Assert.False(shelter.Hides(Bounds.Around(new(hole.X, -6, hole.Y), new(0.5f, 0.5f, 0.5f))));

        // Laid over a whole field, the holed one still has its hole: each height is weighed on its own.
        var stacked = new LevelGeometry([Field(missing: null), Field(missing: (2, 6), height: 3)]).FloorTops;
        Assert.Contains(stacked, top => top.High < 1 && Vector2.Clamp(hole, top.Least, top.Most) == hole);
        Assert.All(
            stacked.Where(top => top.Low > 1),
            top => Assert.False(Vector2.Clamp(hole, top.Least, top.Most) == hole, $"{top} covers it")
        );
    }

    /// <summary>
    /// What the cut-away may take hides nothing, nor does a floor that the eye is below or hardly above.
    /// </summary>
    [Fact]
    public void AFloorThatMayNotBeDrawnHidesNothing()
    {
        var shelter = new FloorShelter(new LevelGeometry([Field(missing: null)]).FloorTops, Bottom);
        var under = Bounds.Around(new(0, -8, 5), new(4, 3, 4));
        var everywhere = new Frustum();
        everywhere.Set([new(0, 1, 0, 1e6f), new(0, -1, 0, 1e6f), default, default, default, default]);

        shelter.Aim(Eye, everywhere);
        Assert.False(shelter.Hides(under));
        shelter.Aim(Eye with { Y = 0.5f }, Nowhere());
        Assert.False(shelter.Hides(under));
        shelter.Aim(Eye, Nowhere());
        Assert.True(shelter.Hides(under));
    }

    /// <summary>Tiles of 4 by 4, in two colours, on a grid of 6 by 12, but for one if it is named.</summary>
    private static MeshView Field((int X, int Z)? missing, float height = 0)
    {
        var kit = new MeshBuilder();
        for (var x = 0; x < 6; x++)
        {
            for (var z = 0; z < 12; z++)
            {
                if ((x, z) != missing)
                    kit.Tile(4, 4, (x + z) % 2 == 0 ? Color.White : Color.Black).At(-10 + x * 4, height, -22 + z * 4);
            }
        }
        return new Entity("Field").Add(new MeshView(kit.Build()) { IsStatic = true });
    }

    private static Frustum Nowhere()
    {
        var nowhere = new Frustum();
        nowhere.Set([new(0, 1, 0, -1e6f), new(0, -1, 0, -1e6f), default, default, default, default]);
        return nowhere;
    }
}
