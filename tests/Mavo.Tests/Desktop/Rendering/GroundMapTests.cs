/*
 * Builds level geometry from three static meshes and asks its Ground for the highest surface at or
 * below each point. A point with ground below it must yield that height and an upward normal; one
 * without must yield nothing, which the table of points writes as null.
 */
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>Where a figure's blob shadow lies: a wide floor across many cells, a table on it and a wall beside it.</summary>
public sealed class GroundMapTests
{
    /// <summary>
    /// The floor spans -10 to 10, so x = 14 misses it. At (4, 0.5, 4) the table's top is above the
    /// point, which leaves the floor at 0.
    /// </summary>
    public static TheoryData<string, Vector3, float?> Points =>
        new()
        {
            { "the floor far from the table", new(-9, 1, 7), 0 },
            { "the floor in another corner", new(9.5f, 0.3f, -9.5f), 0 },
            { "on the table", new(4, 2, 4), 0.8f },
            { "under the table", new(4, 0.5f, 4), 0 },
            { "beside the wall", new(-2.5f, 2, 0), 0 },
            { "on top of the wall", new(-2, 4, 5), 3 },
            { "below the floor", new(-9, -1, 7), null },
            { "off the floor", new(14, 1, 0), null },
        };

    [Theory]
    [MemberData(nameof(Points))]
    public void TheHighestGroundNotAboveAPointIsFound(string name, Vector3 point, float? expected)
    {
        // Blocks rise from their position, so the table's top is at 0.7 + 0.1 = 0.8.
        var ground = new LevelGeometry([
            View(new MeshBuilder().Tile(20, 20, Color.White), Vector3.Zero),
            View(new MeshBuilder().Block(2, 0.1f, 2, Color.White), new(4, 0.7f, 4)),
            View(new MeshBuilder().Block(0.2f, 3, 20, Color.White), new(-2, 0, 0)),
        ]).Ground;

        var isFound = ground.TryFindBelow(point, out var height, out var normal);

        Assert.True(expected.HasValue == isFound, name);
        if (expected is { } found)
        {
            Assert.Equal(found, height, 0.001f);
            Assert.True(Vector3.Distance(Vector3.UnitY, normal) < 1e-4f, $"{name}: {normal}");
        }
    }

    private static MeshView View(MeshBuilder model, Vector3 at) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true });
}
