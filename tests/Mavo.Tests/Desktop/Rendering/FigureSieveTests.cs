using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class FigureSieveTests
{
    private static readonly Vector3 Eye = new(3, 4, -5);
    private static readonly Lens Lens = new(Eye, Maths.LookRotation(-Eye), 60, new(1280, 720))
    {
        Near = 0.1f,
        Far = 100,
    };

    /// <summary>A box at the origin, seen from above, in front and to the right, as it stands and turned about.</summary>
    public static TheoryData<string, float, int> Turns =>
        new()
        {
            // Its top, front and right; then its top, back and left.
            { "as it stands", 0, 3 },
            { "turned half round", 180, 3 },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void TheSurfaceKeepsTheFacesTurnedToTheLensAndTheOutlineThoseTurnedAway(string name, float turn, int faces)
    {
        var mesh = new MeshBuilder().Block(1, 1, 1, Color.White).Build();
        var toWorld = Matrix4x4.CreateRotationY(turn * Maths.ToRadians);
        using var sieve = new FigureSieve();
        var job = sieve.Add(mesh, mesh.Triangles(opaque: true), [toWorld], isJointed: false, inkWidth: 0.01f);

        sieve.Start(Lens.ViewProjection, Lens.Pixels, Eye);
        var kept = sieve.Finish();

        var (first, count) = sieve.Surface(job);
        Assert.True(6 * faces == count, $"{name}: {count / 3} triangles of the surface kept");
        foreach (var index in kept.Slice(first, count))
            Assert.True(
                Vector3.Dot(Facing(mesh.Vertices[index], toWorld), Eye - Place(mesh.Vertices[index], toWorld)) > 0
            );

        var hull = HullMesh.Of(mesh);
        (first, count) = sieve.Outline(job);
        Assert.True(6 * (6 - faces) == count, $"{name}: {count / 3} triangles of the outline kept");
        for (var corner = first; corner < first + count; corner += 3)
        {
            var (a, b, c) = (
                hull.Vertices[kept[corner]],
                hull.Vertices[kept[corner + 1]],
                hull.Vertices[kept[corner + 2]]
            );
            var across = Vector3.Cross(Place(b, toWorld) - Place(a, toWorld), Place(c, toWorld) - Place(a, toWorld));
            Assert.True(
                Vector3.Dot(across, Eye - Place(a, toWorld)) < 0,
                $"{name}: an outline's face turned to the lens"
            );
        }
    }

    /// <summary>Each part of a jointed figure is placed by its own joint: here one is carried out of the view.</summary>
    [Fact]
    public void EachJointPlacesItsOwnPart()
    {
        var mesh = new MeshBuilder().Block(1, 1, 1, Color.White).Joint(1).Block(1, 1, 1, Color.White).Build();
        using var sieve = new FigureSieve();
        var job = sieve.Add(
            mesh,
            mesh.Triangles(opaque: true),
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, -50)],
            isJointed: true,
            inkWidth: null
        );

        sieve.Start(Lens.ViewProjection, Lens.Pixels, Eye);
        var kept = sieve.Finish();

        var (first, count) = sieve.Surface(job);
        Assert.Equal(18, count);
        foreach (var index in kept.Slice(first, count))
            Assert.Equal(0, mesh.Vertices[index].Joint);
        Assert.Equal(0, sieve.Outline(job).Count);
    }

    /// <summary>
    /// A millimetre box in the middle of a picture of 4 by 4 pixels falls between their centres; without pixels, it may
    /// cover any point of one, and it is so small that which way each face turns is left to the driver.
    /// </summary>
    public static TheoryData<string, Vector2, int> Pictures =>
        new() { { "between centres", new(4, 4), 0 }, { "drawn from several points a pixel", Vector2.Zero, 6 } };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void OnlyWhatCoversAPixelsCentreIsKept(string name, Vector2 pixels, int faces)
    {
        var mesh = new MeshBuilder().Block(0.001f, 0.001f, 0.001f, Color.White).Build();
        using var sieve = new FigureSieve();
        var job = sieve.Add(mesh, mesh.Triangles(opaque: true), [Matrix4x4.Identity], isJointed: false, inkWidth: null);

        sieve.Start((Lens with { Pixels = pixels == Vector2.Zero ? new(4, 4) : pixels }).ViewProjection, pixels, Eye);
        sieve.Finish();

        Assert.True(6 * faces == sieve.Surface(job).Count, $"{name}: {sieve.Surface(job).Count / 3} triangles kept");
    }

    private static Vector3 Place(Vertex vertex, Matrix4x4 toWorld) => Vector3.Transform(vertex.Position, toWorld);

    private static Vector3 Facing(Vertex vertex, Matrix4x4 toWorld) => Vector3.TransformNormal(vertex.Normal, toWorld);
}
