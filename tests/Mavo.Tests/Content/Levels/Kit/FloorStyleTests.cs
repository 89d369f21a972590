/*
 * Draws jointed floors into a mesh and judges them by its geometry: the first test reads the edges
 * of the white tiles, the second adds up the area of the triangles.
 */
namespace Mavo.Tests.Content;

public sealed class FloorStyleTests
{
    private static readonly FloorStyle Jointed = new(2, 2, (_, _) => Color.White) { Joint = 0.2f, Grout = Color.Black };

    [Fact]
    public void MortarShowsBetweenTilesButNotWhereAnAreaIsCut()
    {
        // One tile drawn as two areas that meet at its middle, as rooms beside a slim wall do.
        var kit = new MeshBuilder();
        Jointed.Draw(kit, new Bounds(new(0, 0, 0), new(1, 0, 2)));
        Jointed.Draw(kit, new Bounds(new(1, 0, 0), new(2, 0, 2)));
        var tiles = kit.Build().Vertices.Where(vertex => vertex.Color == Color.White).ToList();

        // Half the joint of 0.2 lies on each side, so a 2-unit tile spans 0.1 to 1.9. The cut at X
        // = 1 adds just that edge; mortar there would show as 0.9 and 1.1.
        Assert.Equal([0.1f, 1, 1.9f], tiles.Select(vertex => MathF.Round(vertex.Position.X, 3)).Distinct().Order());
        Assert.Equal([0.1f, 1.9f], tiles.Select(vertex => MathF.Round(vertex.Position.Z, 3)).Distinct().Order());
    }

    [Fact]
    public void MortarAndTilesCoverTheAreaOnce()
    {
        var kit = new MeshBuilder();
        var area = new Bounds(new(0.3f, 0, -1.1f), new(5.1f, 0, 3.4f));
        (Jointed with { Stagger = 0.5f }).Draw(kit, area);
        var mesh = kit.Build();

        var covered = mesh
            .Indices.Chunk(3)
            .Sum(corners =>
            {
                var (a, b, c) = (
                    mesh.Vertices[corners[0]].Position,
                    mesh.Vertices[corners[1]].Position,
                    mesh.Vertices[corners[2]].Position
                );
                return Vector3.Cross(b - a, c - a).Length() / 2;
            });
        // The area is 4.8 by 4.5, or 21.6, and fits no whole number of tiles. An overlap would
        // raise the sum and a gap would lower it.
        Assert.Equal(area.Size.X * area.Size.Z, covered, 0.01f);
    }
}
