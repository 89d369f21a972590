using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class LevelGeometryTests
{
    private static readonly Color Floor = Color.White;
    private static readonly Color Rug = new(1, 0, 0);
    private static readonly Color Box = new(0, 0, 1);
    private static readonly Color Patch = new(0, 1, 0);

    /// <summary>
    /// In one chunk: a floor, a rug laid on it, a box that stands on it, and a patch that lies all but in the floor's
    /// plane, each after the last.
    /// </summary>
    [Fact]
    public void WhatStandsHigherIsDrawnFirstAndWhatLiesInOnePlaneKeepsItsOrder()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Tile(4, 4, Floor), new(3, 0, 3)),
            View(new MeshBuilder().Tile(2, 2, Rug), new(3, 0.015f, 3)),
            View(new MeshBuilder().Block(1, 1, 1, Box), new(2, 0, 2)),
            View(new MeshBuilder().Tile(1, 1, Patch), new(4, 0.004f, 4)),
        ]);

        var chunk = Assert.Single(geometry.Chunks);
        var colours = Enumerable
            .Range(chunk.First / 3, chunk.Count / 3)
            .Select(triangle => geometry.Vertices[geometry.Indices[3 * triangle]].Color)
            .Distinct()
            .ToList();
        Assert.Equal([Box.ToBytes(), Rug.ToBytes(), Floor.ToBytes(), Patch.ToBytes()], colours);
    }

    private static MeshView View(MeshBuilder model, Vector3 at) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true });
}
