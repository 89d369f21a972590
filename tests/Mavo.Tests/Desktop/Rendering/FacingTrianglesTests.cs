using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class FacingTrianglesTests
{
    /// <summary>In the middle of one chunk.</summary>
    private static readonly Vector3 Box = new(3, 0, 3);

    private static readonly Vector3 Eye = Box + new Vector3(3, 4, -5);

    /// <summary>A box seen from above, in front and to the right, with the lens turned as the table says.</summary>
    public static TheoryData<string, Vector3, int> Views =>
        new()
        {
            // Its top, front and right.
            { "at it", Box - Eye, 3 },
            { "away from it", Eye - Box, 0 },
            { "past it", new(1, 0, 0), 0 },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void OnlyTheFacesTurnedToTheLensAreKept(string name, Vector3 looking, int faces)
    {
        var geometry = new LevelGeometry([View(new MeshBuilder().Block(1, 1, 1, Color.White), Box)]);
        var facing = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        facing.Aim(LensTo(looking).ViewProjection, Vector2.Zero);
        var indices = new int[geometry.Indices.Length];

        var count = 0;
        foreach (var chunk in geometry.Chunks)
            count += facing.Keep(chunk, indices.AsSpan(count));

        Assert.Equal(6 * faces, count);
        for (var corner = 0; corner < count; corner += 3)
        {
            var kept = geometry.Vertices[indices[corner]];
            Assert.True(Vector3.Dot(kept.Facing, Eye - kept.Position) > 0, $"{name}: {kept.Facing} faces away");
        }
    }

    /// <summary>
    /// A floor whose corners all lie out of view, on every side of it and behind the eye, still crosses the middle of
    /// the picture; with a corner behind the eye, each of its triangles is left to the driver, which clips it, whichever
    /// way it faces.
    /// </summary>
    [Fact]
    public void WhatReachesBehindTheEyeIsKeptWhicheverWayItFaces()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Tile(400, 400, Color.White), Vector3.Zero),
            View(new MeshBuilder().Tile(400, 400, Color.White).Turn(x: 180), new(0, -1, 0)),
        ]);
        var facing = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        facing.Aim(LensTo(Box - Eye).ViewProjection, new(1280, 720));
        var indices = new int[geometry.Indices.Length];

        var kept = geometry.Chunks.Sum(chunk => facing.Keep(chunk, indices));

        Assert.Equal(geometry.Indices.Length, kept);
    }

    /// <summary>
    /// Two sides of a wall ahead, so wide and tall that all their corners lie out of the view, though in front of the
    /// eye: the driver would clip the one that faces away before finding that it does.
    /// </summary>
    [Fact]
    public void WhatReachesOutOfTheViewInFrontOfTheEyeIsKeptOnlyIfItFacesTheLens()
    {
        var ahead = Eye + new Vector3(0, 0, 10);
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Tile(400, 400, Color.White).Turn(x: 90), ahead),
            View(new MeshBuilder().Tile(400, 400, Color.White).Turn(x: -90), ahead + new Vector3(0, 0, 0.1f)),
        ]);
        var facing = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        facing.Aim(LensTo(Vector3.UnitZ).ViewProjection, new(1280, 720));
        var indices = new int[geometry.Indices.Length];

        var count = 0;
        foreach (var chunk in geometry.Chunks)
            count += facing.Keep(chunk, indices.AsSpan(count));

        Assert.Equal(6, count);
        for (var corner = 0; corner < count; corner += 3)
        {
            var kept = geometry.Vertices[indices[corner]];
            Assert.True(Vector3.Dot(kept.Facing, Eye - kept.Position) > 0, $"{kept.Facing} faces away");
        }
    }

    /// <summary>
    /// A centimetre of floor in the middle of the view, which in a picture of 4 by 4 pixels falls between their centres,
    /// and in one of 5 by 5 on one; without pixels, it may cover any point of one.
    /// </summary>
    public static TheoryData<string, Vector2, int> Pictures =>
        new()
        {
            { "between centres", new(4, 4), 0 },
            { "on a centre", new(5, 5), 2 },
            { "drawn from several points a pixel", Vector2.Zero, 2 },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void OnlyWhatCoversAPixelsCentreIsKept(string name, Vector2 pixels, int triangles)
    {
        var geometry = new LevelGeometry([View(new MeshBuilder().Tile(0.01f, 0.01f, Color.White), Box)]);
        var facing = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        facing.Aim(LensTo(Box - Eye).ViewProjection, pixels);
        var indices = new int[geometry.Indices.Length];

        var count = facing.Keep(Assert.Single(geometry.Chunks), indices);

        Assert.True(3 * triangles == count, $"{name}: {count / 3} triangles kept");
    }

    private static Lens LensTo(Vector3 looking) =>
        new(Eye, Maths.LookRotation(looking), 60, new(1280, 720)) { Near = 0.1f, Far = 100 };

    private static MeshView View(MeshBuilder model, Vector3 at) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true });
}
