/*
 * Fills one page of 512 by 256 texels with random pictures until twenty have been refused,
 * checking each place as it is given, and then how much of the page was used.
 */
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>Packs a menu's worth of pictures of mixed sizes, in the order they come.</summary>
public sealed class SkylineTests
{
    private const int Width = 512;
    private const int Height = 256;

    [Fact]
    public void PlacesPicturesInsideThePageWithoutOverlapAndFillsMostOfIt()
    {
        var dice = new Random(7);
        var skyline = new Skyline(Width, Height);
        var placed = new List<(int X, int Y, int Across, int Up)>();
        long area = 0;
        // Refusals are counted in total, not in a row. A smaller picture may still fit after a
        // large one was refused, so the loop goes on.
        for (var failures = 0; failures < 20; )
        {
            // About one picture in four is large, 40 to 119 a side.
            var (across, up) =
                dice.Next(4) == 0 ? (dice.Next(40, 120), dice.Next(40, 120)) : (dice.Next(4, 30), dice.Next(4, 40));
            if (skyline.Place(across, up) is not { } corner)
            {
                failures++;
                continue;
            }
            Assert.InRange(corner.X, 0, Width - across);
            Assert.InRange(corner.Y, 0, Height - up);
            // Pictures may touch: one that ends at x = 40 and another that starts there don't
            // overlap.
            Assert.DoesNotContain(
                placed,
                other =>
                    corner.X < other.X + other.Across
                    && other.X < corner.X + across
                    && corner.Y < other.Y + other.Up
                    && other.Y < corner.Y + up
            );
            placed.Add((corner.X, corner.Y, across, up));
            area += across * up;
        }
        // That is at least 104,858 of 131,072 texels.
        Assert.True(area > 0.8 * Width * Height, $"{area} of {Width * Height} texels filled");
        Assert.InRange(skyline.Fullness, 0.9f, 1);
    }

    [Fact]
    public void RefusesWhatIsLargerThanThePage() => Assert.Null(new Skyline(Width, Height).Place(Width + 1, 1));
}
