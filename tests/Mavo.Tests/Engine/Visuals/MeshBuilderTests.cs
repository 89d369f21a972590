/*
 * Checks the meshes a builder produces by measuring them: volume and facing for a table of solids,
 * and bounds for placing, mirroring and joints. Each table entry pairs a building action with the
 * volume expected of it, and one theory runs through the entries by name.
 */
namespace Mavo.Tests.Engine;

public sealed class MeshBuilderTests
{
    private const int Red = 0xff0000;
    private const int Fine = 64;

    /// <summary>
    /// The volumes follow from the shapes. The limb is a cylinder of length 3 and radius 1 with two
    /// half balls, 3π + 4π/3 = 13π/3; the cup is an outer cylinder of 8π less a hollow of π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(1, 2, 3, Red), 6),
        ["rounded box"] = (kit => kit.Box(2, 2, 2, Red, round: 0.1f), 7.92f),
        ["wedge"] = (kit => kit.Wedge(1, 2, 3, Red), 3),
        ["ellipsoid"] = (kit => kit.Ellipsoid(1, 2, 3, Red, Fine), 8 * MathF.PI),
        ["rod"] = (kit => kit.Rod(default, new(0, -2, 0), 1, Red, sides: Fine), 2 * MathF.PI),
        ["cone"] = (kit => kit.Cone(1, 3, Red, Fine), MathF.PI),
        ["limb"] = (kit => kit.Limb(default, new(1, 2, 2), 1, Red, sides: Fine), MathF.PI * 13 / 3),
        ["torus"] = (kit => kit.Detail(4).Torus(3, 1, Red), 6 * MathF.PI * MathF.PI),
        ["tube"] = (kit => kit.Tube([default, Vector3.UnitX, new(3, 0, 0)], 1, Red, sides: Fine), MathF.PI * 3.467f),
        ["cup"] = (
            kit => kit.Lathe([new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)], Red, Fine),
            7 * MathF.PI
        ),
        ["star"] = (kit => kit.Extrude(Polygon.Star(1, points: 6), 1, Red), 1.5f),
        ["arrow"] = (kit => kit.Extrude(Polygon.Arrow(2, 2), 1, Red), 1.84f),
        ["mirrored"] = (kit => kit.Box(1, 1, 1, Red).At(2, 0, 2).Corners(), 4),
        ["painted"] = (kit => kit.Box(1, 2, 3, Red).Paint(point => point.Y > 0 ? Red : Color.White), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        // Away from the origin, a hole or a flipped triangle spoils the volume.
        var mesh = new MeshBuilder().Group(Solids[name].Add).Turn(20, 30, 40).At(7, 5, 3).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin;
            // over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        // Flat facets cut into round shapes, so the range reaches further down than up. A circle
        // of 64 sides loses about 0.16 percent of its area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void PlacingMovesOnlyTheLatestPieceAndTurnsItAboutItsOwnOrigin()
    {
        var mesh = new MeshBuilder()
            .Block(1, 1, 1, Red)
            .Group(kit => kit.Block(1, 4, 1, Red).At(0, 0, 10).Turn(z: -90))
            .At(0, 3, 0)
            .Build();

        Assert.True(Vector3.Distance(new(-0.5f, 0, -0.5f), mesh.Bounds.Min) < 1e-4f);
        // The turn lays the block of height 4 along X, from 0 to 4, and the final move lifts only
        // that group, to heights 2.5 to 3.5. The first block stays put and sets the minimum.
        Assert.True(Vector3.Distance(new(4, 3.5f, 10.5f), mesh.Bounds.Max) < 1e-4f);
    }

    [Fact]
    public void AMirroredTwinTakesItsOwnJointAndBothEndUpInJointSpace()
    {
        var mesh = new MeshBuilder()
            .Joint(1)
            .Box(1, 1, 1, Red)
            .At(5, 0, 0)
            .Mirror(2)
            .Build([default, new(5, 0, 0), new(-5, 0, 0)]);

        Assert.Equal([1, 2], mesh.Vertices.Select(vertex => vertex.Joint).Distinct());
        // Each box is measured from its own joint, at X 5 or -5, so both cover the same unit cube.
        // A twin left on joint 1 would lie 10 away.
        Assert.Equal((new Vector3(-0.5f), new Vector3(0.5f)), (mesh.Bounds.Min, mesh.Bounds.Max));
    }
}
