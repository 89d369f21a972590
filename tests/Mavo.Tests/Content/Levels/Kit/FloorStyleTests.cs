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

        Assert.Equal([0.1f, 1, 1.9f], tiles.Select(vertex => MathF.Round(vertex.Position.X, 3)).Distinct().Order());
        Assert.Equal([0.1f, 1.9f], tiles.Select(vertex => MathF.Round(vertex.Position.Z, 3)).Distinct().Order());
    }

    [Fact]
    public void TheMortarLiesJustBelowTheTiles()
    {
        var kit = new MeshBuilder();
        Jointed.Draw(kit, new Bounds(new(0, 0, 0), new(4, 0.5f, 4)));
        var grout = kit.Build().Vertices.Where(vertex => vertex.Color == Color.Black).ToList();

        Assert.NotEmpty(grout);
        Assert.All(grout, vertex => Assert.InRange(vertex.Position.Y, 0.48f, 0.4999f));
    }
}
