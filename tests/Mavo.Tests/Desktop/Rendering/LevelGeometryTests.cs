using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class LevelGeometryTests
{
    private static readonly Color Floor = Color.White;
    private static readonly Color Rug = new(1, 0, 0);
    private static readonly Color Box = new(0, 0, 1);

    /// <summary>A floor, a rug laid on it after it, and a box that stands on it, all in one chunk.</summary>
    [Fact]
    public void WhatStandsHigherIsDrawnFirstAndWhatLiesInOnePlaneKeepsItsOrder()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Tile(4, 4, Floor), new(3, 0, 3)),
            View(new MeshBuilder().Tile(2, 2, Rug), new(3, 0.01f, 3)),
            View(new MeshBuilder().Block(1, 1, 1, Box), new(2, 0, 2)),
        ]);

        var chunk = Assert.Single(geometry.Chunks);
        var colours = Enumerable
            .Range(chunk.First / 3, chunk.Count / 3)
            .Select(triangle => geometry.Vertices[geometry.Indices[3 * triangle]].Color)
            .Distinct()
            .ToList();
        Assert.Equal([Box.ToBytes(), Floor.ToBytes(), Rug.ToBytes()], colours);
    }

    private static MeshView View(MeshBuilder model, Vector3 at) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true });
}
