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

        var colours = ColoursIn(geometry, geometry.Chunks).Distinct().ToList();
        Assert.Equal([Box.ToBytes(), Rug.ToBytes(), Floor.ToBytes(), Patch.ToBytes()], colours);
    }

    /// <summary>
    /// A box stands between the camera and someone on the floor, on a rug: the box may be cut away, and so is drawn
    /// with the shader that cuts, but the floor and the rug cannot be, and are drawn without it.
    /// </summary>
    [Fact]
    public void TheFloorIsAChunkOfItsOwnThatTheCutAwayRoundSomeoneOnItDoesNotReach()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Tile(5, 5, Floor), new(3, 0, 3)),
            View(new MeshBuilder().Tile(2, 2, Rug), new(3, 0.015f, 3)),
            View(new MeshBuilder().Block(1, 1, 1, Box), new(3, 0, 1.5f)),
        ]);
        var lens = new Lens(new(3, 2.5f, -2), Quaternion.Identity, 60, new(1280, 720))
        {
            Near = 0.1f,
            Far = 100,
            Subject = new Subject(new(3, 0.015f, 3), 1.4f),
        };
        var reach = new Frustum();
        CutAway.Bound(reach, lens);

        var reached = ColoursIn(geometry, geometry.Chunks.Where(chunk => reach.Touches(chunk.Bounds))).ToHashSet();
        Assert.Equal(
            [true, false, false],
            new[] { Box, Rug, Floor }.Select(colour => reached.Contains(colour.ToBytes()))
        );
    }

    /// <summary>
    /// A slab with a patch laid all but in the plane of its top, and a rug a little higher. The slab's top and the
    /// patch are the floor's flat top, a chunk of its own at the top's height, whose light can be baked; the rug and the
    /// slab's sides are not.
    /// </summary>
    [Fact]
    public void TheFlatTopOfTheFloorIsAChunkOfItsOwnAtItsHeight()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Block(4, 0.2f, 4, Floor), new(3, 0, 3)),
            View(new MeshBuilder().Tile(1, 1, Patch), new(4, 0.204f, 4)),
            View(new MeshBuilder().Tile(2, 2, Rug), new(2.5f, 0.215f, 2.5f)),
        ]);

        var flat = Assert.Single(geometry.Chunks, chunk => chunk.IsFloor);
        var top = geometry.Faces[geometry.FaceOf[geometry.Indices[flat.First]]];
        Assert.Equal((Vector3.UnitY, 0.2f), (top.Facing, MathF.Round(top.At, 3)));
        var corners = geometry
            .Indices.AsSpan(flat.First, flat.Count)
            .ToArray()
            .Select(index => geometry.Vertices[index]);
        Assert.All(corners, corner => Assert.True(corner.Facing.Y > 0.999f && corner.Position.Y < 0.21f));
        Assert.Equal(
            new[] { Floor.ToBytes(), Patch.ToBytes() }.Order(),
            ColoursIn(geometry, [flat]).Distinct().Order()
        );
        var rest = ColoursIn(geometry, geometry.Chunks.Where(chunk => !chunk.IsFlat)).ToList();
        Assert.Contains(Rug.ToBytes(), rest);
        Assert.Contains(Floor.ToBytes(), rest);
    }

    /// <summary>
    /// The fronts of two walls in cells of their own lie flat, each a face whose light can be baked; but one has a
    /// poster on it, a step of height off it, and which of the two shows is left to the order that they are drawn in.
    /// </summary>
    [Fact]
    public void AWallIsAFaceOfItsOwnUnlessSomethingLiesOnIt()
    {
        var geometry = new LevelGeometry([
            View(new MeshBuilder().Block(3, 2, 0.2f, Box), new(1.5f, 0, 1)),
            View(new MeshBuilder().Block(3, 2, 0.2f, Floor), new(10.5f, 0, 1)),
            View(new MeshBuilder().Quad(1, 1, Patch).At(0, 1, 0), new(10.5f, 0, 1.115f)),
        ]);

        var fronts = geometry
            .Chunks.Where(chunk => chunk.IsFlat)
            .SelectMany(chunk => geometry.Indices.AsSpan(chunk.First, chunk.Count).ToArray())
            .Where(corner => geometry.Faces[geometry.FaceOf[corner]].Facing == Vector3.UnitZ)
            .Select(corner => geometry.Vertices[corner].Color)
            .Distinct();
        Assert.Equal([Box.ToBytes()], fronts);
        var front = geometry.Faces.Single(face => face.Facing == Vector3.UnitZ);
        Assert.Equal(1.1f, front.At, 0.001f);
    }

    /// <summary>
    /// A wide ground far off, such as the streets below a flat, is cut into pieces small enough to be left out where
    /// something hides them, with no crack between them: each side that lies inside it is a side of two pieces. What
    /// casts a shadow keeps its triangles.
    /// </summary>
    [Fact]
    public void AWideGroundThatCastsNoShadowIsCutIntoPiecesWithNoCrack()
    {
        var ground = new MeshBuilder().Tile(100, 100, Floor).Build();
        var cut = new LevelGeometry([new Entity("Ground").Add(MeshView.Backdrop(ground))]);
        var kept = new LevelGeometry([new Entity("Ground").Add(new MeshView(ground) { IsStatic = true })]);

        var pieces = Enumerable
            .Range(0, cut.Indices.Length / 3)
            .Select(triangle =>
                Enumerable
                    .Range(0, 3)
                    .Select(corner => cut.Vertices[cut.Indices[3 * triangle + corner]].Position)
                    .ToArray()
            )
            .ToList();
        Assert.Equal(2, kept.Indices.Length / 3);
        Assert.True(pieces.Count > 2);
        Assert.All(
            pieces,
            piece =>
                Assert.True(Enumerable.Range(0, 3).All(at => Vector3.Distance(piece[at], piece[(at + 1) % 3]) <= 24))
        );
        Assert.Equal(
            100 * 100,
            pieces.Sum(piece => Vector3.Cross(piece[1] - piece[0], piece[2] - piece[0]).Length() / 2),
            0.5f
        );
        var sides = pieces
            .SelectMany(piece => Enumerable.Range(0, 3).Select(at => (piece[at], piece[(at + 1) % 3])))
            .GroupBy(side =>
                (side.Item1.X, side.Item1.Z).CompareTo((side.Item2.X, side.Item2.Z)) < 0
                    ? side
                    : (side.Item2, side.Item1)
            )
            .ToList();
        Assert.All(sides, side => Assert.True(side.Count() == 2 || IsOnEdge(side.Key)));

        static bool IsOnEdge((Vector3 A, Vector3 B) side) => IsOnRim(side.A.X, side.B.X) || IsOnRim(side.A.Z, side.B.Z);

        static bool IsOnRim(float a, float b) => MathF.Abs(MathF.Abs(a) - 50) < 1e-3f && MathF.Abs(a - b) < 1e-3f;
    }

    /// <summary>The colour of each triangle of the chunks, in the order that they are drawn.</summary>
    private static IEnumerable<uint> ColoursIn(LevelGeometry geometry, IEnumerable<Chunk> chunks) =>
        chunks
            .SelectMany(chunk => Enumerable.Range(chunk.First / 3, chunk.Count / 3))
            .Select(triangle => geometry.Vertices[geometry.Indices[3 * triangle]].Color);

    private static MeshView View(MeshBuilder model, Vector3 at) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true });
}
