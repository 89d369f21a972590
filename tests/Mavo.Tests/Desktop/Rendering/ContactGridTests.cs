using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class ContactGridTests
{
    [Fact]
    public void EachLayerIsInOneBandWithTheLayerAboveIt()
    {
        // A slanted wall in a grid tall enough for several bands, so that no two layers are alike.
        var grid = new ContactGrid(
            [new Triangle(new(0, 0, 0), new(3, 5, 1), new(0, 7, 2))],
            new(Vector3.Zero, new(3, 7, 2))
        );
        var bands = new byte[grid.Bands][];
        for (var band = 0; band < grid.Bands; band++)
            grid.CopyBand(band, bands[band] = new byte[grid.Width * grid.Depth * 4]);

        Assert.True(grid.Bands >= 3, $"{grid.Bands} bands");
        for (var y = 0; y < grid.Height; y++)
        {
            // The band that the shader reads between this layer and the one above, or at the top layer.
            var band = Math.Min(y / ContactGrid.BandStep, grid.Bands - 1);
            for (var above = y; above <= Math.Min(y + 1, grid.Height - 1); above++)
            {
                var channel = above - band * ContactGrid.BandStep;
                for (var z = 0; z < grid.Depth; z++)
                {
                    var row = grid.Cells.AsSpan((z * grid.Height + above) * grid.Width, grid.Width);
                    for (var x = 0; x < grid.Width; x++)
                        Assert.Equal(row[x], bands[band][(z * grid.Width + x) * 4 + channel]);
                }
            }
        }
        Assert.Contains(grid.Cells, cell => cell > 0);
    }
}
