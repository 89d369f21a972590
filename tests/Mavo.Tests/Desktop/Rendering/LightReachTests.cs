using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>A floor of tiles under a noon sun, with a box on it and a shelf high over it, both of which cast.</summary>
public sealed class LightReachTests
{
    private const float Tile = 0.5f;

    [Fact]
    public async Task ATileReadsOnlyTheLightThatCanDarkenIt()
    {
        var floor = new MeshBuilder();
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
        // Straight down from over the middle of the floor, over twenty metres, five hundred texels across.
        var worldToShadow =
            Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Vector3.UnitY, Vector3.UnitZ)
            * Matrix4x4.CreateScale(1 / 20f, 1 / 20f, 1)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        var contact = await geometry.Contact;
        var reach = new LightReach(geometry.Casters(), worldToShadow, new(1 / 500f), contact);
        var indices = geometry.Indices.ToArray();
        var chunks = reach.Split(geometry.Chunks, geometry.Vertices, indices);

        Assert.Equal(geometry.Indices.Order(), indices.Order());
        var vertices = geometry.Vertices.ToArray();
        Assert.Equal((false, false), ReadAt(new(-6.25f, 0, -6.25f)));
        Assert.Equal((true, false), ReadAt(new(6.25f, 0, 0.25f)));
        Assert.True(ReadAt(new(0.75f, 0, 0.25f)).Contact);
        Assert.False(ReadAt(new(3.25f, 0, 0.25f)).Contact);

        (bool Shadow, bool Contact) ReadAt(Vector3 tileCentre)
        {
            var chunk = chunks.Single(chunk =>
                Enumerable.Range(chunk.First / 3, chunk.Count / 3).Any(triangle => IsOnTile(triangle * 3, tileCentre))
            );
            return (chunk.ReadsShadow, chunk.ReadsContact);
        }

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

    private static MeshView View(MeshBuilder model, Vector3 at, ShadowKind shadow = ShadowKind.Usual) =>
        new Entity("Thing") { Position = at }.Add(new MeshView(model.Build()) { IsStatic = true, Shadow = shadow });
}
