using Mavo.Desktop.Window;

namespace Mavo.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// The loop shows a finished picture while it rests, as soon as it is finished, and then rests no less for it. A
    /// frame after one that overslept is due sooner, so the two frames are measured together, from the pacer's start.
    /// </summary>
    [Fact]
    public void WhileTheLoopRestsItTriesWhatItWaitsForUntilItIsDoneAndStillKeepsToTheRate()
    {
        const int Rate = 5;
        var pacer = new FramePacer();
        var first = pacer.NextFrame(Rate);
        var tries = 0;

        var second = pacer.NextFrame(Rate, () => ++tries == 3);

        Assert.Equal(3, tries);
        Assert.InRange(first + second, 0.999f * 2 / Rate, 1);
    }
}
