using Mavo.Desktop.Window;

namespace Mavo.Tests.Desktop;

public sealed class WindowFitTests
{
    [Theory]
    // scale, pixel density, usable room (0 for none): the window's size and least size, in its own units
    [InlineData(1, 1, 1920, 1040, "1280x720", "640x360")]
    [InlineData(2, 1, 3840, 2120, "2560x1440", "1280x720")]
    // Scaled by the system itself, whose units are already twice the pixels.
    [InlineData(2, 2, 1920, 1080, "1280x720", "640x360")]
    [InlineData(1.5f, 1, 2560, 1400, "1920x1080", "960x540")]
    // Too large for the room: as large as fits with its frame, in the same shape.
    [InlineData(2, 1, 2560, 1440, "2304x1296", "1280x720")]
    [InlineData(1, 1, 1366, 728, "1164x655", "640x360")]
    [InlineData(1, 1, 600, 300, "480x270", "480x270")]
    [InlineData(1, 1, 0, 0, "1280x720", "640x360")]
    [InlineData(0, 0, 0, 0, "1280x720", "640x360")]
    public void TheWindowOpensAtTheScreensScaleWithinItsRoom(
        float scale,
        float density,
        int roomWidth,
        int roomHeight,
        string size,
        string least
    )
    {
        var (fitted, smallest) = GameWindow.Fit(scale, density, roomWidth > 0 ? new(roomWidth, roomHeight) : null);
        Assert.Equal((size, least), (Format(fitted), Format(smallest)));
    }

    private static string Format(Vector2 size) => $"{size.X}x{size.Y}";
}
